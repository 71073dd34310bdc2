/*
 * Puts a progress gauge on a loading view and keeps it hidden until StartDownload. The presenter
 * shows the view first, reports progress while packages arrive, and calls FinishDownload before
 * the change of scene, even if nothing had to be downloaded.
 */
using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A loading view with a bar, which shows only while something is downloaded.</summary>
public sealed class PuzzleAssetDownloadView : Window<PuzzleAssetDownloadEvent>
{
    public static readonly Template<PuzzleAssetDownloadView> Template = new(() =>
        Compose<PuzzleAssetDownloadView>(view => LoadingView.Template.Build().With(
            Gauge(
                    GaugeFill(Tone.Gold).Having(view._downloadProgress = new ProgressBarAnimation()),
                    view._downloadProgressText = Heading())
                .Size(900, 60).Anchored(Anchor.Bottom, y: 42).Hidden().KeepNode(out view._downloadRoot))));

    private const float BarSeconds = 0.2f;

    [Authored]
    private Node _downloadRoot = null!;

    [Authored]
    private Label _downloadProgressText = null!;

    [Authored]
    private ProgressBarAnimation _downloadProgress = null!;

    /// <summary>
    /// Sits on the same node as this window, since the template composes the window onto the
    /// loading view.
    /// </summary>
    public LoadingView LoadingView => Get<LoadingView>();

    public override void Show() => LoadingView.Show();

    public void StartDownload()
    {
        _downloadRoot.SetActive(true);
        UpdateProgress(0);
    }

    public void FinishDownload() => _downloadRoot.SetActive(false);

    /// <param name="progress">From 0 to 1.</param>
    public void UpdateProgress(float progress)
    {
        // The cast cuts off the fraction, so 0.996 reads 99% and 100% appears only at a full 1.
        _downloadProgressText.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)(progress * 100)}%");
        // Starts from the current fill, so an update that comes during the animation carries on
        // without a jump.
        _downloadProgress.Play(_downloadProgress.ProgressBar.FillAmount, progress, BarSeconds);
    }

    protected override void OnCreate() => _downloadProgress.ProgressBar.FillAmount = 0;
}
