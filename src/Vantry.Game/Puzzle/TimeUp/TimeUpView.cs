/*
 * Fills the popup from the play's result and the player's stock of boosters. SetPuzzleData adds
 * reward cells without clearing earlier ones, so it is meant for one call per popup, while
 * UpdateItemCount can run again whenever the stock changes. Presses are passed on through the
 * event object.
 */
namespace Vantry.Game;

/// <summary>Shows what the play has collected so far, and what going on would bring.</summary>
public sealed partial class TimeUpView : Window<TimeUpEvent>
{
    private readonly AssetBundleSpriteLoader _spriteLoader = new();

    [Authored]
    private Button _useItemButton = null!;

    [Authored]
    private Button _giveupButton = null!;

    [Authored]
    private Label _coinCount = null!;

    [Authored]
    private Label _expCount = null!;

    [Authored]
    private Label _itemCount = null!;

    [Authored]
    private Label _addTimeLabel = null!;

    [Authored]
    private Node _items = null!;

    [Authored]
    private Node _support = null!;

    [Authored]
    private Image _supportIcon = null!;

    public void SetPuzzleData(PuzzleModel model)
    {
        var result = model.ResultData;
        _coinCount.SetNumber(result.DroppedCoin);
        _expCount.SetNumber(result.Xp);
        _items.SetActive(result.DroppedItems.Count > 0);
        // There is one cell per piece, not per row: a drop with a Count of 3 gives three equal
        // cells.
        foreach (var item in result.DroppedItems.SelectMany(item => Enumerable.Repeat(item, item.Count)))
            SpotRewardCell.Template.Instantiate(_items).UpdateIcon(item.Type, item.ItemId);

        // A face is loaded only for a resident that the master data knows; otherwise the support
        // row is hidden.
        var hasSupport = MasterData.Instance.Resident.Exist(model.SupportResidentId);
        _support.SetActive(hasSupport);
        if (hasSupport)
            _supportIcon.Sprite = _spriteLoader.LoadResidentFace(model.SupportResidentId);
        _addTimeLabel.Text = LocalizedString.ReplaceWithKey("pz_ui_timeup_add", "count", model.ExtendTime);
    }

    public void UpdateItemCount()
    {
        var count = UserData.Instance.GetItemCount(ItemType.Booster, (int)BoosterType.ExtendTime);
        _itemCount.Text = LocalizedString.ReplaceWithKey("pz_ui_item_count", "count", count);
        // Red appears at 0, where a press on the button leads to the shop instead of going on.
        _itemCount.Color = count > 0 ? Color.Black : Constant.FontColor.AlertRed;
    }

    protected override void OnCreate()
    {
        // The handlers are looked up at the press, not here, so those that the presenter adds or
        // clears later take effect.
        _useItemButton.Clicked += () => Event.OnClickUseItem?.Invoke();
        _giveupButton.Clicked += () => Event.OnClickGiveUp?.Invoke();
    }

    protected override void OnDestroy() => _spriteLoader.Dispose();
}
