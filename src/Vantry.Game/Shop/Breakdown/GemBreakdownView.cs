/*
 * Builds the popup with the two gem amounts and passes on the wish to close it. The template makes
 * the labels and the close button while it composes the column, and OnCreate then wires the button
 * and the blocker to the same Event.OnBack. The amounts come in later through UpdateGem, when the
 * presenter has the server's reply.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The paid and the free gems, each on a line of its own.</summary>
public sealed class GemBreakdownView : Window<GemBreakdownEvent>
{
    public static readonly Template<GemBreakdownView> Template = new(() =>
    {
        var view = Popup<GemBreakdownView>(width: 860, view => Column(
            Ribbon("gempack_breakdown_title"),
            Inset(Column(
                    Line("gempack_breakdown_paid", view._paidGem = Headline()),
                    Divider(),
                    Line("gempack_breakdown_free", view._freeGem = Headline())))
                .FillWidth(),
            view._closeButton = CloseButton()));
        // The column does not make the blocker, so it is looked up in the finished popup.
        view._blocker = view.Node.GetInChildren<TouchBlocker>();
        return view;
    });

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private TouchBlocker _blocker = null!;

    [Authored]
    private Label _paidGem = null!;

    [Authored]
    private Label _freeGem = null!;

    public void UpdateGem(int paidGem, int freeGem)
    {
        _paidGem.Text = LocalizeUtil.GetItemCount(ItemType.Gem, paidGem);
        _freeGem.Text = LocalizeUtil.GetItemCount(ItemType.Gem, freeGem);
    }

    protected override void OnCreate()
    {
        // Both amounts stay blank until the first UpdateGem.
        _paidGem.Text = _freeGem.Text = "";
        _closeButton.Clicked += () => Event.OnBack?.Invoke();
        _blocker.OnClicked += () => Event.OnBack?.Invoke();
    }

    private static RowLayout Line(string key, Label amount) => Row(
        Icon("Common/gem", 72),
        Heading(key).Aligned(Anchor.Left).FillWidth(),
        amount.Aligned(Anchor.Right).MinWidth(200)).FillWidth().Padded(12, 8);
}
