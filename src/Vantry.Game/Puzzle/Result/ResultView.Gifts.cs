/*
 * Plays the step in which presents raise a resident's friendship, or tickets a decoration's
 * progress. The normal path fills the card from the state before, brings it in, and lets Fly hand
 * over the icons one by one, each adding its count to the copy. The skip path clears the flights
 * through SkipFlights and runs the gauge straight from the state before to the state after. Both
 * paths end with the same event, so whoever waits for it need not know which one ran.
 */
namespace Vantry.Game;

// Presents and tickets fly to a card beside the board. They are in the save already, so its gauge follows a copy.
public sealed partial class ResultView
{
    private const float PresentablePollSeconds = 0.2f;

    /// <summary>
    /// The clone takes the presents, so the caller's object keeps its old values and can still
    /// serve as the starting point of a skip.
    /// </summary>
    public void PlayPresentAnimation(int itemId, bool includeTreasure, ObscuredResidentData residentBeforePresent) =>
        StartRoutine(PlayPresents(itemId, includeTreasure, residentBeforePresent.Clone(), () => true));

    /// <param name="presentable">Holds the presents back for as long as it answers false.</param>
    public void PlayPresentAnimationWithCallback(
        int itemId, ObscuredResidentData residentBeforePresent, Func<bool> presentable) =>
        StartRoutine(PlayPresents(itemId, includeTreasure: false, residentBeforePresent.Clone(), presentable));

    public void SkipPresentAnimation(
        ObscuredResidentData residentBeforePresent,
        ObscuredResidentData residentAfterPresent,
        int itemId,
        bool includeTreasure)
    {
        SkipFlights(IconsOf(ItemType.Present, itemId, includeTreasure, _presentPopup), _presentPopup, PresentFlag);
        _presentPopup.PlayFriendshipProgressAnimation(
            residentBeforePresent.FriendshipLevel,
            RateOf(residentBeforePresent),
            residentAfterPresent.FriendshipLevel,
            RateOf(residentAfterPresent),
            () =>
            {
                _se.StopProgressGage();
                Event.OnPresentAnimationFinished?.Invoke();
            });
    }

    public void PlayDecoAnimation(int itemId, bool includeTreasure, ObscuredDecoData decoBeforeProgress) =>
        StartRoutine(PlayTickets(itemId, includeTreasure, decoBeforeProgress.Clone()));

    public void SkipDecoAnimation(
        int itemId, ObscuredDecoData decoBeforeProgress, ObscuredDecoData decoAfterProgress, bool includeTreasure)
    {
        SkipFlights(IconsOf(ItemType.DecoTicket, itemId, includeTreasure, _decoPopup), _decoPopup, DecoFlag);
        var rateAfter = decoAfterProgress.GetProgressRate();
        _decoPopupDummy.Show(decoAfterProgress.DecoId, rateAfter);
        _decoPopup.PlayProgressAnimation(decoBeforeProgress.GetProgressRate(), rateAfter, () =>
        {
            _se.StopProgressGage();
            Event.OnDecoProgressAnimationFinished?.Invoke();
        });
    }

    /// <summary>
    /// At the top level there is no next one to measure against, so the gauge counts as full.
    /// </summary>
    private static float RateOf(ObscuredResidentData resident) =>
        resident.IsMaxFriendshipLevel() ? 1 : resident.CalcProgressToNextFriendshipLevel();

    private static IEnumerator<Wait> ExplainTickets()
    {
        yield return new WaitPopupOK("", LocalizedString.Get("deco_tutorial_1_2_desc"));
        yield return new WaitPopupOK("", LocalizedString.Get("deco_tutorial_1_3_desc"));
        // The tutorial moves on and is saved only after both popups have been waited for.
        UserData.Instance.DecoData.TutorialNext();
        UserData.Instance.Save();
    }

    private IEnumerator<Wait> PlayPresents(
        int itemId, bool includeTreasure, ObscuredResidentData resident, Func<bool> presentable)
    {
        _presentPopup.Show(resident.ResidentId, resident.FriendshipLevel, RateOf(resident));
        yield return BringInCard();
        // Set only after the card has come in. With the flag up, ShowExtraPopup leads to the Deco
        // state, which deals a later card, and not to the one that makes room for the first.
        Animator.SetBool(Animator.Hash(PresentFlag), true);
        while (!presentable())
            yield return Wait.Seconds(PresentablePollSeconds);
        yield return Wait.Seconds(AnimationDuration);

        var icons = IconsOf(ItemType.Present, itemId, includeTreasure, _presentPopup);
        // Fly calls this while it builds the flights, before any icon lands. Level and rate are
        // therefore stored per icon, and each arrival shows its own step. Once the copy is at the
        // top level no further icon takes off: if the second of three fills it, the third stays on
        // the board.
        yield return Wait.For(Fly(icons, _presentPopup, PresentHit, count =>
        {
            resident.PassPresent(count);
            var (level, rate) = (resident.FriendshipLevel, RateOf(resident));
            return (() => _presentPopup.UpdateFriendship(level, rate, animate: true), resident.IsMaxFriendshipLevel());
        }));
        Event.OnPresentAnimationFinished?.Invoke();
    }

    private IEnumerator<Wait> PlayTickets(int itemId, bool includeTreasure, ObscuredDecoData deco)
    {
        var decos = UserData.Instance.DecoData;
        _decoPopup.Show(deco.DecoId, deco.GetProgressRate());
        yield return BringInCard();
        yield return Wait.Seconds(AnimationDuration);
        Animator.SetBool(Animator.Hash(DecoFlag), true);
        // The dummy takes the saved progress, tickets included, once the sliding card has arrived.
        // It does not slide itself, so it goes on showing this decoration while _decoPopup comes
        // in with the next.
        _decoPopupDummy.Show(deco.DecoId, decos.GetDeco(deco.DecoId).GetProgressRate());

        // Kept in a variable because it is needed twice: for the guide before the flights and for
        // the explanation after them.
        var isFirstTicket = decos.IsTutorial(DecoTutorialProgress.NotStart);
        if (isFirstTicket)
        {
            var (guide, isClosed) = (GlobalCanvas.UIStack.PushPrefab(DecoTicketGuidePopup.Template), false);
            // Attached before Open, so that no closing can be missed by the wait below.
            guide.OnPoppedFromStack += () => isClosed = true;
            guide.Open(itemId);
            yield return Wait.Until(() => isClosed);
        }

        var icons = IconsOf(ItemType.DecoTicket, itemId, includeTreasure, _decoPopup);
        yield return Wait.For(Fly(icons, _decoPopup, DecoHit, count =>
        {
            deco.AddProgress(count);
            var rate = deco.GetProgressRate();
            return (() => _decoPopup.UpdateProgress(rate, animate: true), deco.Unlocked);
        }));

        if (isFirstTicket)
            yield return Wait.For(ExplainTickets());
        Event.OnDecoProgressAnimationFinished?.Invoke();
    }

    private Wait BringInCard()
    {
        // The button gives way as soon as a card is on its way in.
        _okButton.Node.SetActive(false);
        return Animator.PlayThrough(Animator.Hash(ShowExtraPopup));
    }
}
