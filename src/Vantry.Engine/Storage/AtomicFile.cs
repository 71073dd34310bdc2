namespace Vantry.Engine;

/// <summary>Writes files so that a reader, even after a crash, finds either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Creates the folder if need be. When this throws, the file is as it was.</summary>
    /// <param name="ownerOnly">Keeps other users of the machine from reading the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A leftover of an interrupted write could have other permissions, so it is not reused.
        var temporary = path + ".tmp";
        File.Delete(temporary);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var file = new FileStream(temporary, options))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporary);
            throw;
        }
    }
}
