using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A button that can be dragged anywhere over its parent. A tap on it does nothing.</summary>
public sealed class DebugFloatingButton : Component, IDragHandler
{
    public static readonly Template<DebugFloatingButton> Template = new(() =>
        TinyButton(Tone.Coral, "debug_button").Node.Add<DebugFloatingButton>());

    [Authored]
    private float _clickThresholdCentimeter = 0.5f;

    private float _remainClickPossibility;
    private RectNode _transform = null!;
    private RectNode _parent = null!;

    /// <summary>How far the pointer may still travel, in centimetres, for the press to count as a tap.</summary>
    public float RemainClickPossibility => _remainClickPossibility;

    public void OnBeginDrag(PointerEvent e)
    {
        if (App.Input.Touches.Count <= 1)
            _remainClickPossibility = _clickThresholdCentimeter;
    }

    public void OnDrag(PointerEvent e)
    {
        _transform.LocalPosition = _parent.ScreenToLocal(e.Position);
        _remainClickPossibility -= Constant.RuntimeValue.Instance.ConvertPixelToCentimeter(e.Delta.Length());
    }

    public void OnEndDrag(PointerEvent e) => _remainClickPossibility = _clickThresholdCentimeter;

    protected override void OnCreate()
    {
        _transform = (RectNode)Node;
        _parent = (RectNode)Node.Parent!;
        _remainClickPossibility = _clickThresholdCentimeter;
    }
}
