/*
 * Orders the choices so that half their value is the share of spare height above.
 */
namespace Vantry.Engine;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
