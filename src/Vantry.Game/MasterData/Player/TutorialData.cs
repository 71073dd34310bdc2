namespace Vantry.Game;

/// <summary>One step of the map tutorial.</summary>
public sealed record TutorialData : IDatatableRecord
{
    public static string Name => "tutorial";

    public int id { get; init; }

    /// <summary>The step that follows; 0 ends the chain.</summary>
    public int next_id { get; init; }

    /// <summary>The step to run when the tutorial restarts at this one.</summary>
    public int resume_id { get; init; }

    public TutorialController.Type action_type { get; init; }

    /// <summary>The text, resident, spot, challenge or stage that the action is about.</summary>
    public int action_id { get; init; }
}
