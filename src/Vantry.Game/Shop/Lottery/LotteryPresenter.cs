/*
 * Open remembers the gacha id, lets the view fill itself, and starts the guided draw only for a
 * row whose tutorial value is 1. View events, subscribed in OnCreate, drive the rest.
 */
namespace Vantry.Game;

/// <summary>
/// The logic of the gacha screen: prices and their confirmation, the journaled draw, the tutorial's free draw and
/// the result sequence.
/// </summary>
public sealed partial class LotteryPresenter : Presenter<LotteryView, LotteryEvent>
{
    private int _gachaId;
    private Routine? _connecRoutine;
    private SharedReference<AssetBundle>? _animationBundle;
    private bool _canGoBack = true;

    private static UserData User => UserData.Instance;

    private static MasterData Master => MasterData.Instance;

    /// <summary>
    /// Looked up anew on each read, and null when the id has no row.
    /// </summary>
    private GachaData? Gacha => Master.Gacha.ByID(_gachaId);

    public void Open(int gachaId)
    {
        _gachaId = gachaId;
        View.Show(gachaId);
        if (Gacha is { tutorial: 1 } lesson)
            StartTutorial(lesson);
    }

    protected override void OnCreate()
    {
        Event.OnBack += OnBack;
        Event.OnDrawMulti += OnDrawMulti;
        Event.OnDrawOnce += OnDrawOnce;
        Event.OnLotteryInfo += OnLotteryInfo;
    }

    protected override void OnDestroy()
    {
        // Without a loaded animation there is nothing to release. Otherwise this reference is
        // given up before the cache is told to unload the bundle.
        if (_animationBundle is null)
            return;

        _animationBundle.Dispose();
        _animationBundle = null;
        AssetBundleCache.Instance.Remove(AssetBundleName.LotteryAnimation, unloadLoadedObjects: true);
    }

    private void OnLotteryInfo() => GlobalCanvas.UIStack.PushPrefab(LotteryInfo.Template).Open(_gachaId);

    private void OnBack()
    {
        // While _canGoBack is false, a press on back is ignored.
        if (_canGoBack)
            View.Hide(forceHide: true);
    }
}
