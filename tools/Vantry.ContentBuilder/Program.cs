/*
 * Finds the content folder at or above the current directory, runs the command that the arguments
 * match, and returns the exit code. Each command yields a list of faults, which Report turns into
 * 0 when it is empty, or into 1 with the faults on standard error. Arguments that match no command
 * print the usage and also return 1.
 */
using System.Diagnostics;
using Vantry.ContentBuilder;

const string Usage = """
    Run anywhere in the repository:
      build                        builds content/ into content/bin
      sheet OUT.png WHAT...        draws a contact sheet of folders, SVG files, icon lists and icons (icon:tea*)
      level OUT.png LAYOUT         draws a puzzle layout and checks it; add --guides for its places and tap areas
    """;

if (ContentFolder.FindFrom(Environment.CurrentDirectory) is not { } folder)
    return Fail(Usage);

switch (args)
{
    case ["build"]:
        var started = Stopwatch.GetTimestamp();
        var result = ContentBuild.Run(folder, ContentSteps.All());
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        Console.WriteLine($"Content: {result.JobsRun.Count} of {result.JobCount} jobs ran in {seconds:F1} s.");
        // Reading a missing list would throw, and a build with faults may have stopped before its
        // jobs ran.
        if (result.Faults.Count == 0)
            ReportMissingArt(folder.FullPath(RowArtRules.MissingList));
        return Report(result.Faults);
    case ["sheet", var output, .. var subjects] when subjects.Length > 0:
        return Report(ContactSheet.Save(folder, subjects, output));
    // Takes nothing after the layout, or exactly --guides; anything else falls through to the
    // usage.
    case ["level", var output, var layout, .. var options] when options is [] or ["--guides"]:
        return Report(LayoutPreview.Save(folder, layout, output, withGuides: options is not []));
    default:
        return Fail(Usage);
}

int Report(IReadOnlyList<Fault> faults) =>
    faults.Count == 0 ? 0 : Fail(string.Join(Environment.NewLine, faults.Select(fault => fault.Format(folder))));

static void ReportMissingArt(string list)
{
    // An empty list prints nothing, and missing art leaves the exit code at 0.
    if (File.ReadAllLines(list).Length is > 0 and var count)
        Console.WriteLine($"Content: {count} packages that the tables name are not drawn yet; see {list}.");
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
