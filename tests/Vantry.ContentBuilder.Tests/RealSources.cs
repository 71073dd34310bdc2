namespace Vantry.ContentBuilder.Tests;

/// <summary>Copies of the game's own sources, for tests that break one thing in them.</summary>
internal static class RealSources
{
    private static readonly ContentFolder s_folder = ContentFolder.FindFrom(AppContext.BaseDirectory)!;

    /// <summary>
    /// A content folder with the tables, the texts and the server's gifts, and any other files named.
    /// </summary>
    public static TestContent Copy(IContentStep[] steps, params string[] others)
    {
        var content = new TestContent(steps);
        string[] paths = [.. s_folder.Files("tables"), .. s_folder.Files("texts"), "rewards.json", .. others];
        foreach (var path in paths)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(content.Folder.FullPath(path))!);
            File.Copy(s_folder.FullPath(path), content.Folder.FullPath(path));
        }

        return content;
    }

    /// <summary>Rewrites the first line of a file that starts in a given way.</summary>
    /// <returns>The line's number.</returns>
    public static int EditLine(this TestContent content, string path, string start, Func<string, string> edit)
    {
        var lines = File.ReadAllLines(content.Folder.FullPath(path));
        var index = Array.FindIndex(lines, line => line.StartsWith(start, StringComparison.Ordinal));
        lines[index] = edit(lines[index]);
        content.Write(path, string.Join('\n', lines));
        return index + 1;
    }

    /// <param name="key">The row's first cell; "id" for the header.</param>
    /// <returns>The row's line.</returns>
    public static int SetCell(this TestContent content, string table, string key, string column, string value)
    {
        var path = $"tables/{table}.csv";
        var header = File.ReadLines(content.Folder.FullPath(path)).First(line => !line.StartsWith('#'));
        return content.EditLine(path, key + ",", line =>
        {
            var cells = line.Split(',');
            cells[Array.IndexOf(header.Split(',', StringSplitOptions.TrimEntries), column)] = value;
            return string.Join(',', cells);
        });
    }
}
