namespace Vantry.Engine;

/// <summary>
/// A widget that the player presses, through any graphic on or below its node that catches the pointer. A disabled
/// control ignores presses; one that is not interactable also turns grey.
/// </summary>
public abstract class Control : Component, IPressHandler, IDrawScope
{
    private const float SinkSeconds = 0.06f;

    private bool _isHeld;
    private bool _mayClick;
    private float _sinking;

    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>The node, this one or one below it, that is drawn lower while the control is held.</summary>
    [Authored]
    public Node? Face { get; set; }

    /// <summary>How far the face sinks, in its own units.</summary>
    [Authored]
    public float SinkDepth { get; set; } = 6;

    /// <summary>Whether a press has any effect now.</summary>
    public bool IsUsable => IsActiveAndEnabled && Interactable && GroupsAllow(Node);

    void IPressHandler.OnPointerDown(PointerEvent e) => _isHeld = _mayClick = IsUsable;

    void IPressHandler.OnPointerUp(PointerEvent e) => _isHeld = false;

    void IPressHandler.OnPointerCancel(PointerEvent e) => _isHeld = false;

    void IPressHandler.OnPointerClick(PointerEvent e)
    {
        if (_mayClick && IsUsable)
            OnClick(e);
    }

    void IDrawScope.Enter(ref DrawState state, DrawList list)
    {
        state.IsGrey |= !IsUsable;
        if (_sinking > 0)
            state.Sinking = (Face, _sinking * SinkDepth);
    }

    protected override void OnUpdate() =>
        _sinking = Math.Clamp(_sinking + ((_isHeld ? 1 : -1) * App.Clock.UnscaledDelta / SinkSeconds), 0, 1);

    // A recycled row may come back under the pointer as another row, which was never pressed.
    protected override void OnDisable() => (_isHeld, _mayClick, _sinking) = (false, false, 0);

    private protected abstract void OnClick(PointerEvent e);

    private static bool GroupsAllow(Node? node) =>
        node is null
        || (node.Find<CanvasGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(node.Parent));
}
