namespace Vantry.ContentBuilder;

/// <summary>The things that a job can depend on.</summary>
internal enum InputKind
{
    File,
    Listing,
    Assembly,
}
