namespace Vantry.Engine;

/// <summary>Holds while a parameter lies in a range, ends included. A boolean is 0 or 1; one never set is 0.</summary>
public readonly record struct Condition(string Parameter, int Min, int Max)
{
    public static Condition IsTrue(string parameter) => new(parameter, 1, 1);

    public static Condition IsFalse(string parameter) => new(parameter, 0, 0);
}
