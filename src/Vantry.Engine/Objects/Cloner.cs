/*
 * Builds a detached copy of a branch in the constructor, after which CopyOf gives the counterpart
 * of an original. CopyShape makes a blank for each live node and component and pairs them in
 * _copies; only then does CopyMembers fill the blanks. Translate looks each value up in that map
 * and adds the collections and plain objects it copies, so shared and circular references keep
 * their shape.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Vantry.Engine;

/// <summary>Copies one branch: first its shape, so that references have counterparts, then its members.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// Compared by reference, so that two equal but separate objects get separate copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Kept apart from _copies, which grows while members are copied and so can't be walked then.
    /// </summary>
    private readonly List<object> _originals = [];

    public Cloner(Node root)
    {
        if (root.IsDestroyed)
            throw new InvalidOperationException($"'{root}' is destroyed and cannot be cloned.");

        CopyShape(root);
        foreach (var original in _originals)
            CopyMembers(original, _copies[original]);
    }

    /// <summary>
    /// Throws for an object that was not copied, such as a destroyed component.
    /// </summary>
    public T CopyOf<T>(T original)
        where T : class => (T)_copies[original];

    private Node CopyShape(Node original)
    {
        var copy = Blank(original);
        foreach (var component in original.Components.Where(component => !component.IsDestroyed))
            copy.Add(Blank(component));
        foreach (var child in original.Children.Where(child => !child.IsDestroyed))
            copy.AddChild(CopyShape(child));
        return copy;
    }

    private T Blank<T>(T original)
        where T : class
    {
        _originals.Add(original);
        return (T)(_copies[original] = AuthoredMember.CreateBlank(original.GetType()));
    }

    private object CopyMembers(object original, object copy)
    {
        foreach (var member in AuthoredMember.Of(original.GetType()))
        {
            // A rectangle's position follows from its anchors, and means nothing while the copy has no parent.
            if (original is not RectNode || member.Info.Name != nameof(Node.LocalPosition))
                member.Set(copy, Translate(member.Get(original)));
        }

        return copy;
    }

    /// <summary>
    /// A reference to a node in the branch gives its copy, while one to a node outside it stays as
    /// it is.
    /// </summary>
    private object? Translate(object? value)
    {
        if (value is null)
            return null;
        if (_copies.TryGetValue(value, out var copy))
            return copy;

        var type = value.GetType();
        // Nodes and components must come first: Component has an authored member, so the later
        // case would copy those from outside the branch. Strings and numbers fall through
        // unchanged.
        return value switch
        {
            Node or Component => value,
            Array array => TranslateItems(array, (Array)array.Clone()),
            IList when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) =>
                TranslateItems(value, (IList)Activator.CreateInstance(type, value)!),
            IList list when type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) =>
                TranslateItems(value, ToArray(list)),
            _ when AuthoredMember.Of(type).Length > 0 =>
                CopyMembers(value, _copies[value] = AuthoredMember.CreateBlank(type)),
            _ => value,
        };
    }

    /// <summary>A list that the compiler made for a collection expression is only ever held as an interface.</summary>
    private static Array ToArray(IList list)
    {
        var array = Array.CreateInstance(list.GetType().GenericTypeArguments[0], list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    private IList TranslateItems(object original, IList items)
    {
        // Recorded before the items are translated, so that a list reached again through its own
        // items finds this copy instead of recursing forever.
        _copies[original] = items;
        for (var i = 0; i < items.Count; i++)
            items[i] = Translate(items[i]);
        return items;
    }
}
