namespace Vantry.ContentBuilder;

/// <summary>Something wrong in a source, whose path is relative to the content folder.</summary>
/// <param name="Line">Counted from 1; 0 when the fault is the whole file's.</param>
public sealed record Fault(string File, int Line, string Reason)
{
    /// <summary>The form that MSBuild and editors recognise as an error.</summary>
    public string Format(ContentFolder folder) =>
        $"{folder.FullPath(File)}({Math.Max(Line, 1)}): error CONTENT: {Reason.ReplaceLineEndings(" ")}";
}
