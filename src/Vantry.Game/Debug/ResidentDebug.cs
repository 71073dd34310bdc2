/*
 * Fills two lists with a row for each numbered resident or costume package that has been
 * downloaded, taking the packages one at a time. OnStart runs LoadCells as a routine, which waits
 * on Keep for a package and then adds a row that reports taps to SelectResident or SelectCostume.
 * The references that Keep obtains stay in _usingAssets until they are replaced or the component
 * is destroyed. The motion buttons wired in OnCreate go through Drive.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantry.Game;

/// <summary>Shows each downloaded resident and costume on a figure of the town, in the motion chosen.</summary>
public sealed partial class ResidentDebug : Component
{
    /// <summary>
    /// Higher than Constant.SortingOrder.LoadingView, which is 25000.
    /// </summary>
    private const int SortingOrder = 26000;

    // Costumes are kept beside the residents, under ids that no resident has.
    private const int CostumeKeyOffset = 10000;

    private readonly AssetBundleSpriteLoader _loader = new();
    /// <summary>
    /// Holds one reference per key: resident 3 is under 3, costume 3 under 10003. This class must
    /// dispose of them.
    /// </summary>
    private readonly Dictionary<int, SharedReference<AssetBundle>> _usingAssets = [];
    private MapResident? _currentResident;
    private int _cells;

    [Authored]
    private ColumnLayout _content = null!;

    [Authored]
    private ColumnLayout _cosButtons = null!;

    [Authored]
    private Label _id = null!;

    [Authored]
    private Label _name = null!;

    [Authored]
    private Label _cosName = null!;

    [Authored]
    private Label _stateName = null!;

    [Authored]
    private Button _walkButton = null!;

    [Authored]
    private Button _idleButton = null!;

    [Authored]
    private Button _buildButton = null!;

    [Authored]
    private Button _waterButton = null!;

    [Authored]
    private Image _standImage = null!;

    [Authored]
    private Node _residentPos = null!;

    [Authored]
    private Button _close = null!;

    [Authored]
    private Template<ResidentDebugCell> _cellPrefab = ResidentDebugCell.Template;

    protected override void OnCreate()
    {
        var canvas = Get<Canvas>();
        (canvas.Camera, canvas.SortingLayer, canvas.SortingOrder) =
            (Camera.Main, Constant.SortingLayer.UI, SortingOrder);
        _close.Clicked += () => Node.Destroy();
        _walkButton.Clicked += () => Drive("Walk", resident => resident.Walk());
        _buildButton.Clicked += () => Drive("Build", resident => resident.Build(Constant.BuildAnimation.Building));
        _idleButton.Clicked += () => Drive("Idle", resident => resident.Idle());
        // Watering is the build motion too, with animation 2 (Plant) in place of 1 (Building).
        _waterButton.Clicked += () => Drive("Water", resident => resident.Build(Constant.BuildAnimation.Plant));
    }

    protected override void OnStart() => StartRoutine(LoadCells());

    protected override void OnDestroy()
    {
        foreach (var reference in _usingAssets.Values)
            reference.Dispose();
        _usingAssets.Clear();
        _loader.Dispose();
    }

    /// <summary>The packages of a family whose whole name is the family and a number, with that number.</summary>
    private static IEnumerable<(string Name, int Id)> Numbered(IEnumerable<string> names, string family)
    {
        // Anchored at both ends, so for the family "resident" the name resident_12 gives 12, while
        // resident_face_icon and resident_12_b are passed over.
        var pattern = new Regex($"^{family}_([0-9]+)$", RegexOptions.CultureInvariant);
        foreach (var name in names)
        {
            // A number too large for an int fails to parse, and its package is skipped without an
            // exception.
            if (pattern.Match(name) is { Success: true } match && int.TryParse(
                match.Groups[1].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            {
                yield return (name, id);
            }
        }
    }

    private IEnumerator<Wait> LoadCells()
    {
        // A copy of the names, since both loops pause between packages and a change to the
        // downloaded set must not disturb them.
        var names = UserAssetBundleData.Instance.DownloadedAssets.Keys.ToList();
        // Ordinal order goes by character, not by number: resident_10 comes before resident_2.
        foreach (var (name, id) in Numbered(names, "resident").OrderBy(entry => entry.Name, StringComparer.Ordinal))
        {
            yield return Wait.For(Keep(name, id));
            var cell = AddCell(_content.Node, id, LocalizeUtil.GetResidentName(id), SelectResident);
            cell.Image.Replace(
                AssetBundleName.GetResidentFaceIcon(),
                string.Create(CultureInfo.InvariantCulture, $"resident_face_icon_{id}"));
        }

        foreach (var (name, id) in Numbered(names, "costume"))
        {
            yield return Wait.For(Keep(name, id + CostumeKeyOffset));
            AddCell(_cosButtons.Node, id, LocalizeUtil.GetCostumeName(id), SelectCostume).Image.Node.SetActive(false);
        }
    }

    private IEnumerator<Wait> Keep(string package, int key)
    {
        if (!AssetBundleCache.Instance.Exist(package))
            yield return Wait.For(AssetBundleCache.Instance.LoadAssetBundle(package));

        // The panel may have been closed during the load. A reference stored after OnDestroy has
        // emptied the dictionary would not be disposed of there.
        if (!IsDestroyed && AssetBundleCache.Instance.GetSharedReference(package) is { } reference)
        {
            // Two names can share a number: resident_01 and resident_1 both give 1. The earlier
            // reference is released before the later one takes its key, or it would be lost
            // undisposed.
            if (_usingAssets.Remove(key, out var earlier))
                earlier.Dispose();
            _usingAssets[key] = reference;
        }
    }

    private ResidentDebugCell AddCell(Node holder, int id, string name, Action<int> onSelect)
    {
        var cell = _cellPrefab.Instantiate(holder);
        (cell.ResidentId, cell.Name.Text, cell.OnSelect) = (id, name, onSelect);
        cell.Node.Name = name;

        // Every second row over both lists stands out.
        if (++_cells % 2 == 0)
            cell.Tint(Color.White);
        return cell;
    }
}
