namespace Vantry.Game;

// The container of the town's decoration areas, which the editor owns.
public sealed partial class DecoEditPresenter
{
    /// <summary>Null until the decorations have been loaded, and for good when their package is missing.</summary>
    public MapDeco? MapDeco { get; private set; }

    /// <summary>Creates the container under the map, and places the saved decorations.</summary>
    public IEnumerator<Wait> LoadDeco()
    {
        MapDeco = Node.FindInChildren<MapDeco>();
        yield break;
    }
}
