namespace Vantry.Game;

/// <summary>Windows that show themselves as soon as they are created, as the panels of the events hub do.</summary>
internal static class OpenOnArrival
{
    /// <summary>Gives a window's animator its own states, with "Show" first, so that it plays by itself.</summary>
    public static T ShownOnArrival<T>(this T window)
        where T : Window
    {
        var animator = window.Get<Animator>();
        var states = animator.Controller!.States;
        animator.Controller = AnimatorController.Triggered(
            [.. states.Where(IsShow), .. states.Where(state => state.Name == "Hide")]);
        return window;

        static bool IsShow(AnimatorState state) => state.Name == "Show";
    }

    /// <summary>Jumps a window that has just arrived to the end of its show.</summary>
    public static void SkipShow(this Window window) => window.Animator.Play(Constant.Animation.Show, normalizedTime: 1);
}
