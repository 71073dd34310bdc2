namespace Vantry.Game;

/// <summary>The arrow that points down at the spot which it is put under.</summary>
public sealed class MapSpotArrow : Component
{
    public static readonly Template<MapSpotArrow> Template = new(() =>
    {
        var sprite = MapMarker.Build("Town/spot_arrow", height: 0.4f, period: 0.8f);
        sprite.SortingOrder++;
        sprite.Node.Parent!.LocalPosition = new Vector2(0, 2.2f);
        return sprite.Node.Parent.Add(new MapSpotArrow { _sprite = sprite });
    });

    private const float FadeSeconds = 0.5f;

    [Authored]
    private SpriteRenderer _sprite = null!;

    /// <summary>Stays for a while, fades, calls back and destroys itself.</summary>
    public void FadeOut(float delay, Action? onCompleted) =>
        _sprite.TweenAlpha(0, FadeSeconds).WithDelay(delay).OnComplete(() =>
        {
            onCompleted?.Invoke();
            Node.Destroy();
        });

    protected override void OnDestroy() => Tween.KillAll(_sprite);
}
