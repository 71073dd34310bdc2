/*
 * Shows the windows that follow a receive, each waiting until the one before has left the stack.
 * Receive starts AnnounceAfter once the items are granted and saved, so ending the chain early
 * drops only announcements. Costume windows can end it, and OnChangeCostume passes the player's
 * choice to the owner of the box.
 */
namespace Vantry.Game;

// What follows the received popup: a window for each new decoration, then for each costume, one after another.
public sealed partial class CouponPresenter
{
    /// <summary>
    /// Touches are blocked for this long between the costume window and the tutorial message,
    /// measured in real time.
    /// </summary>
    private const float CostumeTutorialDelaySeconds = 2.5f;

    private static UIStack Stack => GlobalCanvas.UIStack;

    /// <summary>
    /// The handler is attached only when the routine first runs, so wait on this while the window
    /// is still open.
    /// </summary>
    private static IEnumerator<Wait> UntilPopped(UIGroup window)
    {
        var popped = false;
        window.OnPoppedFromStack += () => popped = true;
        yield return Wait.Until(() => popped);
    }

    private IEnumerator<Wait> AnnounceAfter(UIGroup? popup, CouponReceipt receipt)
    {
        // Null means that nothing was granted, in which case both lists below are empty too.
        if (popup is not null)
            yield return Wait.For(UntilPopped(popup));

        foreach (var decoId in receipt.DecoIds)
        {
            var window = Stack.PushPrefab(_decoUnlockWindow);
            window.Show(decoId);
            yield return Wait.For(UntilPopped(window));
        }

        foreach (var costume in receipt.Costumes)
        {
            // Starts as false for each costume, so one OK does not speak for the next.
            var goesOn = false;
            yield return Wait.For(costume.IsNewResident ? Introduce(costume) : OfferCostume(costume, () => goesOn = true));
            // A new resident's window always leads on. For two costumes of known residents, OK on
            // the first brings up the second, while putting the first on ends the chain with the
            // second granted but not announced.
            if (!goesOn && !costume.IsNewResident)
                yield break;
        }
    }

    private IEnumerator<Wait> Introduce(ReceivedCostume costume)
    {
        var window = Stack.PushPrefab(_newResidentWindow);
        window.Show(costume.ResidentId, costume.CostumeId);
        yield return Wait.For(UntilPopped(window));
    }

    /// <param name="onOk">Runs when the player lets the costume wait, and the next window may come.</param>
    private IEnumerator<Wait> OfferCostume(ReceivedCostume costume, Action onOk)
    {
        var (residentId, costumeId) = (costume.ResidentId, costume.CostumeId);
        var window = Stack.PushPrefab(_newCostumeWindow);
        if (User.CostumeData.IsTutorialFinished)
        {
            window.OnOk = onOk;
            // Leaves onOk uncalled, which is what stops AnnounceAfter.
            window.OnPutOnCostume = _ => OnChangeCostume?.Invoke(residentId, costumeId, false);
            window.Show(residentId, costumeId);
            yield return Wait.For(UntilPopped(window));
            yield break;
        }

        // Marked and saved before anything is shown, so an interrupted tutorial does not come
        // back. This path never calls onOk, so no further costume window follows it.
        User.CostumeData.IsTutorialFinished = true;
        User.Save();
        window.Show(residentId, costumeId);

        // The window waits for the message, which leads to its put-on button.
        using (new TouchBlockingScope())
            yield return Wait.RealSeconds(CostumeTutorialDelaySeconds);

        OpenMessage("", LocalizedString.Get("costume_tutorial_1"), () => GlobalCanvas.AddUINavigator(
            window.PutOnButton,
            () => OnChangeCostume?.Invoke(residentId, costumeId, true),
            keepWorldPosition: true));
        yield return Wait.For(UntilPopped(window));
    }
}
