namespace Vantry.Game;

/// <summary>Brings a tips balloon in and takes it away, through an animator with "ShowTips" and "HideTips" states.</summary>
public static class TipsMotion
{
    /// <summary>The state that brings the tips in.</summary>
    public const string ShowState = "ShowTips";

    /// <summary>The state that takes the tips away.</summary>
    public const string HideState = "HideTips";

    private static readonly int s_showKey = Animator.Hash(ShowState);
    private static readonly int s_hideKey = Animator.Hash(HideState);

    /// <summary>Shows the tips' root and plays them in.</summary>
    public static void Show(Node root, Animator animator)
    {
        root.SetActive(true);
        animator.Play(s_showKey);
    }

    /// <summary>Plays the tips out and then hides their root, on the host's routines, cutting short a hide under way.</summary>
    public static void Hide(Component host, Node root, Animator animator)
    {
        host.StopAllRoutines();
        host.StartRoutine(PlayHide(root, animator));
    }

    private static IEnumerator<Wait> PlayHide(Node root, Animator animator)
    {
        animator.Play(s_hideKey);
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(animator);
        root.SetActive(false);
    }
}
