namespace Vantry.Engine;

/// <summary>What a <see cref="Track"/> can drive.</summary>
public enum Animated
{
    /// <summary>The anchored position of a <see cref="RectNode"/>, the local position of any other node.</summary>
    X,

    /// <inheritdoc cref="X"/>
    Y,
    Rotation,

    /// <summary>Both axes alike.</summary>
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>Of a <see cref="RectNode"/>, beyond the span of its anchors.</summary>
    Width,

    /// <inheritdoc cref="Width"/>
    Height,

    /// <summary>A channel of the colour of the node's <see cref="Drawable"/>.</summary>
    Red,

    /// <inheritdoc cref="Red"/>
    Green,

    /// <inheritdoc cref="Red"/>
    Blue,

    /// <inheritdoc cref="Red"/>
    Alpha,

    /// <summary>The alpha of the node's <see cref="CanvasGroup"/>.</summary>
    GroupAlpha,

    /// <summary>The fill amount of the node's <see cref="Image"/>.</summary>
    Fill,

    /// <summary>The node's own switch: on at a key of 1, off at a key of 0.</summary>
    Active,
}
