/*
 * Runs a scripted puzzle in which a chain of popups explains the clock and then the extend-time
 * booster. OnCreate prepares the hidden highlights and the booster stock, and OnStart opens the
 * first popup. Each popup's callback opens the next, and the last one sets State to Finish. The
 * time limit, the extend-time booster and pause are read from State, so they stay off together
 * until then.
 */
namespace Vantry.Game;

/// <summary>The third puzzle: the clock and the extend-time booster are explained, and then the clock runs.</summary>
public sealed partial class TutorialPuzzleDelegate3 : TutorialPuzzleDelegate
{
    private const float FadeSeconds = 1.5f;

    [Authored]
    private Animator _timeHighlight = null!;

    [Authored]
    private Animator _boosterHighlight = null!;

    [Authored]
    private Template<TutorialPopup> _timePopupPrefab = TutorialPopup.Template;

    [Authored]
    private Template<TutorialPopup> _boosterPopup1Prefab = TutorialPopup.Template;

    [Authored]
    private Template<TutorialPopup> _boosterPopup2Prefab = TutorialPopup.Template;

    [Authored]
    private Template<TutorialPopup> _lastPopupPrefab = TutorialPopup.Template;

    /// <summary>
    /// A new script holds Start until OnStart runs, since 0 is the default.
    /// </summary>
    public enum SubState
    {
        Start = 0,
        InitialPopup = 1,
        Finish = 2,
    }

    public SubState State { get; private set; }

    public override bool HasTimeLimit => State == SubState.Finish;

    public override bool EnableBoosterExtendTime => State == SubState.Finish;

    public override bool EnableBoosterHint => false;

    public override bool EnablePause => State == SubState.Finish;

    public override bool EnableHelper => false;

    public override int BoosterHintItemIndex => 0;

    public override bool IsTimeHidden => false;

    /// <summary>
    /// The nesting fixes the order 3_1, 3_2, 3_3, 3_4. The booster highlight spans both 3_2 and
    /// 3_3, so it is hidden only in the callback of 3_3.
    /// </summary>
    public override void OnStart(PuzzleLevel level)
    {
        State = SubState.InitialPopup;
        Show(_timeHighlight);
        OpenPopup(_timePopupPrefab, "tup_popup_3_1", () =>
        {
            HideSoon(_timeHighlight);
            Show(_boosterHighlight);
            OpenPopup(_boosterPopup1Prefab, "tup_popup_3_2", () =>
                OpenPopup(_boosterPopup2Prefab, "tup_popup_3_3", () =>
                {
                    HideSoon(_boosterHighlight);
                    OpenPopup(_lastPopupPrefab, "tup_popup_3_4", () =>
                    {
                        Hide(_timeHighlight);
                        State = SubState.Finish;
                    });
                }));
        });
    }

    protected override void OnCreate()
    {
        _timeHighlight.Node.SetActive(false);
        _boosterHighlight.Node.SetActive(false);
        // A count of 0 is raised by one, while a count of 3 is left alone.
        if (UserData.Instance.GetItemCount(ItemType.Booster, (int)BoosterType.ExtendTime) <= 0)
            UserData.Instance.AddItem(ItemType.Booster, (int)BoosterType.ExtendTime, 1);
    }

    /// <summary>
    /// Deactivates the node 1.5 seconds after Hide, which leaves the animator that long to play.
    /// </summary>
    private void HideSoon(Animator highlight)
    {
        Hide(highlight);
        After(FadeSeconds, () => highlight.Node.SetActive(false));
    }
}
