/*
 * Guards two structural rules: what static state the assemblies may keep, and which project may
 * reference which. The first check runs each type of three assemblies through MutableStatics and
 * accepts one thread-static field. A companion test runs the same filter over Specimens, so a
 * filter that had gone blind would be noticed. The dependency check reads the project files as XML
 * from the source tree, which SourceFolder finds by climbing from the test binaries.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Serialization;
using System.Xml.Linq;
using R3;

namespace Vantry.Game.Tests;

public sealed class ArchitectureTests
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Anything else that outlived an App would leak between tests and survive a restart. Keep it in a PerRun slot.
    [Fact]
    public void The_only_mutable_static_state_is_the_thread_s_current_app()
    {
        Assembly[] assemblies = [typeof(App).Assembly, typeof(PlatformServices).Assembly, typeof(UserData).Assembly];

        var found = assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(MutableStatics).ToList();

        // The list pattern demands exactly one field, so both a second static and the loss of
        // s_current fail; the message then names each field found.
        Assert.True(
            found is [{ Name: "s_current" } current] && current.IsDefined(typeof(ThreadStaticAttribute)),
            string.Join('\n', found.Select(field => $"{field.DeclaringType}.{field.Name}")));
    }

    /// <summary>
    /// Fixed and Slot are missing from the expected names, which proves that read-only types and
    /// PerRun slots get through. In ordinal order '&lt;' sorts before the letters, so the backing
    /// field comes first.
    /// </summary>
    [Fact]
    public void The_search_for_static_state_sees_each_way_of_keeping_it() =>
        Assert.Equal(
            ["<Property>k__BackingField", "Array", "Event", "Interface", "Map", "Observable"],
            MutableStatics(typeof(Specimens)).Select(field => field.Name).Order(StringComparer.Ordinal));

    [Theory]
    [InlineData("Engine")]
    [InlineData("Services", "Engine")]
    [InlineData("Game", "Services", "Engine")]
    [InlineData("Server")]
    [InlineData("Desktop", "Game", "Services", "Engine", "Server")]
    public void Projects_depend_only_on_the_layers_below_and_only_the_program_knows_the_window(
        string project, params string[] below)
    {
        var file = XDocument.Load(Path.Combine(SourceFolder(), $"Vantry.{project}", $"Vantry.{project}.csproj"));

        // The listed layers are an upper limit: a project may reference fewer, while Engine, with
        // none listed, may reference no project.
        Assert.Subset(
            below.Select(name => $"Vantry.{name}").ToHashSet(),
            Included("ProjectReference").Select(path => Path.GetFileNameWithoutExtension(path)).ToHashSet());
        // Equality works both ways: Desktop must have such a package and the other projects must
        // not.
        Assert.Equal(
            project == "Desktop",
            Included("PackageReference").Any(package => package.Contains("SDL", StringComparison.Ordinal)));

        IEnumerable<string> Included(string item) => file.Descendants(item).Attributes("Include").Select(a => a.Value);
    }

    /// <summary>
    /// Constants are skipped, reassignable fields are reported whatever their type, and readonly
    /// fields only when the object they hold can change.
    /// </summary>
    private static IEnumerable<FieldInfo> MutableStatics(Type type) => IsGenerated(type)
        ? []
        : type.GetFields(Statics).Where(field => !field.IsLiteral && (!field.IsInitOnly || IsMutable(field.FieldType)));

    /// <summary>
    /// Climbs the declaring types, so a class nested inside a generated one is skipped too; a null
    /// declaring type ends the climb.
    /// </summary>
    private static bool IsGenerated(Type? type) =>
        type is not null
        && (type.IsDefined(typeof(CompilerGeneratedAttribute))
            || type.IsSubclassOf(typeof(JsonSerializerContext))
            || type.Namespace == "System.Text.RegularExpressions.Generated"
            || IsGenerated(type.DeclaringType));

    private static bool IsMutable(Type type) =>
        type == typeof(StringBuilder)
        || type.Namespace == typeof(Observable).Namespace
        || (type.IsAssignableTo(typeof(IEnumerable)) && !IsReadOnlyCollection(type));

    /// <summary>
    /// A string is enumerable, hence its exemption. Arrays are ruled out before the namespace test
    /// because an array type reports its element's namespace, so an array of ImmutableArray would
    /// otherwise pass as immutable.
    /// </summary>
    private static bool IsReadOnlyCollection(Type type) =>
        type == typeof(string)
        || (!type.IsArray
            && (type.Namespace is "System.Collections.Immutable" or "System.Collections.Frozen"
                || type.Name.Contains("ReadOnly", StringComparison.Ordinal)));

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null at the root of the drive, which turns a search without a match into an
        // exception instead of an endless loop.
        while (!File.Exists(Path.Combine(folder.FullName, "Directory.Packages.props")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return Path.Combine(folder.FullName, "src");
    }

    private static class Specimens
    {
        public static readonly int[] Array = [];
        public static readonly Dictionary<int, int> Map = [];
        public static readonly IList<int> Interface = [];
        public static readonly Subject<int> Observable = new();

        public static readonly IReadOnlyList<int> Fixed = [];
        public static readonly PerRun<List<int>> Slot = new(() => []);

        public static event Action? Event = () => Event = null;

        public static int Property { get; set; }
    }
}
