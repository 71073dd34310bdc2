using System.Globalization;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vantry.ContentBuilder;

/// <summary>Loads every package with the engine itself, as the game will, and holds it to the rules.</summary>
internal sealed class PackageCheck(JobContext job, AssetCatalog catalog, PackageUseCheck? checkUse)
{
    /// <returns>The dependencies of each package that loaded, in the order given.</returns>
    public OrderedDictionary<string, IReadOnlyList<string>> Run(IReadOnlyDictionary<string, byte[]> files)
    {
        job.DependOnCodeOf(typeof(App));
        job.DependOnCodeOf(typeof(GameCatalog));

        // Descriptions can name built-in sprites and sounds.
        job.Files(ContentFolder.BuiltIn);

        using var app = StartEngine();
        App.Packages.Catalog = catalog;
        OrderedDictionary<string, AssetBundle> bundles = [];
        foreach (var (name, file) in files)
            Attempt(name, () => bundles[name] = App.Packages.Load(name, file));

        foreach (var bundle in bundles.Values)
        {
            foreach (var reason in PackageRules.Check(bundle, bundles))
                job.Fault(PackageArtStep.Sources + bundle.Name, 0, reason);

            // A package that did not load has had its own fault.
            if (bundle.Dependencies.All(name => bundles.ContainsKey(name) || !files.ContainsKey(name)))
                Attempt(bundle.Name, bundle.CheckDependencies);
        }

        checkUse?.Invoke(job, bundles);
        return new(bundles.Select(bundle => KeyValuePair.Create(bundle.Key, bundle.Value.Dependencies)));
    }

    private App StartEngine() => new(new AppOptions
    {
        DataDirectory = job.Folder.FullPath("obj/data"),
        ResourceDirectory = job.Folder.FullPath(ContentFolder.BuiltIn),
        Screen = new Screen(1920, 1080),
        Device = new DeviceInfo("", "", "", "", CultureInfo.InvariantCulture),
        Log = NullLogger.Instance,
    });

    private void Attempt(string package, Action load)
    {
        try
        {
            load();
        }
        catch (PackageException exception)
        {
            // A description is copied line for line, so its source can take the blame. A generated one has none.
            var source = job.Files(PackageArtStep.Sources + package)
                .FirstOrDefault(file => Path.GetFileName(file) == exception.Entry);
            job.Fault(source ?? $"{PackageFiles.Folder}{package}/{exception.Entry}", exception.Line, exception.Reason);
        }
    }
}
