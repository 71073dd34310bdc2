namespace Vantry.Engine;

/// <summary>
/// Copies branches. A copy has the <see cref="AuthoredAttribute"/> members of its original, with references into the
/// branch leading into the copy, also from arrays, lists and plain objects that have authored members of their own.
/// Everything else starts afresh.
/// </summary>
public static class Cloning
{
    /// <summary>Puts a copy under a parent, or in the active scene. Its creation hooks run at once.</summary>
    public static T Clone<T>(this T original, Node? parent = null)
        where T : Node => new Template<T>(original.CloneDetached).Instantiate(parent);

    /// <summary>Clones a component's node with all that is on and below it, and gives that component's copy.</summary>
    public static T CloneWithNode<T>(this T original, Node? parent = null)
        where T : Component => new Template<T>(() => new Cloner(original.Node).CopyOf(original)).Instantiate(parent);

    /// <summary>A copy that is in no scene, so that it can be changed before any hook runs.</summary>
    public static T CloneDetached<T>(this T original)
        where T : Node => new Cloner(original).CopyOf(original);
}
