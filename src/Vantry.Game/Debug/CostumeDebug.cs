/*
 * Lists the residents of the master data; picking one fills the costume cells, and picking a cell
 * shows that costume with either the add or the remove button. Everything hangs on two ids: the
 * current resident, 0 until one is picked, and the current costume, where 0 stands for the default
 * one. SelectResident sets the resident before FillCostumes and SelectCostume, which both read it.
 * Adding and removing save first and then run those two again, so colours and buttons follow the
 * data.
 */
using System.Globalization;

namespace Vantry.Game;

/// <summary>Gives residents their costumes and takes them away, and opens the windows that present them.</summary>
public sealed partial class CostumeDebug : DebugPanel
{
    private static readonly Color s_owned = Color.White;
    private static readonly Color s_notOwned = new(0.5f, 0.5f, 0.5f, 1);

    private readonly AssetBundleSpriteLoader _loader = new();
    private int _currentResidentId;
    private int _currentCostumeId;

    [Authored]
    private Label _residentId = null!;

    [Authored]
    private Label _residentName = null!;

    [Authored]
    private Label _costumeId = null!;

    [Authored]
    private Label _costumeName = null!;

    [Authored]
    private Button _addNewButton = null!;

    [Authored]
    private Button _removeButton = null!;

    [Authored]
    private Button _uiNewButton = null!;

    [Authored]
    private Button _uiCostumeButton = null!;

    [Authored]
    private Image _standImage = null!;

    [Authored]
    private ColumnLayout _contents = null!;

    [Authored]
    private Template<Button> _residentCellPrefab = s_residentCell;

    [Authored]
    private Template<Button> _cellPrefab = s_costumeCell;

    [Authored]
    private ScrollView _scroll = null!;

    [Authored]
    private Button _close = null!;

    [Authored]
    private Template<MapResidentEncounterWindow> _encountPrefab = MapResidentEncounterWindow.Template;

    [Authored]
    private Template<MapResidentNewCostumeWindow> _newCostumePrefab = MapResidentNewCostumeWindow.Template;

    private static string DefaultName => LocalizedString.Get("debug_default_costume");

    /// <summary>
    /// Null until the resident is in the user's data, where AddCostume puts it. It is looked up at
    /// each use, so it reflects an addition at once.
    /// </summary>
    private ObscuredResidentData? Resident => User.Resident.GetResident(_currentResidentId);

    protected override void OnCreate()
    {
        _close.Clicked += Hide;
        _addNewButton.Clicked += AddCostume;
        _removeButton.Clicked += RemoveCostume;
        // The ids are read at the click, so the window gets the selection of that moment. Present
        // hides this panel before it pushes the window.
        _uiNewButton.Clicked += () => Present(_encountPrefab).Show(_currentResidentId, _currentCostumeId);
        _uiCostumeButton.Clicked += () => Present(_newCostumePrefab).Show(_currentResidentId, _currentCostumeId);
        // With no resident picked there is nothing to add or remove. The first SelectCostume shows
        // one of the two.
        _addNewButton.Node.SetActive(false);
        _removeButton.Node.SetActive(false);
    }

    protected override void OnStart()
    {
        foreach (var row in MasterData.Instance.Resident.Array)
        {
            var button = _residentCellPrefab.Instantiate(_scroll.Content);
            var picture = AssetBundleName.GetResidentStandIllust(row.id);
            button.Node.Name = string.Create(CultureInfo.InvariantCulture, $"Resident{row.id}");
            button.Node.FindInChildren<PackagedImage>()!.Replace(picture, picture);
            button.Clicked += () => SelectResident(row.id);
        }
    }

    protected override void OnDestroy() => _loader.Dispose();

    private static bool Owns(int costumeId) => User.CostumeData.HasCostume(costumeId);

    private void SelectResident(int residentId)
    {
        // A second click on the same resident keeps the costume that is selected.
        if (residentId == _currentResidentId)
            return;

        _currentResidentId = residentId;
        FillCostumes();
        // The costume selected before belonged to another resident, so the selection returns to
        // the default.
        SelectCostume(0);
        _residentId.Text = residentId.ToString(CultureInfo.InvariantCulture);
        _residentName.Text = LocalizeUtil.GetResidentName(residentId);
    }

    private void FillCostumes()
    {
        // The loop walks a copy, because destroying a child changes the collection it came from.
        foreach (var child in _contents.Node.Children.ToList())
            child.DestroyImmediately();

        // The default costume has no row of its own: it is listed first under id 0, and its
        // ownership is a flag on the resident. A resident not yet met gives null, which counts as
        // not owned.
        AddCostumeButton(0, DefaultName, Resident is { HasDefaultCostume: true });
        foreach (var costume in CostumeUtil.GetCostumes(_currentResidentId))
            AddCostumeButton(costume.id, LocalizeUtil.GetCostumeName(costume.id), Owns(costume.id));
    }

    private void AddCostumeButton(int costumeId, string name, bool owned)
    {
        var button = _cellPrefab.Instantiate(_contents.Node);
        button.Node.Name = string.Create(CultureInfo.InvariantCulture, $"Costume{costumeId}");
        button.Node.FindInChildren<Label>()!.Text = name;
        button.Get<Image>().Color = owned ? s_owned : s_notOwned;
        button.Clicked += () => SelectCostume(costumeId);
    }

    private void SelectCostume(int costumeId)
    {
        _currentCostumeId = costumeId;
        _costumeName.Text = costumeId == 0 ? DefaultName : LocalizeUtil.GetCostumeName(costumeId);
        _costumeId.Text = costumeId.ToString(CultureInfo.InvariantCulture);

        var picture = costumeId == 0
            ? AssetBundleName.GetResidentStandIllust(_currentResidentId)
            : AssetBundleName.GetCostumeStandIllust(costumeId);
        // The loader's result decides whether the image shows. The size passed is 40 less each way
        // than the 440 by 492 area the template gives the picture.
        _standImage.Enabled = _loader.ReplaceSpriteWithPreferredSize(
            picture, picture, _standImage, new Vector2(400, 452), fitWidth: false);

        // For a resident not yet met this is false whatever the costume, so the add button shows,
        // and AddCostume adds the resident first. Otherwise costume 0 reads the resident's flag,
        // and costume 12, say, asks Owns(12).
        var owned = Resident is { } resident && (costumeId == 0 ? resident.HasDefaultCostume : Owns(costumeId));
        _addNewButton.Node.SetActive(!owned);
        _removeButton.Node.SetActive(owned);
    }
}
