/*
 * Fills a balloon with an item's localized name and description and plays its show and hide
 * animations. Hide runs as a routine, because the node may be destroyed only after the animation
 * has ended.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A balloon that names and describes an item. It stands over the node that it is put under.</summary>
public sealed class ItemInfoPopup : Component
{
    public static readonly Template<ItemInfoPopup> Template = new(() => Compose<ItemInfoPopup>(popup =>
        Balloon(Column(popup._name = Heading(), popup._description = Caption()).Gap(Theme.SmallGap))
            .Width(520).Above().Popping()));

    [Authored]
    private Label _name = null!;

    [Authored]
    private Label _description = null!;

    public void Show(ItemType itemType, int itemId)
    {
        _name.Text = LocalizeUtil.GetItemName(itemType, itemId);
        _description.Text = LocalizeUtil.GetItemDescription(itemType, itemId);
        Get<Animator>().SetTrigger(Constant.Animation.Show);
    }

    /// <summary>
    /// A later call replaces a hide that is still running, and its flag wins: Hide(true) followed
    /// at once by Hide(false) keeps the node.
    /// </summary>
    public void Hide(bool destroyOnFinished)
    {
        StopAllRoutines();
        StartRoutine(PlayHide(destroyOnFinished));
    }

    private IEnumerator<Wait> PlayHide(bool destroyOnFinished)
    {
        yield return Get<Animator>().PlayThrough(Constant.Animation.Hide);
        if (destroyOnFinished)
            Node.Destroy();
    }
}
