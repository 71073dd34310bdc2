namespace Vantry.Game;

/// <summary>The colours of a button, badge or gauge: its face, and the darker lip that outlines its text.</summary>
public readonly record struct Tone(Color Face, Color Lip)
{
    public static Tone Go => new(Theme.Go, Color.FromRgb(0x33803A));

    public static Tone Sky => new(Theme.Sky, Color.FromRgb(0x2F74A3));

    public static Tone Coral => new(Theme.Coral, Color.FromRgb(0xA23527));

    public static Tone Gold => new(Theme.Gold, Color.FromRgb(0xA86A1C));

    public static Tone Wood => new(Theme.Wood, Color.FromRgb(0x6F4526));
}
