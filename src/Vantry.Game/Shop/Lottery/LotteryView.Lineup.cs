/*
 * Loads the lineup's decoration packages side by side, then builds the cells in one pass.
 * _loadingCount tracks the running loads, and _assetBundles holds the references until
 * ReleasePackages disposes them.
 */
namespace Vantry.Game;

// The lineup: one cell for each entry of the gacha, with the decoration's picture from its package.
public sealed partial class LotteryView
{
    /// <summary>The cells, in lineup order.</summary>
    public List<LotteryCell> Cells => _scrollContainer.FindAllInChildren<LotteryCell>();

    private IEnumerator<Wait> BuildLineup()
    {
        var items = _gachaItems.Select(MasterData.Instance.GachaItem.ByID).NotNull().ToList();
        // Lineup entries may share a decoration. Loading it twice at once could overwrite the
        // first reference, which would then never be disposed.
        foreach (var decoId in items.Select(item => item.deco_id).Distinct())
            StartRoutine(LoadDeco(decoId));
        while (_loadingCount > 0)
            yield return Wait.NextFrame;

        // A decoration whose package did not load still gets its cell, with null for the package.
        foreach (var item in items)
            LotteryCell.Template.Instantiate(_scrollContainer).SetDeco(item, _assetBundles.GetValueOrDefault(item.deco_id));
    }

    private IEnumerator<Wait> LoadDeco(int decoId)
    {
        if (_assetBundles.ContainsKey(decoId))
            yield break;

        _loadingCount++;
        try
        {
            var cache = AssetBundleCache.Instance;
            var name = AssetBundleName.GetMapDeco(decoId);
            if (!cache.Exist(name))
                yield return Wait.For(cache.LoadAssetBundle(name));
            if (cache.GetSharedReference(name) is { } package)
                _assetBundles[decoId] = package;
        }
        finally
        {
            // In a finally block, so that a load that fails cannot keep BuildLineup waiting.
            _loadingCount--;
        }
    }

    private void ReleasePackages()
    {
        foreach (var package in _assetBundles.Values)
            package.Dispose();
        _assetBundles.Clear();
    }
}
