using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

/// <summary>
/// The player's offers of gem packages. Each opens at a level, and closes for good when it ends or is sold out.
/// </summary>
public sealed class UserCurrencyPackageData
{
    /// <summary>Whether there is an offer that the player has not yet looked at in the gem shop.</summary>
    [JsonPropertyName("4")]
    public ReactiveProperty<bool> HasSale { get; set; } = new();

    [JsonInclude, JsonPropertyName("0")]
    internal OrderedDictionary<int, CurrencyPackageInfo> _infoList = [];

    [JsonInclude, JsonPropertyName("1")]
    internal List<int> _unavaliableIds = [];

    [JsonInclude, JsonPropertyName("3")]
    internal List<int> _notificationList = [];

    /// <summary>Whether the map has an offer to announce.</summary>
    [JsonIgnore]
    public bool HasNotification => _notificationList.Count > 0;

    public static IEnumerable<CurrencyPackageData> CurrencyPackages() => MasterData.Instance.CurrencyPackage.Array;

    /// <summary>The packages that are offered by level.</summary>
    public static IEnumerable<CurrencyPackageData> ValidCurrencyPackages() =>
        CurrencyPackages().Where(row => row.promotion == 0);

    /// <summary>The package to announce next, which may have closed since; 0 for none.</summary>
    public int LatestNotification() => _notificationList.FirstOrDefault();

    public void ReadNotification(int packageId) => _notificationList.Remove(packageId);

    public CurrencyPackageInfo? GetCurrencyPackageInfo(int packageId) => _infoList.GetValueOrDefault(packageId);

    /// <summary>Whether the package has ever been offered.</summary>
    public bool Exist(int packageId) => _unavaliableIds.Contains(packageId) || _infoList.ContainsKey(packageId);

    /// <summary>Whether the package can be bought right now.</summary>
    public bool IsAvalable(int packageId) =>
        !_unavaliableIds.Contains(packageId)
        && GetCurrencyPackageInfo(packageId) is { } offer
        && offer.CanBeBought(DateUtil.ServerUnixTime());

    /// <summary>Opens the offers that the player's level has reached.</summary>
    public void CheckNewPackage()
    {
        var level = UserData.Instance.Level.CurrentValue;
        var now = DateUtil.ServerUnixTime();
        foreach (var row in ValidCurrencyPackages())
        {
            if (Exist(row.id) || !MasterData.Instance.Currency.Exist(row.currency_id) || level < row.required_level)
                continue;

            var endAt = row.duration > 0 ? now + row.duration : CurrencyPackageInfo.NoEnd;
            _infoList[row.id] = new() { PackageId = row.id, AvailableCount = row.count, EndAt = endAt };

            // Costume packages have an announcement of their own.
            if (row.costume == 0)
                _notificationList.Add(row.id);
            HasSale.Value = true;
        }
    }

    /// <summary>Closes the offers that have ended or are sold out.</summary>
    public void UpdatePackageInfo()
    {
        var now = DateUtil.ServerUnixTime();
        foreach (var (id, _) in _infoList.Where(offer => !offer.Value.CanBeBought(now)).ToArray())
        {
            _infoList.Remove(id);
            _unavaliableIds.Add(id);
        }

        if (_infoList.Count == 0)
            HasSale.Value = false;
    }

    public void DecrementCount(int packageId) => GetCurrencyPackageInfo(packageId)?.DecrementCount();

    /// <summary>Counts a verified store purchase against its offer.</summary>
    /// <returns>Whether the product sells a package, so that there is something to save.</returns>
    public bool CheckCurrencyPackageCount(string productIdentifier)
    {
        var currency = MasterData.Instance.Currency.Array.FirstOrDefault(row => row.product_id == productIdentifier);
        if (CurrencyPackages().FirstOrDefault(row => row.currency_id == currency?.id) is not { } package)
            return false;

        DecrementCount(package.id);
        return true;
    }
}
