namespace Vantry.Game;

// A limited package: its contents, one bonus item drawn here, and the reveal before the grant.
public sealed partial class ShopPresenter
{
    /// <summary>The bonus item drawn by the package's weights; null for a package without one.</summary>
    public static ItemData? DrawBonus(LimitedShopData package)
    {
        if (package.lootbox.Count == 0)
            return null;

        var table = LootBox.CreateTableData(package.lootbox, package.lootbox_probability);
        var drawn = new LootBox(table, LootBox.TableType.Weight, LootBox.StockType.Unlimited).Draw();
        return MasterData.Instance.Item.ByID(drawn.FirstOrDefault());
    }

    private IEnumerator<Wait> SendVCAPIRoutineForPackage(int packageId, RectNode? cell)
    {
        if (MasterData.Instance.LimitedShop.ByID(packageId) is not { } package)
        {
            _connecRoutine = null;
            yield break;
        }

        var contents = ContentsOf(package);
        var bonus = DrawBonus(package);
        List<ItemData> all = bonus is null ? contents : [.. contents, bonus];
        var spend = Journal.StartPackageItemTransaction(packageId, all);
        Journal.Save();

        const VirtualCurrencyDecrementType Type = VirtualCurrencyDecrementType.BuyPackage;
        using (var connecting = new ConnectingScope())
        using (var request = Decrement(package.price, Type, spend.GUID))
        {
            yield return request.Send();
            _connecRoutine = null;
            if (!TakeBalances(request, Type, package.price))
                yield break;
        }

        ExternalSdk.Tracking.TrackShopItem(Type, packageId);
        View.Sound.PlayBuyItem();
        if (contents.Count > 0)
        {
            var result = GlobalCanvas.UIStack.PushPrefab(ItemPackageResultPopup.Template);
            yield return UntilPopped(result, () => result.Open(contents));
        }

        if (bonus is not null)
        {
            var bag = GlobalCanvas.UIStack.PushPrefab(ItemPackageLootBoxPopup.Template);
            yield return UntilPopped(bag, () => bag.Open(bonus.type, bonus.item_id, bonus.count, bonus.item_id));
        }

        yield return Wait.For(
            ItemsGetRoutine([.. all.Select(item => (item.type, item.item_id, item.count))], cell, applyJournal: true));
    }

    /// <summary>Flies items to their counters, then grants the pending purchase when there is one to grant.</summary>
    /// <param name="applyJournal">False for what gems did not pay for, which must not grant a pending purchase.</param>
    private IEnumerator<Wait> ItemsGetRoutine(
        List<(ItemType Type, int Id, int Count)> items, RectNode? cell, bool applyJournal)
    {
        using var blocking = new TouchBlockingScope();
        yield return Wait.For(View.ItemGet.AddItems(items, cell));
        if (applyJournal)
            User.ApplyVCTransaction();
        OnChangeTab(_currentType);
    }

    private static Wait UntilPopped(UIGroup popup, Action open)
    {
        var isPopped = false;
        popup.OnPoppedFromStack += () => isPopped = true;
        open();
        return Wait.Until(() => isPopped);
    }
}
