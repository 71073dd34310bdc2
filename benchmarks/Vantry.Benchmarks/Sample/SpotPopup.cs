/*
 * Lays out a sample popup with a gauge that the play button fills step by step. The template
 * assigns the gauge and the buttons, and OnCreate then connects them. SamplePopup supplies the
 * showing, the closing and the back key.
 */
using Vantry.Game;
using static Vantry.Game.Kit;

namespace Vantry.Benchmarks;

/// <summary>A popup as the game's are: a picture, a gauge, rewards and a choice.</summary>
internal sealed class SpotPopup : SamplePopup
{
    public static readonly Template<SpotPopup> Template = new(() => Popup<SpotPopup>(width: 980, popup => Column(
        Ribbon(Headline().Showing("Tea Room")),
        Row(
            Inset(Stack(Icon("Sample/house", 220))),
            Column(
                Body().Showing("The kettle is on, but where have all the teaspoons gone?").Aligned(Anchor.Left),
                Row(Heading().Showing("Lv. 2"), Gauge(popup._progress = GaugeFill(Tone.Gold))))),
        Row(Divider(), Caption().Showing("You may find"), Divider()),
        Row(Reward("wood", "×3"), Reward("brick", "×2"), Reward("gift", "×1"), Reward("ticket", "×1")),
        Row(
            popup._later = SecondaryButton(Heading().Showing("Later")),
            popup._play = PrimaryButton(Heading().Showing("Play"), Icon("Sample/heart", 52), Heading().Showing("1"))),
        popup.Closer = CloseButton())));

    private const float ProgressPerPlay = 0.25f;

    [Authored]
    private Image _progress = null!;

    [Authored]
    private Button _later = null!;

    [Authored]
    private Button _play = null!;

    protected override void OnCreate()
    {
        // Connects the close button and triggers the show animation, so it must not be dropped.
        base.OnCreate();
        // Starts at 0.5, so two plays fill the gauge: 0.75, then 1, which turns the button off.
        // Quarters are exact in a float, so the comparison with 1 is not upset by rounding.
        _progress.FillAmount = 2 * ProgressPerPlay;
        // Later does just what the close button does.
        _later.Clicked += Close;
        _play.Clicked += () =>
        {
            _progress.FillAmount += ProgressPerPlay;
            _play.Interactable = _progress.FillAmount < 1;
        };
    }

    /// <summary>
    /// FillWidth is applied to the inset itself, for the rewards to share their row.
    /// </summary>
    private static StackLayout Reward(string icon, string count) => Inset(Stack(
        Icon("Sample/" + icon, 104),
        Body().Showing(count).Outlined().Anchored(Anchor.BottomRight, -16, 10))).FillWidth();
}
