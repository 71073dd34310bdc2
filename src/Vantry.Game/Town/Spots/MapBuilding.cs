namespace Vantry.Game;

/// <summary>What spots and facilities share. The sprite is on the same node, or else the first one below it.</summary>
public abstract class MapBuilding : Component
{
    [Authored]
    private Node? _buildEffectPosition = null!;

    private SpriteRenderer _image = null!;
    private float _baseScale;

    /// <summary>Where the builder stands while he works.</summary>
    public Vector2 BuildEffectPosition => (_buildEffectPosition ?? Node).Position;

    public void PlayBuildAnimation() => AnimationUtil.PlayBuildAnimation(_image, _baseScale);

    public void PlayTapAnimation() => AnimationUtil.PlayTapAnimation(_image.Node, _baseScale);

    protected override void OnCreate()
    {
        _image = Node.GetInChildren<SpriteRenderer>();
        _baseScale = _image.Node.LocalScale.X;
    }
}
