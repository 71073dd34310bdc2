namespace Vantry.Game;

/// <summary>The palette, type sizes and distances of every screen, in units of the 1920 x 1080 canvas.</summary>
public static class Theme
{
    public const float DisplaySize = 76;
    public const float HeadlineSize = 54;
    public const float HeadingSize = 40;
    public const float BodySize = 34;
    public const float CaptionSize = 28;

    /// <summary>How far a text may shrink where a translation runs long.</summary>
    public const float ShrinkLimit = 0.7f;

    /// <summary>Between the children of a row or a column.</summary>
    public const float Gap = 24;

    /// <summary>Between things that belong together, such as an icon and its number.</summary>
    public const float SmallGap = 12;

    public static readonly Color Ink = Color.FromRgb(0x5B3A29);
    public static readonly Color SoftInk = Color.FromRgb(0x94705A);
    public static readonly Color Paper = Color.FromRgb(0xFFF6E3);
    public static readonly Color Inset = Color.FromRgb(0xF6E4C0);
    public static readonly Color Sand = Color.FromRgb(0xE3C898);
    public static readonly Color Wood = Color.FromRgb(0xB9814F);
    public static readonly Color DarkWood = Color.FromRgb(0x8A5A33);
    public static readonly Color Go = Color.FromRgb(0x5DB65A);
    public static readonly Color Coral = Color.FromRgb(0xE8604C);
    public static readonly Color Gold = Color.FromRgb(0xF2C14E);
    public static readonly Color Sky = Color.FromRgb(0x58A9D8);
    public static readonly Color Grass = Color.FromRgb(0x9ED07E);

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly Color Dim = Color.FromRgb(0x24150C) with { A = 0.55f };
}
