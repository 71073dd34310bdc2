namespace Vantry.Engine;

/// <summary>What has the keyboard to itself while the player edits a text.</summary>
internal interface ITextEntry
{
    RectNode Area { get; }

    void Type(string text);

    void Compose(string text);

    void Press(Key key);

    void EndEditing();
}
