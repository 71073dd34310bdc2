using System.Text.Json;
using System.Text.Unicode;
using Microsoft.Extensions.Logging;

namespace Vantry.Game;

/// <summary>
/// Keeps records in encrypted files, by default in the data folder. Nothing here loses a player's file: writes are
/// atomic, a damaged file is set aside, and one that could not be opened is left alone.
/// </summary>
public static partial class LocalData
{
    private static readonly PerRun<HashSet<string>> s_unavailable = new(() => []);
    private static readonly PerRun<Action<string>?> s_beforeWrite = new();

    /// <summary>Is told the path of each file about to be written or deleted; tests stop the game there.</summary>
    internal static Action<string>? BeforeWrite
    {
        get => s_beforeWrite.Value;
        set => s_beforeWrite.Value = value;
    }

    /// <summary>Whether the file is there. A damaged one no longer is once <see cref="Load"/> has met it.</summary>
    public static bool Exist(string fileName, string? directory = null) => File.Exists(PathOf(fileName, directory));

    /// <summary>
    /// Whether the last <see cref="Load"/> gave a new record in place of a file that it had to leave where it is.
    /// Until a load succeeds, saving or deleting that file fails.
    /// </summary>
    public static bool IsUnavailable(string fileName, string? directory = null) =>
        s_unavailable.Value.Contains(PathOf(fileName, directory));

    /// <exception cref="IOException">The file could not be written, and is as it was.</exception>
    public static void Save<T>(T target, string fileName, string? directory = null)
    {
        var path = PathOf(fileName, directory);
        var content = SaveContainer.Seal(JsonResolver.Serialize(target), GameSettings.Current);
        BeginWrite(path);
        AtomicFile.Write(path, content);
    }

    public static void Delete(string fileName)
    {
        var path = PathOf(fileName, directory: null);
        if (!File.Exists(path))
            return;

        BeginWrite(path);
        File.Delete(path);
    }

    /// <summary>The record in a file, or a new one when the file is missing, damaged or cannot be opened.</summary>
    public static T Load<T>(string fileName, string? directory = null)
        where T : class, new()
    {
        var path = PathOf(fileName, directory);
        s_unavailable.Value.Remove(path);
        try
        {
            if (File.Exists(path))
                return Read<T>(path) ?? SetAside<T>(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            s_unavailable.Value.Add(path);
            App.Log.LogWarning("{Path} cannot be used and is left as it is: {Reason}", path, exception.Message);
        }

        return new T();
    }

    /// <summary>Reads a file that a download can replace, and that needs no protection: null for any trouble.</summary>
    public static T? LoadCached<T>(string fileName, string? directory = null)
        where T : class
    {
        var path = PathOf(fileName, directory);
        try
        {
            return File.Exists(path) ? Read<T>(path) : null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return null;
        }
    }

    /// <summary>Parses a built-in resource; null when there is none.</summary>
    public static T? LoadFromLocalJson<T>(string path)
        where T : class => App.Resources.FindJson(path) is { } json ? JsonResolver.Deserialize<T>(json) : null;

    /// <summary>Runs code that writes files, for a caller that can tell the player when the disk refuses.</summary>
    public static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            App.Log.LogWarning("A file could not be written: {Reason}", exception.Message);
            return false;
        }
    }

    internal static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static string PathOf(string fileName, string? directory) =>
        Path.Combine(directory ?? App.DataDirectory, fileName);

    private static void BeginWrite(string path)
    {
        if (s_unavailable.Value.Contains(path))
            throw new IOException($"{path} could not be read, so it is not replaced.");

        BeforeWrite?.Invoke(path);
    }

    /// <returns>Null when the content is damaged.</returns>
    private static T? Read<T>(string path)
        where T : class
    {
        // The container has no checksum. A garbled block is all but never UTF-8, yet could pass as an unknown key.
        if (SaveContainer.Open(File.ReadAllBytes(path), GameSettings.Current) is not { } json || !Utf8.IsValid(json))
            return null;

        try
        {
            return JsonResolver.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static T SetAside<T>(string path)
        where T : new()
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, aside, overwrite: false);
        App.Log.LogWarning("{Path} is unreadable and was moved to {Aside}.", path, aside);
        return new T();
    }
}
