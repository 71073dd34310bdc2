/*
 * Holds one audio source per town effect, all on the same node and routed to the sound effect
 * mixer group. The template creates the sources while it fills the fields, and each play method
 * starts its own source.
 */
namespace Vantry.Game;

/// <summary>The town's sound effects.</summary>
public sealed class MapSound : Component
{
    public static readonly Template<MapSound> Template = new(() =>
    {
        var node = new Node(nameof(MapSound));
        return node.Add(new MapSound
        {
            _tapResident = Source("se_resident"),
            _onSpotBuild = Source("se_build"),
            _builderHammer = Source("se_hammer"),
            _itemDropped = Source("se_drop"),
        });

        // Every call adds a further source, so no effect has to swap the clip of another.
        AudioSource Source(string sound) => node.Add(
            new AudioSource { Clip = App.Resources.Sound(sound), Group = AudioManager.Instance.SEMixerGroup });
    });

    [Authored]
    private AudioSource _tapResident = null!;

    [Authored]
    private AudioSource _onSpotBuild = null!;

    [Authored]
    private AudioSource _builderHammer = null!;

    [Authored]
    private AudioSource _itemDropped = null!;

    public void PlayTapResident() => _tapResident.Play();

    public void PlayOnSpotBuild() => _onSpotBuild.Play();

    public void PlayBuilderHammer() => _builderHammer.Play();

    public void PlayItemDropped() => _itemDropped.Play();
}
