namespace Vantry.Game;

/// <summary>A reward that is thrown out of a point and bounces to rest beside it, in the town or in a puzzle.</summary>
public sealed class MapDroppedItem : Component
{
    public static readonly Template<MapDroppedItem> Template = new(Build);

    private const float ScatterDegrees = 15;
    private const float MaxRestitution = 0.98f;
    private const float FirstStepSeconds = 0.001f;
    private const float RestSeconds = 0.7f;

    // The share of the throw's energy below which it bounces no more.
    private const float RestingEnergy = 0.1f;

    [Authored]
    public ParticleSystem Trail { get; set; } = null!;

    [Authored]
    public float Gravity { get; set; } = 9.8f;

    [Authored]
    public float InitialVelocityY { get; set; } = 9.8f;

    /// <summary>The share of its speed that a bounce keeps.</summary>
    [Authored]
    public float Restitution { get; set; } = 0.3f;

    /// <summary>How far from the start the first items land, and how far the seventh.</summary>
    [Authored]
    public FloatRange Radius { get; set; } = (1, 2);

    /// <summary>The share of its size that it starts with.</summary>
    [Authored]
    public float InitialScale { get; set; } = 0.2f;

    public ItemType ItemType { get; private set; }

    public int ItemId { get; private set; }

    /// <summary>Switched off, the trail stops growing and fades.</summary>
    public bool EnableParticle
    {
        set
        {
            if (value)
                Trail.Play();
            else
                Trail.Stop();
        }
    }

    public void UpdateItem(ItemType itemType, int itemId)
    {
        (ItemType, ItemId) = (itemType, itemId);
        Get<SpriteRenderer>().Sprite = CacheManager.IconCache.GetDroppedItemIconSprite(itemType, itemId);
    }

    /// <summary>The throw, and a short rest after it.</summary>
    /// <param name="randomIndex">Its place among the items thrown together, which spreads them out.</param>
    public IEnumerator<Wait> CreateSpawnAnimation(Vector2 startPos, int randomIndex)
    {
        EnableParticle = true;
        var offset = PositionUtil.GetRandomPointInCircle(randomIndex, Radius.Min, Radius.Max, ScatterDegrees);
        var ground = startPos.Y + offset.Y;
        var duration = 2 * InitialVelocityY / Gravity;
        var restitution = Math.Clamp(Restitution, 0, MaxRestitution);
        var fullScale = Node.LocalScale.X;
        var velocity = new Vector2(offset.X / duration, InitialVelocityY);
        Node.Position = startPos;

        for (var (elapsed, step) = (0f, FirstStepSeconds); ; step = App.Clock.Delta, elapsed += step)
        {
            velocity.Y -= Gravity * step;
            Node.Position += velocity * step;
            if (velocity.Y < 0 && Node.Position.Y < ground)
            {
                velocity *= new Vector2(restitution, -restitution);
                if (velocity.Y * velocity.Y < RestingEnergy * InitialVelocityY * InitialVelocityY)
                    break;
            }

            Node.LocalScale = new Vector2(fullScale * float.Lerp(InitialScale, 1, Math.Min(elapsed / duration, 1)));
            yield return Wait.NextFrame;
        }

        EnableParticle = false;
        yield return Wait.Seconds(RestSeconds);
    }

    private static MapDroppedItem Build()
    {
        var node = new Node(nameof(MapDroppedItem)) { LocalScale = new Vector2(0.8f) };
        node.Add(new SpriteRenderer { SortingLayer = SortingLayer.Effect, SortingOrder = 2 });

        // The halo tells a reward from the things that it lies among.
        node.AddChild(new Node("Halo")).Add(new SpriteRenderer
        {
            Sprite = App.Resources.Sprite("Common/halo"),
            SortingLayer = SortingLayer.Effect,
        });
        var trail = node.AddChild(new Node(nameof(Trail))).Add(new ParticleSystem
        {
            SortingLayer = SortingLayer.Effect,
            SortingOrder = 1,
            Loop = true,
            PlayOnEnable = false,
            Effect = new ParticleEffect
            {
                Shape = ParticleShape.Sparkle,
                WorldSpace = true,
                Rate = 30,
                Area = new Vector2(0.3f),
                Lifetime = (0.3f, 0.55f),
                Size = (0.3f, 0.65f),
                Colors = [Theme.Gold, Theme.Paper],
                SizeOverLife = new Curve((0, 1), (1, 0.2f)),
            },
        });

        // A short, lively toss, with one small bounce.
        return node.Add(new MapDroppedItem { Trail = trail, Gravity = 30, InitialVelocityY = 9, Restitution = 0.36f });
    }
}
