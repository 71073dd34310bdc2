namespace Vantry.Engine.Tests;

/// <summary>Writes down every pointer event, with the number of touches at that moment.</summary>
internal sealed class PointerProbe : Component, IPressHandler, IDragHandler
{
    private readonly List<string> _events = [];

    public event Action<string>? Received;

    /// <summary>The events so far; a run of equal ones counts once.</summary>
    public string Trace => string.Join(' ', _events);

    public void OnPointerDown(PointerEvent e) => Note("down");

    public void OnPointerUp(PointerEvent e) => Note("up");

    public void OnPointerClick(PointerEvent e) => Note("click");

    public void OnPointerCancel(PointerEvent e) => Note("cancel");

    public void OnInitializePotentialDrag(PointerEvent e) => Note("prepare");

    public void OnBeginDrag(PointerEvent e) => Note("begin");

    public void OnDrag(PointerEvent e) => Note("drag");

    public void OnEndDrag(PointerEvent e) => Note("end");

    private void Note(string name)
    {
        var entry = $"{name}:{App.Input.Touches.Count}";
        if (_events.LastOrDefault() != entry)
            _events.Add(entry);
        Received?.Invoke(name);
    }
}
