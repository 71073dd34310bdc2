using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The town scene.</summary>
public sealed class MapPresenter : Presenter
{
    public static readonly Template<MapPresenter> Template = new(() => Compose<MapPresenter>(map =>
        ScreenCanvas(Backdrop().Tinted(Theme.Grass), map._header = HeaderPresenter.Template.Build())));

    [Authored]
    private HeaderPresenter _header = null!;

    protected override void OnStart() => StartRoutine(Enter());

    private IEnumerator<Wait> Enter()
    {
        yield return Wait.For(CacheManager.IconCache.LoadAssetBundle());
        _header.UpdateUserIcon(UserData.Instance.UserIconId.CurrentValue);
        GlobalCanvas.HideLoading();
    }
}
