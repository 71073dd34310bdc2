namespace Vantry.Game;

/// <summary>Shows its node in Japanese only, or in every other language only.</summary>
public sealed class LocalizeFilter : Component
{
    /// <summary>English stands for all languages but Japanese, so the three additional ones never show.</summary>
    [Authored]
    public Language.Type Type { get; set; } = Language.Type.Japanese;

    protected override void OnCreate() => Node.SetActive(
        Type == (Language.Current == Language.Suffix.Japanese ? Language.Type.Japanese : Language.Type.English));
}
