#pragma warning disable CA1822, CS0649, CS0414, IDE0052, IDE0044, IDE0051 // The bodies are being written.
namespace Vantry.Game;

/// <summary>A place in the town for one decoration, which shows it plainly, highlighted, or as a preview being edited.</summary>
public sealed class DecoArea : Component
{
    /// <summary>What the area shows.</summary>
    public enum Mode
    {
        /// <summary>The placed decoration, plainly.</summary>
        Disable = 0,

        /// <summary>The placed decoration, pulsing, to be picked in the editor.</summary>
        Selectable = 1,

        /// <summary>A preview with arrows over it, in place of the placed decoration.</summary>
        Edit = 2,

        /// <summary>Asks for a new preview; the area then stays in <see cref="Edit"/>.</summary>
        EditChange = 3,
    }

    [Authored]
    private int _areaId;

    private Mode _mode;

    public int AreaId => _areaId;

    /// <summary>The template of one edit arrow, given by the container.</summary>
    public Template<Node>? Arrow { get; set; }

    public Mode CurrentMode => _mode;

    /// <summary>The world bounds of the area's touch box.</summary>
    public Rect TouchArea => default;

    public DecoAsset? CurrentDeco { get; private set; }

    public DecoAsset? EditDeco { get; private set; }

    public int LoadingDecoCount { get; private set; }

    public void SetDisable() => UpdateState(Mode.Disable);

    public void SetSelectable() => UpdateState(Mode.Selectable);

    /// <summary>Enters <see cref="Mode.Edit"/>, once every decoration of the area has been loaded.</summary>
    public void SetEdit() => UpdateState(Mode.Edit);

    public void UpdateState(Mode mode) => _mode = mode == Mode.EditChange ? Mode.Edit : mode;

    public void SetCurrentDeco(int decoId)
    {
    }

    public void ChangeEditDeco(int decoId)
    {
    }

    public DecoAsset? CreateMapDeco(int decoId) => null;

    public IEnumerator<Wait> LoadDeco(int decoId)
    {
        yield break;
    }

    public IEnumerator<Wait> LoadAllDeco()
    {
        yield break;
    }
}
