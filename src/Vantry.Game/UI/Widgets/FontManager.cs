namespace Vantry.Game;

/// <summary>Gives labels the Traditional Chinese font when that is the player's language.</summary>
public sealed class FontManager : Component
{
    public static readonly Template<FontManager> Template = new(() =>
        new Node(nameof(FontManager)).Add(new FontManager { FontChinese = App.Resources.Font("Fonts/Chinese") }));

    private const float SizeReduction = 3;
    private const float LineSpacingFactor = 0.85f;

    private static readonly PerRun<FontManager?> s_instance = new();

    /// <summary>Null during the first scene's creation hooks.</summary>
    public static FontManager? Instance => s_instance.Value;

    [Authored]
    public Font? FontChinese { get; set; }

    /// <summary>Changes a label once, however often it is asked to.</summary>
    /// <param name="adjustFontSize">Also makes the label a little smaller, unless it shows only digits.</param>
    public void ApplyLocalizedFont(Label text, bool adjustFontSize)
    {
        if (text.Font == FontChinese || Language.Saved != Language.Suffix.ChineseTraditional)
            return;

        text.Font = FontChinese;
        if (adjustFontSize && !text.Text.All(char.IsDigit))
            text.FontSize -= SizeReduction;
        text.LineSpacing *= LineSpacingFactor;
    }

    protected override void OnCreate() => s_instance.Value = this;
}
