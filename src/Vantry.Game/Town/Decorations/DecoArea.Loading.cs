namespace Vantry.Game;

// The packages of the area's decorations: the placed one's on entering the town, all of them once the area is edited.
public sealed partial class DecoArea
{
    /// <summary>The loads of packages that have started and not yet ended.</summary>
    public int LoadingDecoCount => _assetLoadingCount;

    /// <summary>Holds a decoration's package, loading it first when nobody has. A failed load holds nothing.</summary>
    public IEnumerator<Wait> LoadDeco(int decoId)
    {
        if (_assetBundles.ContainsKey(decoId))
            yield break;

        var name = AssetBundleName.GetMapDeco(decoId);
        var cache = AssetBundleCache.Instance;
        _assetLoadingCount++;
        try
        {
            if (!cache.Exist(name))
                yield return Wait.For(cache.LoadAssetBundle(name));

            // Two loads of one package may overlap when the area is picked again; the first hold is the one kept.
            if (cache.GetSharedReference(name) is { } reference && !_assetBundles.TryAdd(decoId, reference))
                reference.Dispose();
        }
        finally
        {
            // Also when the area is hidden or destroyed in the middle, so that nothing waits for it for ever.
            _assetLoadingCount--;
        }
    }

    /// <summary>Loads the packages of all the area's decorations, then edits the area if that is still asked.</summary>
    public IEnumerator<Wait> LoadAllDeco()
    {
        var request = _requests;
        foreach (var row in DecoRowsOfArea())
            StartRoutine(LoadDeco(row.id));

        yield return Wait.Until(() => _assetLoadingCount <= 0);

        // The player may have picked another area, or closed the editor, while the packages came.
        if (request == _requests)
            UpdateState(Mode.Edit);
    }

    private IEnumerable<DecoData> DecoRowsOfArea() =>
        MasterData.Instance.Deco.Array.Where(row => row.area_id == _areaId);

    private void ReleasePackages()
    {
        foreach (var reference in _assetBundles.Values)
            reference.Dispose();
        _assetBundles.Clear();
    }
}
