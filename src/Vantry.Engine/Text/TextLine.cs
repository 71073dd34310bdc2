namespace Vantry.Engine;

/// <summary>One line of a <see cref="ShapedText"/>, as a range of its letters.</summary>
/// <param name="End">Past the last letter that shows.</param>
/// <param name="Next">The first letter of the following line; beyond the text when there is none.</param>
/// <param name="Width">In ems.</param>
/// <param name="SplitsWord">Whether the line had to end where the rules allow no break.</param>
internal readonly record struct TextLine(int Start, int End, int Next, float Width, bool SplitsWord = false);
