using System.Collections.Immutable;

namespace Vantry.Engine;

/// <summary>The fixed list of what descriptions may name. Nothing outside it can be made by a package.</summary>
public sealed record AssetCatalog
{
    /// <summary>The engine's own part, for a game to extend.</summary>
    public static AssetCatalog Engine { get; } = new AssetCatalog()
        .WithComponent<SpriteRenderer>()
        .WithComponent<PuppetRenderer>()
        .WithComponent<PuppetPart>()
        .WithComponent<BoxCollider>()
        .WithComponent<CircleCollider>()
        .WithComponent<PolygonCollider>()
        .WithComponent<AudioSource>()
        .WithComponent<Canvas>()
        .WithComponent<CanvasGroup>()
        .WithComponent<CanvasScaler>()
        .WithComponent<Image>()
        .WithComponent<Mask>()
        .WithComponent<Animator>()
        .WithComponent<ParticleSystem>()
        .WithData<ParticleEffect>()
        .WithData<AnimationClip>()
        .WithData<AnimatorController>()
        .WithData<OverrideController>();

    internal ImmutableDictionary<string, Type> Components { get; private init; } = [];

    internal ImmutableDictionary<string, Type> Data { get; private init; } = [];

    internal ImmutableDictionary<string, int> Layers { get; private init; } = [];

    internal ImmutableHashSet<string> AudioGroups { get; private init; } = [];

    public AssetCatalog WithComponent<T>()
        where T : Component, new() => this with { Components = Components.Add(typeof(T).Name, typeof(T)) };

    /// <summary>Allows a record, or a class with authored members, to be an asset of its own.</summary>
    public AssetCatalog WithData<T>()
        where T : class => this with { Data = Data.Add(typeof(T).Name, typeof(T)) };

    public AssetCatalog WithLayer(string name, int layer) => this with { Layers = Layers.Add(name, layer) };

    /// <summary>Allows audio sources to be routed to one of the mixer's groups.</summary>
    public AssetCatalog WithAudioGroup(string name) => this with { AudioGroups = AudioGroups.Add(name) };
}
