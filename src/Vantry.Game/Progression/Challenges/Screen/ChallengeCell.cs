/*
 * Shows one ChallengeCellData through a ChallengeSummary, with a hint button and a badge beside
 * it. The list reuses cells, so UpdateCell must set every part that differs between rows, hiding
 * as well as showing.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A row of the challenge screen.</summary>
public sealed class ChallengeCell : ListCell
{
    public const float Height = 168;

    public static readonly Template<ChallengeCell> Template = new(() => Compose<ChallengeCell>(cell => Card(Row(
        cell._summary = ChallengeSummary.Template.Build(),
        cell._hintButton = SmallButton(Tone.Sky, Icon("Challenges/bulb", 48), Body("cg_hint")).Named("Hint"),
        NewBadge().KeepNode(out cell._badge))).Height(Height)));

    [Authored]
    private ChallengeSummary _summary = null!;

    [Authored]
    private Button _hintButton = null!;

    [Authored]
    private Node _badge = null!;

    private ChallengeCellData? _data;

    public Action<ChallengeCellData>? OnHintPushed { get; set; }

    public void UpdateCell(ChallengeCellData data)
    {
        _data = data;
        _summary.Show(data);
        _hintButton.Node.SetActive(data.ChallengeType == ChallengeListType.Total);
        _badge.SetActive(data.IsNewChallenge);
    }

    /// <summary>
    /// Subscribed once for the cell's life. The handler reads _data at the time of the click, so a
    /// reused cell reports the row it shows now.
    /// </summary>
    protected override void OnCreate() => _hintButton.Clicked += () =>
    {
        if (_data is not null)
            OnHintPushed?.Invoke(_data);
    };
}
