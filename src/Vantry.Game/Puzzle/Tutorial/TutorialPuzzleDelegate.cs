namespace Vantry.Game;

/// <summary>The script of one tutorial puzzle: which taps count, what is allowed, and what it says when.</summary>
public abstract class TutorialPuzzleDelegate : Component
{
    /// <summary>Whether the clock runs.</summary>
    public abstract bool HasTimeLimit { get; }

    public abstract bool EnableBoosterExtendTime { get; }

    public abstract bool EnableBoosterHint { get; }

    public abstract bool EnablePause { get; }

    /// <summary>Whether the targets blink after a long time without a find.</summary>
    public abstract bool EnableHelper { get; }

    /// <summary>The slot whose target a hint booster marks.</summary>
    public abstract int BoosterHintItemIndex { get; }

    public abstract bool IsTimeHidden { get; }

    /// <summary>The banner has been shown, and the script begins.</summary>
    public abstract void OnStart(PuzzleLevel level);

    /// <summary>Whether a tap on a current target counts as finding it.</summary>
    public virtual bool OnTouchedItem(PuzzleItem item) => true;

    public virtual void OnUseBooster()
    {
    }

    /// <summary>Puts up a message, and goes on when the player has closed it.</summary>
    protected static void OpenPopup(Template<TutorialPopup> template, string key, Action onClosed)
    {
        var popup = GlobalCanvas.UIStack.PushPrefab(template);
        popup.OnPoppedFromStack += onClosed;
        popup.Open(LocalizedString.Get(key));
    }

    /// <summary>Calls back after seconds of real time, unless the script is gone by then.</summary>
    protected void After(float seconds, Action callback) => Tween.DelayedCall(seconds, callback).WithTarget(this);

    protected static void Show(Animator highlight)
    {
        highlight.Node.SetActive(true);
        highlight.SetTrigger(Constant.Animation.Show);
    }

    protected static void Hide(Animator highlight) => highlight.SetTrigger(Constant.Animation.Hide);
}
