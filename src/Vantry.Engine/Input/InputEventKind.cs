/*
 * Sorts reported events into button, wheel and keyboard work for Input.Update.
 */
namespace Vantry.Engine;

internal enum InputEventKind
{
    Press,
    Release,
    Cancel,
    Wheel,
    Key,
    Text,
    Composition,
}
