using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>One kind of reward in the strip. It grows into place when it is created.</summary>
public sealed class DroppedItemIcon : Component
{
    /// <summary>The step from one icon to the next.</summary>
    public const float IconSize = 50;

    public static readonly Template<DroppedItemIcon> Template = new(() => Compose<DroppedItemIcon>(icon =>
        Portrait(icon._icon = ItemIcon(36), IconSize).Anchored(Anchor.Center, x: icon._positionX).With(
            icon._countLabel = Caption().Outlined().CenteredOn(Anchor.BottomRight, -8, 6).Hidden())));

    private const float MoveSeconds = 0.5f;

    private float _positionX = IconSize / 2;

    [Authored]
    private ItemIconSprite _icon = null!;

    [Authored]
    private Label _countLabel = null!;

    /// <summary>Shown only when it is more than one.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            _countLabel.SetNumber(value);
            _countLabel.Node.SetActive(value > 1);
        }
    }

    public void SetItemIcon(ItemType itemType, int itemId) => _icon.Replace(itemType, itemId);

    public void SetTreasure() => _icon.Image.Sprite = CacheManager.IconCache.GetTreasureIconSprite();

    /// <summary>Slides on from where it is bound for.</summary>
    public void MoveX(float x)
    {
        Tween.KillAll(Node);
        Node.LocalScale = Vector2.One;
        _positionX += x;
        this.RectNode.TweenAnchoredX(_positionX, MoveSeconds);
    }

    public void Show()
    {
        Node.LocalScale = Vector2.Zero;
        Node.TweenScale(1, MoveSeconds).WithEase(Ease.BackOut);
    }

    protected override void OnCreate() => Show();
}
