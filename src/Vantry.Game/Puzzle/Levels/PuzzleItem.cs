namespace Vantry.Game;

/// <summary>
/// A findable object. Its node also carries its sprite and its collider. The sprite is made for
/// <see cref="Material.Brighten"/>, so its colour has alpha 0 at rest.
/// </summary>
public sealed class PuzzleItem : Component
{
    private const int FrontOrder = 2000;
    private const float BlinkShade = 0.4f;

    private readonly List<Tween> _tweens = [];

    [Authored]
    private bool _silhouette = true;

    [Authored]
    private bool _normal = true;

    private SpriteRenderer _sprite = null!;
    private Collider _collider = null!;
    private int _sortingOrder;
    private Color _defaultColor;

    [Authored]
    public int ItemId { get; set; }

    /// <summary>Apart from the sprite, so that it is no part of the silhouette and does not fly to the slot.</summary>
    [Authored]
    public SpriteRenderer? Shadow { get; set; }

    public Sprite? GetSprite() => _sprite.Sprite;

    /// <summary>Whether it may be a target in a mode.</summary>
    public bool IsSuitable(PuzzleMode mode) => mode == PuzzleMode.Silhouette ? _silhouette : _normal;

    public void DisableCollider() => _collider.Enabled = false;

    public void ResetColor() => _sprite.Color = _defaultColor;

    public void SetBringToFront(bool front) => _sprite.SortingOrder = front ? FrontOrder : _sortingOrder;

    /// <summary>Stops the hint's blink where it stands.</summary>
    public void DiscardTween()
    {
        foreach (var tween in _tweens)
            tween.Kill();
        _tweens.Clear();
    }

    public void FinishHintItem()
    {
        DiscardTween();
        ResetColor();
        SetBringToFront(false);
    }

    /// <summary>Comes to the front at once, and after a delay in real time blinks until the hint is finished.</summary>
    public void StartHintItem(float delay)
    {
        FinishHintItem();
        SetBringToFront(true);
        _tweens.Add(Tween.DelayedCall(delay, Blink).WithTarget(this));
    }

    /// <summary>It has been found, and leaves the picture with its shadow.</summary>
    public void OnClicked()
    {
        FinishHintItem();
        _sprite.Enabled = false;
        Shadow?.Enabled = false;
    }

    protected override void OnCreate()
    {
        _sprite = Get<SpriteRenderer>();
        _collider = Get<Collider>();
        _sortingOrder = _sprite.SortingOrder;
        _defaultColor = _sprite.Color;
    }

    private void Blink()
    {
        var bright = _defaultColor with { A = 1 };
        var dark = new Color(BlinkShade, BlinkShade, BlinkShade, _defaultColor.A);
        var between = Color.Lerp(bright, dark, 0.5f);
        _sprite.Color = between;
        _tweens.Add(Tween.Sequence()
            .Append(_sprite.TweenColor(bright, 0.25f).WithEase(Ease.SineOut))
            .Append(_sprite.TweenColor(dark, 0.5f).WithEase(Ease.SineInOut))
            .Append(_sprite.TweenColor(between, 0.25f).WithEase(Ease.SineIn))
            .Repeat(Tween.Endless));
    }
}
