/*
 * Shows one cost item inside a list row, as held/required. UpdateItem compares the two counts and
 * switches between the tick and the collect button, whose press runs whatever OnCollectPushed
 * holds at that moment.
 */
using static System.FormattableString;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>One item of a row's cost: ticked off, or with a button that leads to where it drops.</summary>
public sealed class BuildFacilityCellRequiredItem : Component
{
    public static readonly Template<BuildFacilityCellRequiredItem> Template = new(() =>
        Compose<BuildFacilityCellRequiredItem>(slot => Inset(Column(
                slot._requiredItemIcon = ItemIcon(76),
                Row(slot._possessedItemCount = Count(), Count().Showing("/"), slot._requiredItemCount = Count()).Gap(1),
                Stack(slot._checked = Tick(44), slot._collectButton = TinyButton(Tone.Sky, "bu_collect")).Height(64)))
            .Gap(0).Padded(6, 10).Size(148, 200)));

    [Authored]
    private ItemIconSprite _requiredItemIcon = null!;

    [Authored]
    private Label _requiredItemCount = null!;

    [Authored]
    private Label _possessedItemCount = null!;

    [Authored]
    private Button _collectButton = null!;

    [Authored]
    private Image _checked = null!;

    /// <summary>
    /// Assigned anew by the cell at each filling, which replaces the action of the row shown
    /// before.
    /// </summary>
    public Action? OnCollectPushed { get; set; }

    public void UpdateItem(ItemType itemType, int itemId, int itemCount, int possessedCount)
    {
        // Holding exactly enough is not short: 4 of 4 shows the tick, while 3 of 4 shows a red 3
        // and the collect button.
        var isShort = possessedCount < itemCount;
        _requiredItemIcon.Replace(itemType, itemId);
        _requiredItemCount.Text = Invariant($"{itemCount}");
        _possessedItemCount.Text = Invariant($"{possessedCount}");
        _possessedItemCount.Color = isShort ? Constant.FontColor.AlertRed : Theme.Ink;
        _checked.Enabled = !isShort;
        _collectButton.Node.SetActive(isShort);
    }

    /// <summary>
    /// Subscribes once and looks the action up at the press, so refilling a slot does not pile up
    /// handlers.
    /// </summary>
    protected override void OnCreate() => _collectButton.Clicked += () => OnCollectPushed?.Invoke();

    private static Label Count()
    {
        var label = Heading();
        label.FontSize = Theme.CaptionSize;
        return label;
    }
}
