using System.Globalization;
using TextTable = System.Collections.Generic.OrderedDictionary<string, string?>;

namespace Vantry.Game;

/// <summary>The texts of the current language, and the filling of their <c>${name}</c> placeholders.</summary>
public sealed class LocalizedString : GenericSingleton<LocalizedString>
{
    private TextTable _data = [];

    /// <summary>The text of a key, or the key itself when the table lacks it.</summary>
    public string this[string key] => _data.GetValueOrDefault(key) ?? key;

    /// <summary>The text of a key, the key itself when the table lacks it, and nothing for a blank key.</summary>
    public static string Get(string? key) => string.IsNullOrWhiteSpace(key) ? "" : Instance[key];

    public static bool HasKey(string key) => Instance.ContainKey(key);

    /// <summary>Fills every placeholder of one name. Both name and value are taken literally.</summary>
    public static string Replace(string input, string key, string? replaced) =>
        input.Replace("${" + key + "}", replaced, StringComparison.Ordinal);

    public static string Replace(string input, string key, int replaced) =>
        Replace(input, key, replaced.ToString(CultureInfo.InvariantCulture));

    /// <summary>Fills in a rounded number with the device's decimal separator.</summary>
    public static string Replace(string input, string key, float replaced, int numberOfDigits) =>
        Replace(input, key, replaced.ToString($"f{numberOfDigits}", App.Device.Culture));

    public static string ReplaceWithKey(string localizedKey, string key, string? replaced) =>
        Replace(Get(localizedKey), key, replaced);

    public static string ReplaceWithKey(string localizedKey, string key, int replaced) =>
        Replace(Get(localizedKey), key, replaced);

    public static string ReplaceWithKey(string localizedKey, string key, float replaced, int numberOfDigits) =>
        Replace(Get(localizedKey), key, replaced, numberOfDigits);

    /// <summary>Whether a language's texts have a file on this device.</summary>
    public static bool IsDownloaded(string suffix) => LocalData.Exist(FileName(suffix), MasterData.PersistentPath);

    public bool ContainKey(string key) => _data.ContainsKey(key);

    /// <summary>Makes a language live: its downloaded texts, else the built-in ones, else none.</summary>
    public void LoadFromFile(string suffix)
    {
        var downloaded = LocalData.LoadCached<TextTable>(FileName(suffix), MasterData.PersistentPath);
        _data = downloaded ?? LocalData.LoadFromLocalJson<TextTable>("Data/text_" + suffix) ?? [];

        // Only a download mends a damaged file, and the server offers none while the update time is current.
        if (downloaded is null && IsDownloaded(suffix))
            MasterData.Instance.ResetUpdatedTime();
    }

    /// <summary>Stores the texts of a download and makes those of the current language live.</summary>
    internal void UpdateFromApiResponse(RemoteMasterData values, string currentSuffix)
    {
        SaveAndUpdate(values.text_ja, Language.Suffix.Japanese, currentSuffix);
        SaveAndUpdate(values.text_en, Language.Suffix.English, currentSuffix);
        SaveAndUpdate(values.text_zhtw, Language.Suffix.ChineseTraditional, currentSuffix);
        SaveAndUpdate(values.text_pt, Language.Suffix.Portuguese, currentSuffix);
        SaveAndUpdate(values.text_es, Language.Suffix.Spanish, currentSuffix);
    }

    /// <summary>Stores one language's texts; null, or the JSON null, leaves them as they are.</summary>
    public void SaveAndUpdate(string? remoteData, string suffix, string currentSuffix)
    {
        if (remoteData is null || JsonResolver.Deserialize<TextTable>(remoteData) is not { } table)
            return;

        LocalData.Save(table, FileName(suffix), MasterData.PersistentPath);
        if (suffix == currentSuffix)
            _data = table;
    }

    private static string FileName(string suffix) => $"text_{suffix}.ls";
}
