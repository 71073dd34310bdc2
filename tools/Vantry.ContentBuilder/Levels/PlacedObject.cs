namespace Vantry.ContentBuilder;

/// <summary>An object worked into its pose and place, in the picture's coordinates.</summary>
internal sealed class PlacedObject
{
    private const float Foreshortening = 0.72f;
    private const float UsualLean = 14;

    // What stands sits a little into its surface, and what hangs reaches a little over its hook.
    private const float Grip = 3;

    public PlacedObject(Assignment assignment, Cutout cutout, Scenery scenery)
    {
        (Assignment, Cutout) = (assignment, cutout);
        var place = scenery.Places.GetValueOrDefault(assignment.Place)
            ?? throw assignment.Line.Fault($"The picture has no place '{assignment.Place}'.");
        Anchor = place.Locate(assignment.At) ?? throw assignment.Line.Fault($"{place}.");
        Depth = place.Depth;
        Pose = assignment.Pose ?? place.Pose;
        Scale = assignment.Scale * place.Scale;
        Squash = Pose == Pose.Lie ? Foreshortening : 1;

        var tilt = cutout.Findable.Tilt * (assignment.IsFlipped ? -1 : 1);
        var side = Pose == Pose.Lie && tilt is not null ? 90 : 0;
        Turn = side - (tilt ?? 0) + (assignment.Turn ?? (Pose == Pose.Lean ? UsualLean : 0));

        List<Vector2> edge = [.. cutout.Edge.Select(point => Vector2.Transform(point, Posture))];
        var extent = Regions.BoundsOf(edge);
        Position = Anchor + new Vector2(0, assignment.Sink * extent.Height) - Pose switch
        {
            Pose.Hang => edge.MinBy(point => point.Y) + new Vector2(0, Grip),
            Pose.Lean => edge.MaxBy(point => point.Y) - new Vector2(0, Grip),
            Pose.Cling => extent.Center,
            _ => new Vector2(extent.Center.X, extent.Max.Y - Grip),
        };
        Bounds = new Rect(extent.Min + Position, extent.Size);

        var foot = Regions.BoundsOf(edge.Where(point => point.Y > extent.Max.Y - (extent.Height / 4)));
        var width = (foot.Width * 1.15f) + 16;
        Footprint = Rect.FromCenter(new(Position.X + foot.Center.X, Bounds.Max.Y - Grip), new(width, 8 + (width / 7)));
    }

    public Assignment Assignment { get; }

    public Cutout Cutout { get; }

    public string Name => Cutout.Findable.Name;

    /// <inheritdoc cref="Place.Depth"/>
    public int Depth { get; }

    public Pose Pose { get; }

    /// <summary>The point of its place that it touches.</summary>
    public Vector2 Anchor { get; }

    public Vector2 Position { get; }

    public float Scale { get; }

    /// <summary>In degrees clockwise.</summary>
    public float Turn { get; }

    /// <summary>What its height is multiplied by after it is turned.</summary>
    public float Squash { get; }

    public Rect Bounds { get; }

    /// <summary>Where its contact shadow lies, if it stands.</summary>
    public Rect Footprint { get; }

    /// <summary>How far from it the shadow of its shape falls, unless it stands.</summary>
    public Vector2 ShadowOffset => Pose switch
    {
        Pose.Lie => new(1, 4),
        Pose.Lean => new(7, 1),
        Pose.Hang => new(5, 6),
        _ => new(2, 3),
    };

    /// <summary>From the cutout's coordinates to the picture's.</summary>
    public Matrix3x2 Matrix => Posture * Matrix3x2.CreateTranslation(Position);

    public IEnumerable<Vector2> TapArea => Cutout.Outline.Select(point => Vector2.Transform(point, Matrix));

    private Matrix3x2 Posture => Matrix3x2.CreateScale(Assignment.IsFlipped ? -Scale : Scale, Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Turn))
        * Matrix3x2.CreateScale(1, Squash);
}
