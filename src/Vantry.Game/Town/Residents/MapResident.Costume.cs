using System.Globalization;

namespace Vantry.Game;

// A costume is the resident's clips holding other sprites. Its package is held for as long as it is worn.
public sealed partial class MapResident
{
    // First asked for before anything else is put on.
    private AnimatorController DefaultController => field ??= Animator.Controller!;

    public static IEnumerator<Wait> LoadCostume(int id) =>
        AssetBundleCache.Instance.LoadAssetBundle(AssetBundleName.GetCostume(id));

    /// <summary>Puts on a costume. For 0, and for one that cannot be loaded, that is the default one.</summary>
    public IEnumerator<Wait> SetCostume(int id)
    {
        if (id != 0)
        {
            yield return Wait.For(LoadCostume(id));
            var package = AssetBundleCache.Instance.GetSharedReference(AssetBundleName.GetCostume(id));
            var name = string.Create(CultureInfo.InvariantCulture, $"Costume{id}.overrideController");
            if (!IsDestroyed && package?.Value?.Load<OverrideController>(name) is { } costume)
            {
                Wear(costume.ApplyTo(DefaultController), package);
                yield break;
            }

            package?.Dispose();
        }

        SetDefaultCostume();
    }

    public void SetDefaultCostume() => Wear(DefaultController, package: null);

    private void Wear(AnimatorController controller, SharedReference<AssetBundle>? package)
    {
        Animator.Controller = controller;
        _usingCostume?.Dispose();
        _usingCostume = package;
    }
}
