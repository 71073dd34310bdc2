/*
 * Builds the asset of one description, either a tree of nodes with components or a data asset of a
 * type in the catalog. For a tree, ReadShape first creates every node and component and notes each
 * with its JSON in _parts. ReadObject then sets the members, nodes before components, and runs the
 * checks last. An instance keeps the state of its one reading in _parts and _root, so it serves a
 * single call of Read. Failures get their line from the description.At around each step.
 */
using System.Reflection;
using System.Text.Json;

namespace Vantry.Engine;

/// <summary>Reads one description: an object's shape first, so that its members can refer to any part of it.</summary>
internal sealed partial class DescriptionReader(AssetReader assets, Description description)
{
    private const string ChildrenKey = "children";
    private const string ComponentsKey = "components";

    /// <summary>
    /// Filled depth first: a node, its components, then its children.
    /// </summary>
    private readonly List<(object Target, JsonElement Json)> _parts = [];
    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Set once the shape is complete. It stays null for a data asset, which is how ReadReference
    /// knows to refuse.
    /// </summary>
    private Node? _root;

    /// <summary>
    /// This outer At only places failures that no inner one has caught, since Blame lets a
    /// PackageException through unchanged. The innermost line wins.
    /// </summary>
    public object Read() => description.At(description.Root, () => description.IsObject ? ReadObject() : ReadData());

    private object ReadData() => assets.Catalog.Data.TryGetValue(description.TypeName, out var type)
        ? ReadComposite(description.Root, type)
        : throw new InvalidDataException($"'{description.TypeName}' is not a type of asset.");

    private Node ReadObject()
    {
        // A scene's root is a plain Node. A child typed as a scene gets no such mapping, so
        // ReadShape refuses it.
        _root = ReadShape(description.Root, description.IsScene ? nameof(Node) : description.TypeName);

        // Nodes come first, as references are paths of their names.
        foreach (var (target, json) in _parts.OrderBy(part => part.Target is Component))
            description.At(json, () => SetMembers(target, json));
        foreach (var (target, json) in _parts)
            description.At(json, () => DescriptionChecks.Check(target));
        return _root;
    }

    private Node ReadShape(JsonElement json, string type)
    {
        var node = type switch
        {
            nameof(Node) => new Node(),
            nameof(RectNode) => new RectNode(),
            _ => throw new InvalidDataException($"'{type}' is not a type of node."),
        };
        // The list is empty only for the root, which is added just below before any child is read.
        // The root is thus named after its file.
        if (_parts.Count == 0)
            node.Name = description.AssetName;
        _parts.Add((node, json));

        if (json.TryGetProperty(ComponentsKey, out var components))
        {
            // The keys are component names, and the parser refuses duplicate keys, so a
            // description cannot list the same component twice on one node.
            foreach (var component in components.GetObject().EnumerateObject())
                _parts.Add((description.At(component.Value, () => node.Add(Create(component.Name))), component.Value));
        }

        if (json.TryGetProperty(ChildrenKey, out var children))
        {
            foreach (var child in children.GetItems())
                node.AddChild(description.At(child, () => ReadShape(child, Description.TypeOf(child))));
        }

        return node;
    }

    private Component Create(string name) => assets.Catalog.Components.TryGetValue(name, out var type)
        ? (Component)AuthoredMember.CreateBlank(type)
        : throw new InvalidDataException($"'{name}' is not a component that packages may use.");

    private object SetMembers(object target, JsonElement json)
    {
        // Starts with every authored member and loses each one as it is set, so the rest are those
        // that the JSON left out.
        var unset = AuthoredMember.Of(target.GetType()).ToList();
        foreach (var (key, value) in MembersOf(json, target is Node))
        {
            description.At(value, () =>
            {
                var member = unset.Find(member => Description.KeyOf(member.Info.Name) == key)
                    ?? throw new InvalidDataException($"{target.GetType().Name} has no authored member '{key}'.");
                // A layer is written by name but stored as a number, so it is looked up in the
                // catalog instead of being read by its type.
                var isLayer = target is Node && member.Info.Name == nameof(Node.Layer);
                member.Set(target, isLayer ? ReadLayer(value) : ReadValue(value, member.Type));
                unset.Remove(member);
            });
        }

        // A member left out is a fault only if it is not nullable and still null. One that has an
        // initial value keeps it.
        return unset.Find(member => IsRequired(member) && member.Get(target) is null) is { } missing
            ? throw new InvalidDataException($"{target.GetType().Name} needs '{Description.KeyOf(missing.Info.Name)}'.")
            : target;
    }

    private IEnumerable<(string Key, JsonElement Value)> MembersOf(JsonElement json, bool isNode = false)
    {
        // The type key is skipped only on nodes and on the root. Elsewhere it is passed on like
        // any key, and SetMembers refuses it unless a member has that name. Equals matches the
        // root element itself, not another element with the same content.
        var mayHaveType = isNode || json.Equals(description.Root);
        return json.GetObject().EnumerateObject()
            .Where(it => !(mayHaveType && it.Name == Description.TypeKey))
            .Where(it => !(isNode && it.Name is ChildrenKey or ComponentsKey))
            .Select(it => (it.Name, it.Value));
    }

    /// <summary>
    /// Goes by the nullable annotations. A member without any has an unknown state and counts as
    /// optional.
    /// </summary>
    private bool IsRequired(AuthoredMember member) => NullabilityOf(member.Info).ReadState == NullabilityState.NotNull;

    private NullabilityInfo NullabilityOf(MemberInfo member) =>
        member is FieldInfo field ? _nullability.Create(field) : _nullability.Create((PropertyInfo)member);

    private int ReadLayer(JsonElement json) => assets.Catalog.Layers.TryGetValue(json.GetText(), out var layer)
        ? layer
        : throw json.IsNot("a layer");

    /// <summary>The node at a path from the root, or its component of a type.</summary>
    private object ReadReference(JsonElement json, Type type)
    {
        var node = _root ?? throw new InvalidDataException("A data asset cannot refer to a node.");
        // Empty steps are dropped, so "/" names the root and "a//b" equals "a/b".
        foreach (var step in json.GetText().Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // Two children of the same name are refused just as a missing one is, since the path
            // would not say which is meant.
            node = node.Children.Where(child => child.Name == step).ToList() is [var only]
                ? only
                : throw json.IsNot("the path of exactly one node");
        }

        // The node itself is tried before its components, of which the first that fits is taken.
        return type.IsInstanceOfType(node)
            ? node
            : node.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw json.IsNot($"the path of a {type.Name}");
    }
}
