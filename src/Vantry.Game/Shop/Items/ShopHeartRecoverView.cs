/*
 * Fills the heart tab with one of two blocks that Build lays over each other: the refill offer, or
 * word that the hearts are full. OnUpdateContent picks the block from its available flag and hides
 * the list. The view spends nothing itself; a tap only goes out through OnRecoverPushed.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The heart tab: a full refill for gems, or word that the hearts are full.</summary>
public sealed class ShopHeartRecoverView : ShopTabContentView
{
    [Authored]
    private Label _recoverText = null!;

    [Authored]
    private Label _consumeText = null!;

    [Authored]
    private Button _recoverButton = null!;

    [Authored]
    private Node _recoverable = null!;

    [Authored]
    private Node _notRecoverable = null!;

    public Action? OnRecoverPushed { get; set; }

    /// <summary>Stands in the list's place.</summary>
    public static ShopHeartRecoverView Build(RecyclingList scroller) => Compose<ShopHeartRecoverView>(view =>
        Area().With(Inset(Row(
                Stack(Rays(420), Icon("Common/heart", 240)).Size(360, 360),
                Stack(
                    Column(
                        view._recoverText = Headline(),
                        Row(Icon("Common/gem", 64), view._consumeText = Heading()).Gap(8),
                        view._recoverButton = PrimaryButton("sh_heart_recover_button"))
                        .Gap(28).KeepNode(out view._recoverable),
                    Column(Headline("sh_heart_full"), Body("sh_heart_full_body").Width(760))
                        .Gap(20).KeepNode(out view._notRecoverable)).Width(820))
                .Gap(60))
            .Padded(60, 40).Anchored(Anchor.Center))).Bind<ShopHeartRecoverView>(scroller);

    public override void OnUpdateContent(ShopType type, bool available)
    {
        Scroller.Node.SetActive(false);
        _recoverable.SetActive(available);
        _notRecoverable.SetActive(!available);
        if (!available)
        {
            _consumeText.Text = _recoverText.Text = "";
            return;
        }

        // Reads the same constant that ShopPresenter.OnRecoverHeart charges, so the price shown
        // and the price taken agree.
        _consumeText.Text = LocalizedString.ReplaceWithKey(
            "sh_heart_required_gem", "count", MasterData.Instance.Constant.heart_recover_gem);
        // Shows the maximum, not the hearts missing, because the refill grants Heart.Max whatever
        // is left.
        _recoverText.Text =
            LocalizedString.ReplaceWithKey("sh_heart_recover_heart", "count", UserData.Instance.Heart.Max);
    }

    /// <summary>
    /// The callback is looked up at each tap, so it may be set after creation; without one a tap
    /// does nothing.
    /// </summary>
    protected override void OnCreate() => _recoverButton.Clicked += () => OnRecoverPushed?.Invoke();
}
