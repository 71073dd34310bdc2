namespace Vantry.Game;

/// <summary>Hands the player what the server has let go of, and notes what is to be announced.</summary>
public sealed class CouponReceipt
{
    private readonly HashSet<string> _grantedIds = [];
    private readonly List<ReceivedCostume> _costumes = [];

    /// <summary>The rows that were granted, in the order of the reply, the town's own coupon last.</summary>
    public List<CouponCellData> Granted { get; } = [];

    /// <summary>The decorations that were unlocked, to be announced in this order.</summary>
    public List<int> DecoIds { get; } = [];

    /// <summary>The costumes, to be announced: those that brought a resident first, then by id.</summary>
    public IEnumerable<ReceivedCostume> Costumes =>
        _costumes.OrderByDescending(costume => costume.IsNewResident).ThenBy(costume => costume.CostumeId);

    private static UserData User => UserData.Instance;

    /// <summary>Grants the rows that the reply names, and the town's own coupon if it was sent. Nothing is saved.</summary>
    /// <param name="gems">The balances after the receive, if the reply tells them.</param>
    /// <param name="onActiveResident">Brings a resident who came with a costume into the town.</param>
    public static CouponReceipt Grant(
        IReadOnlyList<CouponCellData> rows,
        IReadOnlyCollection<string> sentIds,
        IEnumerable<string> grantedIds,
        ApiResponseSchema.Difinition.VirtualCurrency? gems,
        Action<int, int>? onActiveResident)
    {
        var receipt = new CouponReceipt();
        var byId = rows.GroupBy(row => row.CouponId).ToDictionary(group => group.Key, group => group.First());

        // The town's own coupon is the game's to give, even if a server should list it.
        foreach (var id in grantedIds.Where(id => id != LocalCoupon.Id))
        {
            if (byId.TryGetValue(id, out var row) && !receipt.WasGranted(row))
                receipt.GrantServerCoupon(row, onActiveResident, countsGems: gems is null);
        }

        if (sentIds.Contains(LocalCoupon.Id) && byId.TryGetValue(LocalCoupon.Id, out var keys))
        {
            User.AddItem(keys.ItemType, keys.ItemId, keys.ItemCount);
            User.isCanReceiveCoupon = false;
            receipt.Add(keys);
        }

        if (gems is not null)
            User.ResourceData.SetGems(gems);

        return receipt;
    }

    public bool WasGranted(CouponCellData row) => _grantedIds.Contains(row.CouponId);

    private void Add(CouponCellData row)
    {
        _grantedIds.Add(row.CouponId);
        Granted.Add(row);
    }

    /// <param name="countsGems">Whether the balances are to be counted up here, for want of the server's.</param>
    private void GrantServerCoupon(CouponCellData row, Action<int, int>? onActiveResident, bool countsGems)
    {
        Add(row);
        switch (row.ItemType)
        {
            case ItemType.Gem:
                if (countsGems)
                    User.ResourceData.AddFreeGem(row.ItemCount);
                ExternalSdk.Tracking.TrackGemEarn(
                    VirtualCurrencyIncrementType.Coupon, freeAmount: row.ItemCount, paidAmount: 0);
                break;
            case ItemType.DecoCoupon:
                GrantDeco(row.ItemId);
                break;
            case ItemType.Costume:
                GrantCostume(row.ItemId, onActiveResident);
                break;
            default:
                User.AddItem(row.ItemType, row.ItemId, row.ItemCount);
                break;
        }
    }

    private void GrantDeco(int decoId)
    {
        if (!MasterData.Instance.Deco.Exist(decoId))
            return;

        User.DecoData.Grant(decoId);
        DecoIds.Add(decoId);
        if (!User.DecoData.Available())
            User.DecoData.SetTutorialToFirstDeco();
    }

    private void GrantCostume(int costumeId, Action<int, int>? onActiveResident)
    {
        User.CostumeData.AddCostume(costumeId);
        if (MasterData.Instance.Costume.ByID(costumeId) is not { } row)
            return;

        var isNewResident = !User.Resident.Exist(row.resident_id);
        if (isNewResident)
        {
            User.Resident.AddResident(row.resident_id, unlockDefaultcostume: false);
            User.Resident.GetResident(row.resident_id)!.CurrentCostume = costumeId;
            onActiveResident?.Invoke(row.resident_id, costumeId);
        }

        _costumes.Add(new(costumeId, row.resident_id, isNewResident));
    }
}
