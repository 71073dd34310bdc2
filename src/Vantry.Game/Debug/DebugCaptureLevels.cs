namespace Vantry.Game;

/// <summary>Clears the debug canvas out of the way, so that a level can be captured whole.</summary>
public sealed class DebugCaptureLevels : Component
{
    protected override void OnStart() => App.Scenes.FindWithTag(Constant.Tag.DebugCanvas)?.SetActive(false);
}
