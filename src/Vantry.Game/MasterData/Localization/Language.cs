namespace Vantry.Game;

/// <summary>The five languages and the suffixes that name them in files and requests.</summary>
public static class Language
{
    public enum Type
    {
        English = 0,
        Japanese = 1,
        ChineseTraditional = 2,
        Portuguese = 3,
        Spanish = 4,
    }

    /// <summary>The suffix of the language to show: the player's choice, else the device's default.</summary>
    public static string Current => Saved ?? GetDefaultSuffix();

    /// <summary>The suffix in the player's save; null without a save, or when it names no language.</summary>
    public static string? Saved =>
        UserData.Exist && IsValidSuffix(UserData.Instance.CurrentLanguage) ? UserData.Instance.CurrentLanguage : null;

    /// <summary>Japanese on a Japanese device, English on every other.</summary>
    public static string GetDefaultSuffix() =>
        App.Device.Culture.TwoLetterISOLanguageName == "ja" ? Suffix.Japanese : Suffix.English;

    public static bool IsValidSuffix(string? lang) => ConvertTypeToSuffix(ConvertSuffixToType(lang)) == lang;

    public static Type ConvertSuffixToType(string? suffix) => suffix switch
    {
        Suffix.Japanese => Type.Japanese,
        Suffix.ChineseTraditional => Type.ChineseTraditional,
        Suffix.Portuguese => Type.Portuguese,
        Suffix.Spanish => Type.Spanish,
        _ => Type.English,
    };

    public static string ConvertTypeToSuffix(Type type) => type switch
    {
        Type.Japanese => Suffix.Japanese,
        Type.ChineseTraditional => Suffix.ChineseTraditional,
        Type.Portuguese => Suffix.Portuguese,
        Type.Spanish => Suffix.Spanish,
        _ => Suffix.English,
    };

    /// <summary>Whether the settings row can hide this language from the player.</summary>
    public static bool IsAddionalLanguage(Type type) =>
        type is Type.ChineseTraditional or Type.Portuguese or Type.Spanish;

    public static class Suffix
    {
        public const string English = "en";
        public const string Japanese = "ja";
        public const string ChineseTraditional = "zhtw";
        public const string Portuguese = "pt";
        public const string Spanish = "es";
    }
}
