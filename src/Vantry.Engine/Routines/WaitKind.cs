/*
 * Selects how Routine tests a wait; Nested steps are run instead.
 */
namespace Vantry.Engine;

internal enum WaitKind
{
    GameTime,
    RealTime,
    Condition,
    Until,
    Nested,
}
