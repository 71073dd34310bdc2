namespace Vantry.Game;

/// <summary>Moves a centred label to the left for a player whose saved language is English.</summary>
public sealed class LocalizedTextAlign : Component
{
    protected override void OnCreate()
    {
        var label = Get<Label>();
        if (Language.Saved == Language.Suffix.English && label.Alignment == HorizontalAlignment.Center)
            label.Alignment = HorizontalAlignment.Left;
    }
}
