/*
 * Shows one decoration as a card and reports taps on it. SetId fills the card from the master data
 * and the save; a tap reaches OnPicked through EntryCellButton, which passes the id to the handler
 * and then frames the card.
 */
using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A decoration in the list, with its catalogue number, dim until it is unlocked.</summary>
public sealed class DecoCellButton : EntryCellButton
{
    public static readonly Template<DecoCellButton> Template = new(() => Compose<DecoCellButton>(entry =>
        Entry(entry, entry._motionIcon = Icon("Collection/motion", 52).Named("Motion")
            .Anchored(Anchor.TopRight, -6, -6))));

    private int _id;
    private Action<int>? _onSelected;

    [Authored]
    private Image _motionIcon = null!;

    public int DecoId => _id;

    public void SetId(int id, Action<int> onSelceted)
    {
        (_id, _onSelected) = (id, onSelceted);
        CacheManager.DecoIconCache.ReplaceIconWithPreferredSize(id, Image, new Vector2(IconSize));
        // Without a master row, the number, badge and opacity stay as they were.
        if (MasterData.Instance.Deco.ByID(id) is { } row)
        {
            Number.Text = row.list_order.ToString(CultureInfo.InvariantCulture);
            _motionIcon.Node.SetActive(row.motion > 0);
            var unlocked = UserData.Instance.DecoData.Unlocked(id);
            // Only the alpha changes, so the icon keeps its tint.
            Image.Color = Image.Color with { A = unlocked ? 1 : CollectionLook.LockedDecoAlpha };
        }

        // Clears the frame, so a caller that wants it must select after SetId, as DecoCell does.
        SetSelected(false);
    }

    protected override void OnPicked() => _onSelected?.Invoke(_id);
}
