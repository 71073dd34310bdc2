namespace Vantry.Game;

/// <summary>The objects that live for the whole run.</summary>
public static class EssentialPrefab
{
    /// <summary>Creates each of them once, in the order in which they depend on each other.</summary>
    public static void InstantiateEssentialPrefabs()
    {
        var persistent = App.Scenes.Persistent.Root;
        GlobalCanvas.Template.Instantiate(persistent);
        AudioManager.Template.Instantiate(persistent);
        CacheManager.Template.Instantiate(persistent);
        AdPromoManager.Template.Instantiate(persistent);
        FontManager.Template.Instantiate(persistent);
        persistent.AddChild(new Node("Attribution"));
    }
}
