namespace Vantry.Game;

/// <summary>A decoration as it stands in the town.</summary>
public sealed class DecoAsset : Component
{
    private Action<int>? _onFinishAnimation;

    [Authored]
    public int DecoId { get; set; }

    public bool HasAnimation { get; private set; }

    public bool PlayingAnimation => _onFinishAnimation is not null;

    /// <returns>False while a motion plays, or when it has none.</returns>
    public bool StartAnimation(Action<int> onFinishAniamtion, bool tapAnimation, float delay)
    {
        if (!HasAnimation || PlayingAnimation)
            return false;

        _onFinishAnimation = onFinishAniamtion;
        return true;
    }

    public void StopAnimation()
    {
        (var onFinish, _onFinishAnimation) = (_onFinishAnimation, null);
        onFinish?.Invoke(DecoId);
    }
}
