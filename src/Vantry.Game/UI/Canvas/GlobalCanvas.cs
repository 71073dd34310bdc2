using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>
/// The canvas that outlives every scene: it owns the stack, blocks input, hands out the back key and changes scenes.
/// It exists from the first scene's start hooks on.
/// </summary>
public sealed partial class GlobalCanvas : Component
{
    public static readonly Template<GlobalCanvas> Template = new(() => Compose<GlobalCanvas>(global =>
        ScreenCanvas(
                FullCanvas().Named("Stack").KeepNode(out var stackRoot),
                FullCanvas(PointerCatcher()).SortedAt(BlockerOrder).KeepNode(out global._globalBlocker),
                global._connecting = ConnectingView.Template.Build().SortedAt(BlockerOrder),
                TapEffecter.Template.Build().SortedAt(Constant.SortingOrder.LoadingView + 1))
            .SortedAt(BaseOrder)
            .Having(global._uiStack = new UIStack { Root = stackRoot })
            .Having(new AspectFitter())
            .Having(new IapManager())
            .Having(new LatestNewsObserver())
            .Having(new AssetBundleSizeChecker())
            .Having(new SaveFailureNotice())
            .Having(new DragThreshold())));

    // Over the canvases of every scene.
    private const int BaseOrder = 1000;

    // Over every group of the stack, and under the loading view.
    private const int BlockerOrder = 20000;

    private static readonly PerRun<GlobalCanvas?> s_instance = new();

    [Authored]
    private UIStack _uiStack = null!;

    [Authored]
    private Node _globalBlocker = null!;

    [Authored]
    private ConnectingView _connecting = null!;

    // What the back key does now, and how many holders keep the blocker, the connecting indicator and the back key's
    // refusal up: each is let go by the one that took it.
    private Action? _onBack;
    private int _blockingCount;
    private int _connectingCount;
    private int _ignoreBackKeyCount;

    // The change of scene under way, the view that covers it, and what runs before the next one starts.
    private Routine? _transitionRoutine;
    private LoadingView? _loadingView;
    private Action? _onBeforeTransition;
    private bool _isTransitioning;

    public static UIStack UIStack => Instance._uiStack;

    public static IapManager IapManager => Instance.Get<IapManager>();

    public static LatestNewsObserver LatestNewsObserver => Instance.Get<LatestNewsObserver>();

    public static AssetBundleSizeChecker AssetBundleSizeChecker => Instance.Get<AssetBundleSizeChecker>();

    private static GlobalCanvas Instance =>
        s_instance.Value ?? throw new InvalidOperationException("The global canvas has not been created yet.");

    protected override void OnCreate()
    {
        _uiStack.BaseSortingOrder = Get<Canvas>().SortingOrder;
        _globalBlocker.SetActive(false);
        _connecting.Node.SetActive(false);
        s_instance.Value?.Remove();
        s_instance.Value = this;
    }

    protected override void OnUpdate()
    {
        if (App.Input.WentDown(Key.Escape))
            OnBackKeyPushed();
    }

    protected override void OnFixedUpdate() => GlobalTimer.Instance.UpdateTick();
}
