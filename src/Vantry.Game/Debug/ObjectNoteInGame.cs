/*
 * Shows the note's text and picture on a canvas of its own in the running scene. OnStart builds
 * the canvas once, and OnLateUpdate copies the note's values to it each frame and places both
 * parts from the object's position. The canvas hangs from the scene's root and not from the
 * object, so enabling, disabling and destroying the note are passed on to it by hand.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Draws its note over the running game, following the object across the screen.</summary>
public sealed class ObjectNoteInGame : ObjectNote
{
    // Over the game's own screens, under nothing but the loading view.
    private const int SortingOrder = 24000;

    /// <summary>
    /// Null until OnStart has built it, which is why the enable, disable and destroy handlers check
    /// for null.
    /// </summary>
    private RectNode _canvas = null!;
    private Image _background = null!;
    private Label _label = null!;
    private Image _picture = null!;

    protected override void OnStart()
    {
        // Comes first because the label's padding is read from Style below. The text colour is
        // chosen here once; a later change of Color repaints the background only.
        SetStyle();
        _label = Body().Aligned(Anchor.TopLeft);
        _background = Slab(Color);
        _picture = Icon(0).Named("Picture");
        _canvas = ScreenCanvas(_background.With(_label.Stretched(Style.Padding)), _picture).SortedAt(SortingOrder).RectNode;
        _canvas.Name = $"{Node.Name} note";
        App.Scenes.Active.Root.AddChild(_canvas);
        // Anchored to one point in the middle, both parts have a size of their own that does not
        // stretch with the canvas.
        foreach (var part in new[] { _background.RectNode, _picture.RectNode })
            part.AnchorMin = part.AnchorMax = new Vector2(0.5f);
        // The upper left corner is the pivot, so the label hangs down and to the right of the
        // point it is placed at.
        _background.RectNode.Pivot = new Vector2(0, 1);
    }

    protected override void OnLateUpdate()
    {
        var view = View.Main;
        var hasText = !string.IsNullOrEmpty(Text);
        _background.Node.SetActive(hasText);
        // Bold is drawn as an outline in the text's own colour, 0.06 of the font size wide: 0.54
        // at size 9.
        if (hasText)
        {
            (_background.Color, _label.Text) = (Color, Text);
            (_label.Color, _label.FontSize, _label.Wraps) = (Style.TextColor, Style.FontSize, true);
            (_label.OutlineColor, _label.OutlineWidth) = (Style.TextColor, Style.Bold ? Style.FontSize * 0.06f : 0);
            // Size is measured in OnCreate and by the NoteText setter; assigning Text alone
            // changes the words but not the box.
            _background.RectNode.Size = Size;
            // The offset is subtracted, so with the default of (0, 0.6) an object at (2, 3) has
            // its label's corner at (2, 2.4).
            _background.RectNode.AnchoredPosition = _canvas.ScreenToLocal(view.ToScreen(Node.Position - AnchorOffset));
        }

        _picture.Node.SetActive(Image is not null);
        if (Image is { } image)
        {
            _picture.Sprite = image;
            // Resets the size before scaling it. Without this the scale would build up each frame:
            // at a scale of 2, a width of 100 would become 200, then 400.
            _picture.SetNativeSize();
            _picture.RectNode.Size *= ImageScale;
            _picture.RectNode.AnchoredPosition = _canvas.ScreenToLocal(view.ToScreen(Node.Position)) + ImageOffset;
        }
    }

    protected override void OnEnable() => _canvas?.SetActive(true);

    protected override void OnDisable() => _canvas?.SetActive(false);

    protected override void OnDestroy() => _canvas?.Destroy();
}
