using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>
/// The journal of the one gem purchase under way. It is saved before the server is asked to take the gems, so that
/// after a crash or a lost reply the purchase can be settled: granted by <see cref="UserData.ApplyVCTransaction"/>
/// when the server knows its GUID, discarded when not.
/// </summary>
public sealed partial class VirtualCurrencyTransactionData : SideFile<VirtualCurrencyTransactionData>, ISideFile
{
    public static string FileName => "qdvt.orzj";

    [JsonPropertyName("0")]
    public ModifyItem? ModifyItemTransaction { get; set; }

    [JsonPropertyName("1")]
    public PackageItem? PackageItemTransaction { get; set; }

    [JsonPropertyName("2")]
    public PackageItem? LotteryTransaction { get; set; }

    [JsonIgnore]
    public bool HasTransaction => HasModifyItemTransaction || HasPackageItemTransaction || HasLotteryTransaction;

    [JsonIgnore]
    public bool HasModifyItemTransaction => ModifyItemTransaction is not null;

    [JsonIgnore]
    public bool HasPackageItemTransaction => PackageItemTransaction is not null;

    [JsonIgnore]
    public bool HasLotteryTransaction => LotteryTransaction is not null;

    /// <summary>The id by which the server knows the pending purchase.</summary>
    [JsonIgnore]
    public string? TransactionGUID =>
        ModifyItemTransaction?.GUID ?? PackageItemTransaction?.GUID ?? LotteryTransaction?.GUID;

    /// <summary>Notes the purchase of one item, in memory. Hearts stand for a whole refill.</summary>
    public ModifyItem StartModifyItemTransaction(ItemType type, int id, int count) =>
        ModifyItemTransaction = new ModifyItem(type, id, count, NewGuid());

    /// <summary>Notes the purchase of a limited package, in memory, with its items sorted by type.</summary>
    public PackageItem StartPackageItemTransaction(int packageId, IEnumerable<ItemData> items)
    {
        var granted = items
            .OrderBy(item => item.type)
            .Select(item => new TransactionItem(item.type, item.item_id, item.count));
        return PackageItemTransaction = new PackageItem(packageId, [.. granted], NewGuid());
    }

    /// <summary>Notes a gacha draw, in memory: its decorations, and coupons in place of duplicates.</summary>
    public PackageItem StartLotteryTransaction(int gachaId, IEnumerable<LotteryResultData> items)
    {
        var granted = items.Select(result => result.Duplicated
            ? new TransactionItem(ItemType.Coupon, result.CouponId, result.CouponCount)
            : new TransactionItem(ItemType.DecoCoupon, result.DecoId, 1));
        return LotteryTransaction = new PackageItem(gachaId, [.. granted], NewGuid());
    }

    /// <summary>Empties the journal, in memory.</summary>
    public void FinishTransaction() =>
        (ModifyItemTransaction, PackageItemTransaction, LotteryTransaction) = (null, null, null);

    private static string NewGuid() => Guid.NewGuid().ToString("D");
}
