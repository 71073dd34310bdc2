namespace Vantry.Engine;

/// <summary>A component that changes how its node and everything below it is drawn and hit.</summary>
internal interface IDrawScope
{
    void Enter(ref DrawState state, DrawList list);
}
