namespace Vantry.Engine;

/// <summary>How a sprite's texels combine with the colour it is drawn in.</summary>
public enum Material
{
    /// <summary>Multiplied by the colour.</summary>
    Plain,

    /// <summary>Normal at colour alpha 0, and ever closer to white as the alpha rises. It never fades.</summary>
    Brighten,

    /// <summary>Drained of hue, then multiplied by the colour.</summary>
    Grey,
}
