namespace Vantry.Game;

/// <summary>Gives the label on its node the text of a key, in the language that is current at its creation.</summary>
public sealed class LocalizedText : LocalizedFont
{
    [Authored]
    public string TextKey { get; set; } = "";

    /// <summary>Replaces the text by one that is localized already.</summary>
    public string Text
    {
        set
        {
            Get<Label>().Text = value;
            ApplyFont();
        }
    }

    protected override void OnCreate() => Text = LocalizedString.Get(TextKey);
}
