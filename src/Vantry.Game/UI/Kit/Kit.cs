namespace Vantry.Game;

/// <summary>
/// The recipes that screens are composed from, with <c>using static</c>. Each builds a detached branch and returns a
/// component of its root, which can be kept in a field and handed to a container in one expression:
/// <code>Row(Icon(coin, 64), view._price = Heading())</code>
/// </summary>
public static partial class Kit
{
    /// <summary>The outermost canvas of a scene. Its children are anchored or stretched.</summary>
    public static Canvas ScreenCanvas(params ReadOnlySpan<Component> children) =>
        New("Canvas", new Canvas()).Having(new CanvasScaler()).With(children);

    /// <summary>A widget with a component of its own on its root, such as the cell of a list.</summary>
    /// <param name="content">Builds the widget, and sets the component's references to its parts.</param>
    public static T Compose<T>(Func<T, Component> content)
        where T : Component, new()
    {
        var owner = new T();
        return content(owner).Named(typeof(T).Name).Node.Add(owner);
    }

    public static ColumnLayout Column(params ReadOnlySpan<Component> children) =>
        Line(new ColumnLayout(), Axis.Vertical, children);

    public static RowLayout Row(params ReadOnlySpan<Component> children) =>
        Line(new RowLayout(), Axis.Horizontal, children);

    /// <summary>Children over one another, the first at the back.</summary>
    public static StackLayout Stack(params ReadOnlySpan<Component> children) =>
        New(nameof(Stack), new StackLayout()).With(children);

    /// <summary>Cells of one size, as many to a row as fit.</summary>
    public static GridLayout Grid(float cellWidth, float cellHeight, params ReadOnlySpan<Component> children)
    {
        var grid = new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = new(Theme.SmallGap) };
        return New(nameof(Grid), grid).With(children);
    }

    /// <summary>Covers its parent and shows nothing. Its children place themselves.</summary>
    public static LayoutHint Area() => New(nameof(Area), new LayoutHint()).Stretched();

    /// <summary>Takes up the spare room of its row or column.</summary>
    public static LayoutHint Spacer() => New(nameof(Spacer), new LayoutHint());

    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(Sprite sprite)
    {
        var image = New(nameof(Picture), new Image { Sprite = sprite });
        image.SetNativeSize();
        return image;
    }

    /// <summary>A built-in sprite, fitted into a square.</summary>
    public static Image Icon(string sprite, float size)
    {
        var icon = Icon(size);
        icon.Sprite = App.Resources.Sprite(sprite);
        return icon;
    }

    /// <summary>A square into which a sprite that is set later is fitted.</summary>
    public static Image Icon(float size) => New(nameof(Icon), new Image { PreserveAspect = true }).Size(size, size);

    /// <summary>A box into which a sprite of a package is fitted.</summary>
    public static PackagedImage PackagedPicture(float width, float height) =>
        Icon("Common/empty", 0).Size(width, height).Node.Add<PackagedImage>();

    /// <summary>Makes the pointer stop at a widget's own rectangle, wherever its art and shadow may reach.</summary>
    public static T Solid<T>(this T widget)
        where T : Component
    {
        var graphic = widget.Find<Graphic>() ?? widget.Node.Add(new Image { Color = Color.Clear });
        graphic.CatchesPointer = true;
        return widget;
    }

    /// <summary>Makes a picture show nothing but its shape, in one flat, dark tone.</summary>
    public static Image AsSilhouette(this Image picture)
    {
        picture.Material = Material.Brighten;
        return picture.Tinted(Color.Black with { A = 0.2f });
    }

    private static T New<T>(string name, T component)
        where T : Component => new RectNode(name).Add(component);

    private static T Line<T>(T layout, Axis direction, ReadOnlySpan<Component> children)
        where T : LinearLayout
    {
        foreach (var child in children)
        {
            if (child is LayoutHint { Node.Name: nameof(Spacer) } spacer)
                (spacer.FlexWidth, spacer.FlexHeight) = direction == Axis.Horizontal ? (1, 0) : (0, 1);
        }

        return New(direction == Axis.Horizontal ? nameof(Row) : nameof(Column), layout).Gap(Theme.Gap).With(children);
    }

    /// <summary>A widget sprite that covers its parent. Negative margins reach beyond it.</summary>
    private static Image Layer(string sprite, Insets margin = default, Color? tint = null) =>
        New(sprite, new Image { Sprite = App.Resources.Sprite("Widgets/" + sprite), Color = tint ?? Color.White })
            .Stretched(margin);

    /// <summary>Puts layers behind a widget's children, the first at the back.</summary>
    private static T Behind<T>(this T widget, params ReadOnlySpan<Image> layers)
        where T : Component
    {
        for (var i = 0; i < layers.Length; i++)
            widget.Node.AddChild(layers[i].Node).SiblingIndex = i;
        return widget;
    }
}
