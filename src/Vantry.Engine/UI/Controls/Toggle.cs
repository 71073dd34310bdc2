namespace Vantry.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Raised by every change of <see cref="IsOn"/>, whether a click or code made it.</summary>
    public event Action<bool>? Changed;

    [Authored]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsCreated)
                Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>A node that is shown while the toggle is on.</summary>
    [Authored]
    public Node? Mark { get; set; }

    protected override void OnCreate() => Mark?.SetActive(IsOn);

    private protected override void OnClick(PointerEvent e) => IsOn = !IsOn;
}
