namespace Vantry.Game;

/// <summary>Marks the row of the tutorial's build list that is to be built.</summary>
public sealed class TutorialBuildSpotCell : Component
{
    /// <summary>A row of the build list, with an arrow at its build button.</summary>
    public static readonly Template<BuildFacilityCell> Template = new(() =>
    {
        var cell = BuildFacilityCell.Template.Build();
        var build = cell.Node.Walk().First(node => node.Name == "Build").Get<Button>();
        cell.Node.Add(new TutorialBuildSpotCell { _arrow = TutorialArrow.Before(build) });
        return cell;
    });

    [Authored]
    private Node _arrow = null!;

    public void SetArrowActive(bool active) => _arrow.SetActive(active);
}
