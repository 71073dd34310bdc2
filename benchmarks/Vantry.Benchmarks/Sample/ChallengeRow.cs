/*
 * Builds one card of the challenge list and fills it from a number alone, so no data is stored for
 * the rows. ListPopup takes a row from its list and then calls Show, which sets all that differs
 * between rows, because a reused row still holds another number's content.
 */
using Vantry.Game;
using static Vantry.Game.Kit;

namespace Vantry.Benchmarks;

/// <summary>A row of the <see cref="ListPopup"/>, made up from its number.</summary>
internal sealed class ChallengeRow : ListCell
{
    public const float RowHeight = 144;

    public static readonly Template<ChallengeRow> Template = new(() => Compose<ChallengeRow>(row => Card(Row(
        row._icon = Icon(96),
        Column(row._title = Body(), Gauge(row._progress = GaugeFill(Tone.Sky), row._count = Caption()))
            .Gap(Theme.SmallGap).Aligned(Anchor.Left),
        row._claim = SmallButton(Tone.Go, Body().Showing("Claim")).Width(200)))));

    private const int Goal = 10;

    private static readonly (string Icon, string Task)[] s_kinds =
    [
        ("teapot", "Find the teapots"),
        ("wood", "Gather firewood"),
        ("gift", "Bring presents to friends"),
        ("tulip", "Plant tulips by the brook"),
        ("coin", "Save up for the fair"),
    ];

    [Authored]
    private Image _icon = null!;

    [Authored]
    private Label _title = null!;

    [Authored]
    private Image _progress = null!;

    [Authored]
    private Label _count = null!;

    [Authored]
    private Button _claim = null!;

    public void Show(int number)
    {
        var (icon, task) = s_kinds[number % s_kinds.Length];
        // Number 1 gives 11, capped to 10, a finished challenge; number 2 gives 22 % 15 = 7, shown
        // as 7/10.
        var done = Math.Min(number * 11 % 15, Goal);
        _icon.Sprite = App.Resources.Sprite("Sample/" + icon);
        _title.Text = FormattableString.Invariant($"{number:N0}. {task}");
        _count.Text = FormattableString.Invariant($"{done}/{Goal}");
        // Without the cast the integer division would give 0 for an unfinished row.
        _progress.FillAmount = (float)done / Goal;
        _claim.Interactable = done == Goal;
    }
}
