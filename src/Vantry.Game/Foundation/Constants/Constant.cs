/*
 * Gathers constants in nested classes by subject, so that screens refer to one definition of each
 * sorting order, tag, layer or shader name. Some values depend on others: the masks are computed
 * from the layer numbers, and debug canvases are placed relative to the sorting orders.
 */
namespace Vantry.Game;

/// <summary>The fixed names and numbers that screens share.</summary>
public static partial class Constant
{
    public const int PlayerNameLength = 8;

    /// <summary>The frame rate at rest.</summary>
    public const int DefaultFPS = 30;

    /// <summary>The frame rate while a window animates.</summary>
    public const int SmoothFPS = 60;

    public const int DefaultUserIconId = 1;

    /// <summary>
    /// ResidentDebug uses a fixed 26000, so a LoadingView above that would outrank it on the same
    /// sorting layer.
    /// </summary>
    public static class SortingOrder
    {
        public const int LoadingView = 25000;
        public const int PuzzleBackgroundMax = 1000;
        public const int MapBackgroundMax = 10000;
    }

    /// <summary>
    /// Within this class the bare name SortingLayer means the class itself, so the engine's enum
    /// needs its Engine prefix.
    /// </summary>
    public static class SortingLayer
    {
        public const Engine.SortingLayer Default = Engine.SortingLayer.Default;
        public const Engine.SortingLayer UI = Engine.SortingLayer.UI;
        public const Engine.SortingLayer Effect = Engine.SortingLayer.Effect;
    }

    public static class BuildAnimation
    {
        public const int Building = 1;
        public const int Plant = 2;
    }

    /// <summary>The resident who builds.</summary>
    public static class MapBuilderId
    {
        public const int Peter = 1;
    }

    public static class Tag
    {
        public const string EditorOnly = "EditorOnly";
        /// <summary>
        /// AudioManager.Template puts this tag on the node it makes.
        /// </summary>
        public const string AudioManager = "AudioManager";
        public const string DebugCanvas = "DebugCanvas";
        public const string EventDispatcher = "EventDispatcher";
    }

    public static class LayerName
    {
        public const string PuzzleItem = "PuzzleItem";
        public const string MapClickable = "MapClickable";
        public const string PuzzleBackground = "PuzzleBackground";
    }

    /// <summary>Values of <see cref="Node.Layer"/>.</summary>
    public static class Layer
    {
        public const int PuzzleItem = 8;
        public const int MapClickable = 9;
        public const int PuzzleBackground = 10;
    }

    /// <summary>
    /// A mask has one bit for each layer number: layer 8 gives 256, layer 9 gives 512 and layer 10
    /// gives 1024. Join masks with |, and don't pass a bare layer number where a mask is expected.
    /// </summary>
    public static class LayerMask
    {
        /// <summary>
        /// In two's complement, -1 has all 32 bits set.
        /// </summary>
        public const int All = -1;
        public const int PuzzleItem = 1 << Layer.PuzzleItem;
        public const int MapClickable = 1 << Layer.MapClickable;
        public const int PuzzleBackground = 1 << Layer.PuzzleBackground;
    }

    public static class ShaderName
    {
        public const string Default = "Sprites/Default";
        public const string BrightenEffect = "Vantry/BrightenEffect";
    }

    public static class FontColor
    {
        /// <summary>For a count that the player falls short of.</summary>
        public static readonly Color AlertRed = new(1, 0.388f, 0.247f, 1);
    }
}
