using System.Runtime.InteropServices;

namespace Vantry.Engine;

/// <summary>
/// Everything visible in one order: sorting layer, then order, then hierarchy. Drawing goes through it from the back
/// and hit testing from the front, so what looks topmost is what catches the pointer.
/// </summary>
internal sealed class DrawList
{
    private const int IndexBits = 24;

    private readonly List<Entry> _entries = [];
    private readonly List<long> _sortKeys = [];
    private readonly List<Clip> _clips = [];
    private Scene? _scene;

    public void Collect(SceneDirector scenes)
    {
        _entries.Clear();
        _sortKeys.Clear();
        _clips.Clear();

        var state = new DrawState
        {
            World = Matrix3x2.Identity,
            WorldToScreen = View.Main.WorldToScreen,
            Alpha = 1,
            CatchesPointer = true,
            Clip = DrawState.NoClip,
            Closeness = Camera.Main?.Closeness ?? 1,
            UnitPixels = Camera.Main?.UnitPixels ?? View.UnitPixelsAt(View.DefaultSize),
            Zooms = Camera.Main?.Zooms ?? false,
        };
        foreach (var scene in scenes.LoadedSpan)
        {
            _scene = scene;
            Visit(scene.Root, state);
        }

        _scene = null;

        _sortKeys.Sort();
    }

    /// <summary>Confines a node and everything below it to an area of its space.</summary>
    public void PushClip(ref DrawState state, Rect area, float cornerRadius)
    {
        _clips.Add(new Clip(area, cornerRadius, state.LocalToScreen, state.Clip));
        state.Clip = _clips.Count - 1;
    }

    public void Draw(Painter painter)
    {
        painter.BeginFrame(Camera.Main?.Background ?? Color.Black);
        var clip = DrawState.NoClip;
        CanvasGroup? still = null;
        for (var i = 0; i < _sortKeys.Count; i++)
        {
            ref readonly var entry = ref EntryOf(_sortKeys[i]);
            if (entry.Still is { } group && entry.StillAlpha < 1)
            {
                // Its picture, in place of the first of its graphics; the others are in the picture.
                if (entry.StillAlpha > 0 && group != still && !painter.HasDrawnStill(group)
                    && (painter.HoldsStill(group) || TakeStill(painter, group, i)))
                {
                    painter.DrawStill(group, entry.StillAlpha);
                    clip = DrawState.NoClip;
                }

                // Where no picture could be taken, its graphics fade one by one, as if it did not stand still.
                still = group;
                if (!painter.HasDrawnStill(group))
                    DrawEntry(painter, entry, ref clip, entry.StillAlpha);
                continue;
            }

            DrawEntry(painter, entry, ref clip);
        }

        painter.EndFrame();
    }

    /// <summary>The frontmost drawable that catches a pointer at a screen point.</summary>
    public Drawable? FindCatcher(Vector2 screenPoint)
    {
        for (var i = _sortKeys.Count - 1; i >= 0; i--)
        {
            ref readonly var entry = ref EntryOf(_sortKeys[i]);
            if (entry.CatchesPointer
                && Matrix3x2.Invert(entry.LocalToScreen, out var screenToLocal)
                && entry.Drawable.Catches(Vector2.Transform(screenPoint, screenToLocal))
                && IsInside(entry.Clip, screenPoint))
            {
                return entry.Drawable;
            }
        }

        return null;
    }

    // The group's graphics, from the first, drawn whole into a picture of the screen's size. False if none can be made.
    private bool TakeStill(Painter painter, CanvasGroup group, int first)
    {
        if (!painter.BeginStill(group))
            return false;

        var clip = DrawState.NoClip;
        for (var i = first; i < _sortKeys.Count; i++)
        {
            ref readonly var entry = ref EntryOf(_sortKeys[i]);
            if (entry.Still == group)
                DrawEntry(painter, entry, ref clip);
        }

        painter.EndStill();
        return true;
    }

    private void DrawEntry(Painter painter, in Entry entry, ref int clip, float opacity = 1)
    {
        var alpha = entry.Alpha * opacity;
        if (alpha <= 0)
            return;

        if (entry.Clip != clip)
        {
            clip = entry.Clip;
            painter.ClearClip();
            for (var index = clip; index != DrawState.NoClip; index = _clips[index].Outer)
                painter.AddClip(_clips[index]);
        }

        painter.Place(entry.LocalToScreen * Matrix3x2.CreateTranslation(entry.Nudge), alpha);
        painter.IsGrey = entry.IsGrey;
        painter.Scene = entry.Scene;
        painter.Reach(entry.Closeness, entry.UnitPixels, entry.Zooms);
        try
        {
            entry.Drawable.Draw(painter);
        }
        catch (Exception exception)
        {
            App.Report(exception);
        }
    }

    private bool IsInside(int clipIndex, Vector2 screenPoint)
    {
        if (clipIndex == DrawState.NoClip)
            return true;

        var clip = _clips[clipIndex];
        return clip.Area.Contains(Vector2.Transform(screenPoint, clip.LocalToScreen.Inverse()))
            && IsInside(clip.Outer, screenPoint);
    }

    private ref readonly Entry EntryOf(long sortKey) =>
        ref CollectionsMarshal.AsSpan(_entries)[(int)(sortKey & ((1 << IndexBits) - 1))];

    private void Visit(Node node, DrawState state)
    {
        if (!node.IsActive)
            return;

        state.World = node.PlaceIn(state.World);
        foreach (var component in node.ComponentSpan)
        {
            if (component.Enabled && component is IDrawScope scope)
                scope.Enter(ref state, this);
        }

        if (node == state.Sinking.Face)
            state.Nudge += Vector2.TransformNormal(new Vector2(0, -state.Sinking.Depth), state.LocalToScreen);

        foreach (var component in node.ComponentSpan)
        {
            if (component.Enabled && component is Drawable drawable)
                Add(drawable, state);
        }

        foreach (var child in node.ChildSpan)
            Visit(child, state);
    }

    private void Add(Drawable drawable, in DrawState state)
    {
        // The entry's index ends the key, which both breaks ties by hierarchy and leads back to the entry.
        var (layer, order) = drawable.OwnSorting ?? (state.Layer, state.Order);
        _sortKeys.Add(((((long)layer << 32) + order - int.MinValue) << IndexBits) + _entries.Count);
        _entries.Add(new Entry(
            drawable,
            _scene!,
            state.LocalToScreen,
            state.Nudge,
            state.Alpha,
            state.IsGrey,
            state.Clip,
            state.CatchesPointer,
            state.Closeness,
            state.UnitPixels,
            state.Zooms,
            state.Still,
            state.StillAlpha));
    }

    private readonly record struct Entry(
        Drawable Drawable,
        Scene Scene,
        Matrix3x2 LocalToScreen,
        Vector2 Nudge,
        float Alpha,
        bool IsGrey,
        int Clip,
        bool CatchesPointer,
        float Closeness,
        float UnitPixels,
        bool Zooms,
        CanvasGroup? Still,
        float StillAlpha);
}
