using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantry.Game;

/// <summary>The design tables, sent by the server and cached on the device. One not yet there is empty.</summary>
public sealed partial class MasterData
{
    public const string SaveFolderName = "KTW";
    public const string SaveFileName = "kmh.ktm";

    private static readonly PerRun<MasterData> s_instance = new(() => new MasterData());
    private static readonly ConstantData s_noSettings = new();

    private readonly Dictionary<Type, object> _tables = [];

    private MasterData() =>
        UpdatedAt = LocalData.LoadCached<MasterDataHeader>(SaveFileName, PersistentPath)?.UpdatedAt ?? 0;

    public static MasterData Instance => s_instance.Value;

    /// <summary>Whether the settings table has been loaded or downloaded, even without a row.</summary>
    public static bool HasData => Instance._tables.ContainsKey(typeof(ConstantData));

    /// <summary>Whether the settings and level rows exist, without which no save can be set up or repaired.</summary>
    public static bool HasPlayerRules => Instance.Table<ConstantData>().Count > 0 && Instance.PlayerLevel.Count > 0;

    /// <summary>The folder of the cached tables and texts.</summary>
    public static string PersistentPath => Path.Combine(App.DataDirectory, SaveFolderName);

    /// <summary>The server's version of the tables held. 0 makes the server ask for a new download.</summary>
    public int UpdatedAt { get; private set; }

    /// <summary>Whether a table's file was missing, unreadable or without rows when it was loaded.</summary>
    public bool HasEmtpyDatatable { get; private set; }

    /// <summary>The settings row; a row of defaults while there is none.</summary>
    public ConstantData Constant => Table<ConstantData>().First ?? s_noSettings;

    [SuppressMessage("Security", "CA5351", Justification = "The digest only names a file.")]
    public static string HashedFileName(string datatableName) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(datatableName))) + ".ktw";

    /// <summary>The stage of a spot's level, if it has that level.</summary>
    public StageData? FindStage(int spotId, int level) =>
        Stage.Array.FirstOrDefault(row => row.spot_id == spotId && row.level == level);

    public void LoadFromFile()
    {
        foreach (var kind in s_kinds)
            kind.Load(this);
    }

    /// <summary>
    /// Stores a reply's tables, then its texts, and only then its version, so that an update which stops half-way is
    /// asked for again.
    /// </summary>
    /// <param name="suffix">The current language, whose new texts become live.</param>
    /// <exception cref="JsonException">The reply, or one of its tables, is malformed.</exception>
    public void UpdateFromApiResponse(ApiResponseSchema.DatatableApi response, string suffix)
    {
        if (response.datatable is not { values: { } values, updated_at: var updatedAt })
            throw new JsonException("The reply holds no tables.");

        foreach (var kind in s_kinds)
            kind.Update(this, values);
        LocalizedString.Instance.UpdateFromApiResponse(values, suffix);
        if (updatedAt != UpdatedAt)
            Save(updatedAt);
    }

    /// <summary>Replaces one table and its file by the rows in a JSON text; null leaves both as they are.</summary>
    public void UpdateDatatable<T>(string? remoteData)
        where T : class, IDatatableRecord
    {
        if (remoteData is null)
            return;

        var table = new Datatable<T>(
            JsonResolver.Deserialize<List<T>>(remoteData) ?? throw new JsonException($"The table {T.Name} is null."));
        LocalData.Save(table.RowData, HashedFileName(T.Name), PersistentPath);
        _tables[typeof(T)] = table;
    }

    /// <summary>Makes the next visit to the title download the tables and texts again.</summary>
    public void ResetUpdatedTime()
    {
        UpdatedAt = 0;
        HasEmtpyDatatable = false;
        Save(updatedAt: 0);
    }

    private void Save(int updatedAt)
    {
        LocalData.Save(new MasterDataHeader(updatedAt), SaveFileName, PersistentPath);
        UpdatedAt = updatedAt;
    }

    private Datatable<T> Table<T>()
        where T : class, IDatatableRecord => (Datatable<T>?)_tables.GetValueOrDefault(typeof(T)) ?? Datatable<T>.Empty;

    private void LoadDatatable<T>()
        where T : class, IDatatableRecord
    {
        var fileName = HashedFileName(T.Name);
        if (LocalData.Exist(fileName, PersistentPath))
            _tables[typeof(T)] = new Datatable<T>(LocalData.LoadCached<List<T>>(fileName, PersistentPath) ?? []);
        HasEmtpyDatatable |= Table<T>().Count == 0;
    }
}
