namespace Vantry.Game;

/// <summary>
/// A record with a file of its own beside the save. There is one for the run, read on first use and written only by
/// <see cref="Save"/>. It is no part of the backup.
/// </summary>
public abstract class SideFile<T>
    where T : SideFile<T>, ISideFile, new()
{
    private static readonly PerRun<T?> s_instance = new();

    /// <summary>A missing or unreadable file gives a new record.</summary>
    public static T Instance => s_instance.Value ??= Load();

    public static bool Exist() => LocalData.Exist(T.FileName);

    /// <summary>Deletes the file and forgets the record, so that the next use starts anew.</summary>
    public static void Delete()
    {
        LocalData.Delete(T.FileName);
        s_instance.Value = null;
    }

    public void Save() => LocalData.Save((T)this, T.FileName);

    /// <summary>Builds what the record keeps in memory only.</summary>
    protected virtual void OnLoaded()
    {
    }

    private static T Load()
    {
        var record = LocalData.Load<T>(T.FileName);
        record.OnLoaded();
        return record;
    }
}
