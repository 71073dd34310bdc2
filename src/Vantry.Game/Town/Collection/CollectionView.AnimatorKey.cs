namespace Vantry.Game;

public sealed partial class CollectionView
{
    /// <summary>The states of the tips' animators. The costume tip plays the friendship tip's on its own.</summary>
    public static class AnimatorKey
    {
        public static readonly int ShowSupportTips = Animator.Hash("ShowSkill");
        public static readonly int HideSupportTips = Animator.Hash("HideSkill");
        public static readonly int ShowFriendshipTips = Animator.Hash("ShowFriendship");
        public static readonly int HideFriendshipTips = Animator.Hash("HideFriendship");
        public static readonly int ShowCostumeTips = Animator.Hash("ShowFriendship");
        public static readonly int HideCostumeTips = Animator.Hash("HideFriendship");
    }
}
