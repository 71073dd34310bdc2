namespace Vantry.Engine;

/// <summary>The first key of the drawing order, rearmost first.</summary>
public enum SortingLayer
{
    Default,
    UI,
    Effect,
}
