/*
 * Orders the choices so that half their value, 0, 0.5 or 1, is the share of spare width on the
 * left.
 */
namespace Vantry.Engine;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
