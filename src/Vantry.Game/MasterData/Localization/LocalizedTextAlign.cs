namespace Vantry.Game;

/// <summary>Moves a centred label to the left for a player whose saved language is English.</summary>
public sealed class LocalizedTextAlign : Component
{
    protected override void OnCreate()
    {
        if (Language.Saved == Language.Suffix.English && Get<Label>() is { Alignment: HorizontalAlignment.Center } label)
            label.Alignment = HorizontalAlignment.Left;
    }
}
