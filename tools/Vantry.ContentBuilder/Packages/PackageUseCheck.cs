namespace Vantry.ContentBuilder;

/// <summary>Looks over the packages, by name, while they are loaded.</summary>
public delegate void PackageUseCheck(JobContext job, IReadOnlyDictionary<string, AssetBundle> packages);
