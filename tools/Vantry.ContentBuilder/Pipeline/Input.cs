namespace Vantry.ContentBuilder;

/// <summary>Something that a job read: a file's or a folder's path, or an assembly's name.</summary>
internal readonly record struct Input(InputKind Kind, string Name, string Pattern = "");
