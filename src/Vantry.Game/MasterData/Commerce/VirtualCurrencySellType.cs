namespace Vantry.Game;

/// <summary>Whether a store product is a plain gem pack or sells a package.</summary>
public enum VirtualCurrencySellType
{
    Normal = 1,
    Package = 2,
}
