using System.Globalization;

namespace Vantry.Game;

/// <summary>The progress of the download, under a card on which the player can leaf through the residents.</summary>
public sealed partial class AssetDownloadView : Window<AssetDownloadEvent>
{
    // Those whose pictures ship with the program. Their ids run from 1.
    private const int ResidentCount = 6;
    private const float BarSeconds = 0.2f;

    private Routine? _tipsChangeRoutine;
    private int _residentIndex;

    [Authored]
    private ProgressBarAnimation _progressBar = null!;

    [Authored]
    private Label _progressText = null!;

    [Authored]
    private Button _nextButton = null!;

    [Authored]
    private Button _prevButton = null!;

    [Authored]
    private Label _tipsName = null!;

    [Authored]
    private Label _tipsDescription = null!;

    [Authored]
    private Label _tipsSpotDescription = null!;

    [Authored]
    private Label _tipsSupportDescription = null!;

    [Authored]
    private Image _tipsImage = null!;

    [Authored]
    private Animator _tipsAnimator = null!;

    [Authored]
    private IReadOnlyList<Sprite> _tipsImages = [];

    /// <param name="downloadedRate">How much of the package after the downloaded ones has come, from 0 to 1.</param>
    public void UpdateProgress(int totalAssets, int downloadedAssets, float downloadedRate)
    {
        var overall = (downloadedAssets + downloadedRate) / totalAssets;
        var percent = Math.Clamp((int)(overall * 100), 0, 100);
        _progressText.Text = string.Create(CultureInfo.InvariantCulture, $"{percent}%");

        // A package that is tried again takes the bar back, which must not look like a lap.
        _progressBar.Play(_progressBar.ProgressBar.FillAmount, overall, BarSeconds, onCompleted: null, repeat: false);
    }

    /// <summary>Turns to the next or the previous resident, unless the card is turning already.</summary>
    public void ChangeTips(bool next)
    {
        if (_tipsChangeRoutine is { IsRunning: true })
            return;

        _residentIndex = (_residentIndex + ResidentCount + (next ? 1 : -1)) % ResidentCount;
        _tipsChangeRoutine = StartRoutine(TurnTo(_residentIndex + 1));
    }

    protected override void OnCreate()
    {
        _nextButton.Clicked += () => Event.OnChangeTips?.Invoke(true);
        _prevButton.Clicked += () => Event.OnChangeTips?.Invoke(false);
        _progressBar.ProgressBar.FillAmount = 0;
        SetResidentTips(_residentIndex + 1);
    }

    private IEnumerator<Wait> TurnTo(int residentId)
    {
        yield return _tipsAnimator.PlayThrough(Constant.Animation.Hide);
        SetResidentTips(residentId);
        yield return _tipsAnimator.PlayThrough(Constant.Animation.Show);
    }

    private void SetResidentTips(int residentId)
    {
        _tipsName.Text = LocalizeUtil.GetResidentName(residentId);
        _tipsDescription.Text = LocalizeUtil.GetResidentDescription(residentId);
        _tipsSpotDescription.Text = LocalizeUtil.GetResidentSpotDescription(residentId);
        _tipsSupportDescription.Text = LocalizeUtil.GetResidentSupportDescription(residentId);
        _tipsImage.Sprite = _tipsImages[_residentIndex];
    }
}
