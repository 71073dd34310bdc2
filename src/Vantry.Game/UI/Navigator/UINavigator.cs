namespace Vantry.Game;

/// <summary>Points the player at one button, by showing a copy of it with an arrow over the dimmed screen.</summary>
public sealed partial class UINavigator : UIGroupWindow
{
    // A button this close to the top leaves no room for an arrow above it.
    private const float HeadRoom = 200;

    private Button? _target;
    private RectNode? _copy;
    private RectNode? _standIn;
    private bool _keepsWorldPosition;

    [Authored]
    private Node _leftArrow = null!;

    [Authored]
    private Node _rightArrow = null!;

    [Authored]
    private RectNode _buttonArea = null!;

    /// <summary>Shows a copy of a button in its place. The copy and the back key only close the navigator.</summary>
    /// <param name="onPoppedFromStack">Runs when the real button is back, and does what the button stands for.</param>
    /// <param name="keepWorldPosition">
    /// Whether the copy lies exactly over the button. Otherwise it is placed on the screen as the button is in its
    /// parent, which is the same only if that parent covers the screen.
    /// </param>
    public void Open(Button target, Action? onPoppedFromStack, bool keepWorldPosition)
    {
        var copy = target.CloneWithNode(_buttonArea);
        copy.Clicked += Hide;
        copy.Node.SiblingIndex = 0;
        (_target, _copy, _keepsWorldPosition) = (target, copy.RectNode, keepWorldPosition);

        _standIn = PutStandInFor(target.RectNode);
        target.Node.SetActive(false);
        OnPoppedFromStack += onPoppedFromStack;
        Place();
    }

    protected override void OnCreate() => OnPoppedFromStack += RestoreTarget;

    // The window can be resized at any time.
    protected override void OnLateUpdate() => Place();

    /// <summary>An empty node that holds the hidden button's place in its layout, and shows where that is.</summary>
    private static RectNode PutStandInFor(RectNode button)
    {
        var standIn = button.Parent!.AddChild(new RectNode("StandIn")
        {
            AnchorMin = button.AnchorMin,
            AnchorMax = button.AnchorMax,
            Pivot = button.Pivot,
            AnchoredPosition = button.AnchoredPosition,
            ExtraSize = button.ExtraSize,
        });
        standIn.SiblingIndex = button.SiblingIndex;
        standIn.Add(new LayoutHint { Ignore = button.Find<LayoutHint>() is { Ignore: true } })
            .Size(button.Size.X, button.Size.Y);
        return standIn;
    }

    private void RestoreTarget()
    {
        _standIn?.DestroyImmediately();
        _target?.Node.SetActive(true);
    }

    private void Place()
    {
        if (_copy is null || !_standIn.IsAlive())
            return;

        if (_keepsWorldPosition)
        {
            _copy.Find<FitContent>()?.Enabled = false;
            (_copy.Size, _copy.Position) = (_standIn.Size, _standIn.Position);
        }

        var (position, rect) = (_copy.LocalPosition, _copy.Rect);
        var isOnRight = position.X > 0;
        var pointsUp = position.Y > _buttonArea.Rect.Max.Y - HeadRoom;
        _leftArrow.SetActive(!isOnRight);
        _leftArrow.LocalPosition = position + rect.Max;
        _rightArrow.SetActive(isOnRight);
        _rightArrow.LocalScale = new Vector2(1, pointsUp ? -1 : 1);
        _rightArrow.LocalPosition =
            position + (pointsUp ? rect.Min - new Vector2(50, 30) : new(rect.Min.X, rect.Max.Y));
    }
}
