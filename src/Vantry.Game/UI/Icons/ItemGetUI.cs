namespace Vantry.Game;

/// <summary>Throws icons out of a point and flies them to their counters. It changes nothing in the save.</summary>
public sealed partial class ItemGetUI : Component
{
    /// <summary>How long an icon rests after its bounces, and how long it then flies.</summary>
    public const float Duration = 0.75f;

    private const int MostIcons = 4;

    [Authored]
    private RectNode _targetHeart = null!;

    [Authored]
    private RectNode _targetCoin = null!;

    [Authored]
    private RectNode _targetGem = null!;

    [Authored]
    private RectNode _targetItem = null!;

    [Authored]
    private RectNode _defaultRoot = null!;

    [Authored]
    private RectNode _spawnRoot = null!;

    [Authored]
    private Image _blocker = null!;

    [Authored]
    private float _gravity = 9.8f;

    [Authored]
    private float _initialVelocityY = 9.8f;

    [Authored]
    private float _restitution = 0.3f;

    [Authored]
    private float _radiusMin = 1;

    [Authored]
    private float _radiusMax = 2;

    [Authored]
    private float _initialScale = 0.2f;

    private int _randomPositionIndex;

    /// <summary>Builds one for a screen's template, to cover the screen in front of its other widgets.</summary>
    /// <param name="item">Where all but hearts, coins and gems fly to.</param>
    public static ItemGetUI Build(RectNode heart, RectNode coin, RectNode gem, RectNode item) =>
        Kit.Compose<ItemGetUI>(ui =>
        {
            (ui._targetHeart, ui._targetCoin, ui._targetGem, ui._targetItem) = (heart, coin, gem, item);

            // A short, brisk toss, since the player can do nothing until it is over.
            (ui._gravity, ui._initialVelocityY) = (44, 13);
            return Kit.Area()
                .With(ui._blocker = Kit.PointerCatcher(), Kit.Area().KeepRect(out ui._spawnRoot))
                .KeepRect(out ui._defaultRoot);
        });

    /// <summary>How many icons stand for an amount of an item.</summary>
    public static int GetSpawnItemCount(ItemType itemType, int itemId, int itemCount)
    {
        var icons = itemType switch
        {
            ItemType.Booster or ItemType.BuildingMaterial or ItemType.SpotKey or ItemType.Present or ItemType.Coupon =>
                itemCount / 2,
            ItemType.Coin or ItemType.Gem => itemCount / 3000,
            ItemType.Heart => itemCount / 20,
            _ => 1,
        };
        return Math.Clamp(icons, 1, MostIcons);
    }

    public RectNode GetTargetTransform(ItemType itemType) => itemType switch
    {
        ItemType.Coin => _targetCoin,
        ItemType.Gem => _targetGem,
        ItemType.Heart => _targetHeart,
        _ => _targetItem,
    };

    /// <inheritdoc cref="AddItems"/>
    public IEnumerator<Wait> AddItem(ItemType itemType, int itemId, int itemCount, RectNode? startPos = null) =>
        AddItems([(itemType, itemId, itemCount)], startPos);

    /// <summary>Starts every icon at once, and catches all touches until the last has arrived.</summary>
    /// <param name="startPos">Where they come from; by default the middle of the screen.</param>
    public IEnumerator<Wait> AddItems(IEnumerable<(ItemType Type, int Id, int Count)> items, RectNode? startPos = null)
    {
        _blocker.Enabled = true;
        try
        {
            List<Routine?> flights = [];
            foreach (var (type, id, count) in items)
            {
                for (var left = GetSpawnItemCount(type, id, count); left > 0; left--)
                    flights.Add(StartRoutine(Spawn(type, id, startPos)));
            }

            foreach (var flight in flights)
                yield return flight;
        }
        finally
        {
            _blocker.Enabled = false;
        }
    }

    protected override void OnCreate() => _blocker.Enabled = false;
}
