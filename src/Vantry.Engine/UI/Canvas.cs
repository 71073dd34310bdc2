namespace Vantry.Engine;

/// <summary>
/// The root of a user interface. The outermost canvas fills its camera's view, so every widget has a world position;
/// one inside another only changes where its branch falls in the drawing order.
/// </summary>
public sealed class Canvas : Component, IDrawScope
{
    /// <summary>The camera whose view the canvas fills; the main one when this is absent or destroyed.</summary>
    [Authored]
    public Camera? Camera { get; set; }

    [Authored]
    public SortingLayer SortingLayer { get; set; } = SortingLayer.UI;

    [Authored]
    public int SortingOrder { get; set; }

    /// <summary>Whether a canvas inside another uses its own layer and order.</summary>
    [Authored]
    public bool OverrideSorting { get; set; }

    /// <summary>Whether an outermost canvas stays where its node is, as a sprite does, and fills no view.</summary>
    [Authored]
    public bool InWorld { get; set; }

    /// <summary>The outermost canvas around this one, or this one.</summary>
    public Canvas Root => Node.Parent?.FindInParents<Canvas>()?.Root ?? this;

    public bool IsRoot => Root == this;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.Find<CanvasScaler>()?.ScaleFactor ?? 1;

    internal View View => Camera.IsAlive() ? Camera.View : View.Main;

    internal Vector2 Size => App.Screen.Size / ScaleFactor;

    internal Matrix3x2 WorldMatrix
    {
        get
        {
            var view = View;
            return Matrix3x2.CreateScale(view.UnitsPerPixel * ScaleFactor) * Matrix3x2.CreateTranslation(view.Center);
        }
    }

    void IDrawScope.Enter(ref DrawState state, DrawList list)
    {
        var isRoot = IsRoot;
        if (isRoot)
            state.WorldToScreen = View.WorldToScreen;

        // A canvas that fills the view keeps its size on the screen however the camera zooms.
        if (isRoot && !InWorld)
            (state.Closeness, state.UnitPixels, state.Zooms) = (1, ScaleFactor, false);

        if (isRoot || OverrideSorting)
            (state.Layer, state.Order) = (SortingLayer, SortingOrder);
    }

    internal override void OnAttach() => this.RectNode.Canvas = this;

    protected override void OnDestroy() => this.RectNode.Canvas = null;
}
