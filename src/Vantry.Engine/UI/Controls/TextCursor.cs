namespace Vantry.Engine;

/// <summary>Draws the caret over the label on its node, and slides a long text to keep the caret in view.</summary>
internal sealed class TextCursor : Drawable, IDrawScope
{
    private const float Thickness = 3;
    private const double BlinkSeconds = 1;

    private (int CompositionStart, int Caret)? _place;
    private double _movedAt;
    private float _slide;

    private Label Label => Get<Label>();

    /// <summary>Shows the caret at an index of the label's text, with a line under the composition before it.</summary>
    public void Show(int compositionStart, int caret)
    {
        _place = (compositionStart, caret);
        _movedAt = App.Clock.RealTime;

        var box = this.RectNode.Rect;
        var x = Label.CaretRect(caret).X;
        var furthest = Math.Max(Label.CaretRect(Label.Text.Length).X - box.Max.X, 0);
        _slide = Math.Max(Math.Min(Math.Min(_slide, furthest), x - box.X), x - box.Max.X);
    }

    public void Hide() => (_place, _slide) = (null, 0);

    public int IndexAt(Vector2 screenPoint) =>
        Label.CaretIndexAt(this.RectNode.ScreenToLocal(screenPoint) + new Vector2(_slide, 0));

    void IDrawScope.Enter(ref DrawState state, DrawList list)
    {
        list.PushClip(ref state, this.RectNode.Rect.Expand(Thickness), cornerRadius: 0);
        state.World = Matrix3x2.CreateTranslation(-_slide, 0) * state.World;
    }

    protected internal override void Draw(Painter painter)
    {
        if (_place is not { } place)
            return;

        var caret = Label.CaretRect(place.Caret);
        var start = Label.CaretRect(place.CompositionStart);
        painter.FillRect(start with { Width = caret.X - start.X, Height = Thickness }, Label.Color);
        if ((App.Clock.RealTime - _movedAt) % BlinkSeconds < BlinkSeconds / 2)
            painter.FillRect(caret with { X = caret.X - (Thickness / 2), Width = Thickness }, Label.Color);
    }
}
