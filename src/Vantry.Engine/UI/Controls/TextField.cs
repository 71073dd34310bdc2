using R3;

namespace Vantry.Engine;

/// <summary>A line of text that the player edits after clicking it, until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Control, ITextEntry
{
    private readonly ReactiveProperty<string> _text = new("");
    private string _composition = "";
    private int _caret;

    public event Action<string>? EditEnded;

    /// <summary>Shows the text; a label on a node of its own below the field, which should not wrap.</summary>
    [Authored]
    public Label Label { get; set; } = null!;

    /// <summary>A node that is shown while the field is empty.</summary>
    [Authored]
    public Node? Placeholder { get; set; }

    /// <summary>The most characters that the field takes; a surrogate pair counts as one.</summary>
    [Authored]
    public int CharacterLimit { get; set; } = int.MaxValue;

    [Authored]
    public string Text
    {
        get => _text.Value;
        set => Replace(0, Text.Length, value);
    }

    /// <summary>Gives the present text at once, and then every change.</summary>
    public Observable<string> ObservedText => _text;

    public bool IsEditing => App.Input.TextEntry == this;

    RectNode ITextEntry.Area => this.RectNode;

    private TextCursor Cursor => Label.Find<TextCursor>() ?? Label.Node.Add<TextCursor>();

    /// <summary>Gives the keyboard back. What an input method has not yet settled is dropped.</summary>
    public void EndEditing()
    {
        if (!IsEditing)
            return;

        App.Input.TextEntry = null;
        _composition = "";
        Show();
        EditEnded?.Invoke(Text);
    }

    void ITextEntry.Type(string text) => Replace(_caret, _caret, text);

    void ITextEntry.Compose(string text)
    {
        _composition = text;
        Show();
    }

    void ITextEntry.Press(Key key)
    {
        // While an input method composes, the other keys are its own.
        if (_composition.Length > 0 && key != Key.Escape)
            return;

        switch (key)
        {
            case Key.Escape or Key.Enter: EndEditing(); break;
            case Key.Backspace: Replace(TextEditing.StepBack(Text, _caret), _caret, ""); break;
            case Key.Delete: Replace(_caret, TextEditing.StepForward(Text, _caret), ""); break;
            case Key.Left: MoveCaret(TextEditing.StepBack(Text, _caret)); break;
            case Key.Right: MoveCaret(TextEditing.StepForward(Text, _caret)); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
        }
    }

    protected override void OnCreate() => Show();

    protected override void OnLateUpdate()
    {
        if (IsEditing && !IsUsable)
            EndEditing();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    private protected override void OnClick(PointerEvent e)
    {
        App.Input.TextEntry = this;
        if (_composition.Length == 0)
            MoveCaret(Cursor.IndexAt(e.Position));
    }

    private void MoveCaret(int index)
    {
        _caret = index;
        Show();
    }

    private void Replace(int start, int end, string text)
    {
        var kept = Text.Remove(start, end - start);
        var added = TextEditing.Admit(text, CharacterLimit - TextEditing.CountCharacters(kept));
        _composition = "";
        _caret = start + added.Length;
        _text.Value = kept.Insert(start, added);
        if (IsCreated)
            Show();
    }

    private void Show()
    {
        if (!Label.IsAlive())
            return;

        Label.Text = Text.Insert(_caret, _composition);
        Placeholder?.SetActive(Label.Text.Length == 0);
        if (IsEditing)
            Cursor.Show(_caret, _caret + _composition.Length);
        else
            Cursor.Hide();
    }
}
