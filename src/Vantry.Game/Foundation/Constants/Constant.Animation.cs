/*
 * Computes the animator trigger hashes once, so that callers can pass a number instead of a
 * string. Each field hashes its own name through nameof: In holds the hash of "In". Renaming a
 * field therefore changes the trigger it stands for, and the animators must be renamed with it.
 */
namespace Vantry.Game;

public static partial class Constant
{
    /// <summary>The hashes of the trigger names that animators share.</summary>
    public static class Animation
    {
        public static readonly int In = Animator.Hash(nameof(In));
        public static readonly int Out = Animator.Hash(nameof(Out));
        public static readonly int Show = Animator.Hash(nameof(Show));
        public static readonly int Hide = Animator.Hash(nameof(Hide));
        public static readonly int On = Animator.Hash(nameof(On));
        public static readonly int Off = Animator.Hash(nameof(Off));
        public static readonly int Tap = Animator.Hash(nameof(Tap));
        public static readonly int Build = Animator.Hash(nameof(Build));
        public static readonly int Skip = Animator.Hash(nameof(Skip));
        public static readonly int Idle = Animator.Hash(nameof(Idle));
        public static readonly int Walk = Animator.Hash(nameof(Walk));
        /// <summary>
        /// Not interchangeable with BuildAnimation.Plant, which is the plain number 2; both are
        /// ints, so the compiler accepts either.
        /// </summary>
        public static readonly int Plant = Animator.Hash(nameof(Plant));
        public static readonly int Pause = Animator.Hash(nameof(Pause));
        public static readonly int Default = Animator.Hash(nameof(Default));
        public static readonly int Next = Animator.Hash(nameof(Next));
    }
}
