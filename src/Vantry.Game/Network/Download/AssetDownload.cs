namespace Vantry.Game;

/// <summary>The screen that downloads every package that is due. Only a change of scene takes it away.</summary>
public sealed class AssetDownload : ScreenGroup<AssetDownloadPresenter, AssetDownloadView, AssetDownloadEvent>
{
    public static readonly Template<AssetDownload> Template = TemplateOf<AssetDownload>(AssetDownloadView.Template);

    /// <param name="onCompleted">Must change the scene. A download that fails or is declined goes to the title.</param>
    public void Open(Action onCompleted) => Presenter.Open(onCompleted);
}
