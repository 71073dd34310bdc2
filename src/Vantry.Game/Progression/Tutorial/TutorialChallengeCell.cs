namespace Vantry.Game;

/// <summary>Marks the row of the tutorial's challenge list whose hint button is to be pressed.</summary>
public sealed class TutorialChallengeCell : Component
{
    /// <summary>A row of the challenge list, with an arrow at its hint button.</summary>
    public static readonly Template<ChallengeCell> Template = new(() =>
    {
        var cell = ChallengeCell.Template.Build();
        var hint = cell.Node.Walk().First(node => node.Name == "Hint").Get<Button>();
        cell.Node.Add(new TutorialChallengeCell { _arrow = TutorialArrow.Before(hint) });
        return cell;
    });

    [Authored]
    private Node _arrow = null!;

    public void SetArrowActive(bool active) => _arrow.SetActive(active);
}
