/*
 * Refuses values that parse well but would fail in play, such as keys out of time order, unknown
 * states or clips with nothing to drive. DescriptionReader calls Check on a composite once its
 * members are set, and on nodes and components only when the whole object is filled in, since an
 * animator's paths lead to other nodes. A fault is thrown without a place, and the caller's At
 * adds the line.
 */
namespace Vantry.Engine;

/// <summary>Finds, while a description is read, the faults that would otherwise show only during play.</summary>
internal static class DescriptionChecks
{
    public static void Check(object value)
    {
        switch (value)
        {
            case Curve curve: CheckOrder(curve.Keys.Select(key => key.Time)); break;
            case Track track: CheckOrder(track.Keys.Select(key => key.Time)); break;
            case SpriteTrack track: CheckOrder(track.Keys.Select(key => key.Time)); break;
            case AnimatorController controller: CheckStates(controller); break;
            case Animator { Controller: { } controller } animator: CheckTargets(animator.Node, controller); break;
            case (Graphic or Mask) and Component { Node: not RectNode }:
                throw new InvalidDataException($"{value.GetType().Name} belongs on a {nameof(RectNode)}.");
        }
    }

    private static void CheckOrder(IEnumerable<float> times)
    {
        // Equal times pass: 0, 1, 1 matches its sorted self, while 0, 2, 1 does not. An empty list
        // passes too.
        if (!times.SequenceEqual(times.Order()))
            throw new InvalidDataException("The keys are not in order of time.");
    }

    private static void CheckStates(AnimatorController controller)
    {
        HashSet<string> states = [.. controller.States.Select(state => state.Name)];
        // Duplicates collapse in the set, so three states with two names between them give 2 < 3.
        if (states.Count < controller.States.Count)
            throw new InvalidDataException("Two states have the same name.");

        var named = controller.States.Select(state => state.Next)
            .Concat(controller.Transitions.SelectMany(transition => new[] { transition.From, transition.To }));
        // Null names are skipped, so a state without a Next is accepted.
        if (named.FirstOrDefault(name => name is not null && !states.Contains(name)) is { } missing)
            throw new InvalidDataException($"There is no state '{missing}'.");
    }

    private static void CheckTargets(Node root, AnimatorController controller)
    {
        // OfType also drops the states whose clip is null.
        foreach (var clip in controller.States.Select(state => state.Clip).OfType<AnimationClip>())
        {
            // Any node can be scaled, and both axes at once are no channel of their own.
            foreach (var (path, property, _) in clip.Tracks)
                Require(path, node => property == Animated.Scale || Channels.Open(node, property) is not null);
            foreach (var (path, _) in clip.Sprites)
                Require(path, node => Channels.OpenSprite(node) is not null);
        }

        void Require(string path, Func<Node, bool> canBeDriven)
        {
            if (root.FindChild(path) is not { } node || !canBeDriven(node))
                throw new InvalidDataException($"A clip drives something that '{path}' does not have.");
        }
    }
}
