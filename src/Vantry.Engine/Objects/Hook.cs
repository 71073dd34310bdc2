namespace Vantry.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    EnterBackground,
    LeaveBackground,
    Quit,
    Disable,
    Destroy,
}
