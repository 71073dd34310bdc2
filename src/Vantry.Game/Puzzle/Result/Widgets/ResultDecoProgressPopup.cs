/*
 * Fills the shared card with a decoration's name, picture, ticket and gauge. Show prepares it for
 * one decoration, and the other two methods move the gauge.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The card of a decoration whose tickets are being collected.</summary>
public sealed class ResultDecoProgressPopup : ResultCard
{
    public static readonly Template<ResultDecoProgressPopup> Template = new(() =>
        Build<ResultDecoProgressPopup>("rt_tickets", Tone.Gold, popup => popup._ticket = ItemIcon(104)));

    [Authored]
    private ItemIconSprite _ticket = null!;

    public void Show(int decoId, float rate)
    {
        Present(LocalizeUtil.GetDecoName(decoId));
        CacheManager.DecoIconCache.ReplaceIcon(decoId, Illust);
        // If the decoration has no row, the badge keeps its earlier icon.
        if (MasterData.Instance.Deco.ByID(decoId) is { } deco)
            _ticket.Replace(ItemType.DecoTicket, deco.required_ticket_id);
        // Not animated, so the gauge does not run on from the decoration shown before.
        UpdateProgress(rate, animate: false);
    }

    /// <summary>
    /// Starts from the current fill: at 0.4, a rate of 0.6 runs from 0.4 to 0.6.
    /// </summary>
    public void UpdateProgress(float rate, bool animate) =>
        Bar.Play(Bar.ProgressBar.FillAmount, rate, animate ? ResultView.AnimationDuration : 0);

    /// <summary>The whole way in one run.</summary>
    public void PlayProgressAnimation(float rateBefore, float rateAfter, Action onCompleted) =>
        Bar.Play(rateBefore, rateAfter, ResultView.AnimationDuration, onCompleted);
}
