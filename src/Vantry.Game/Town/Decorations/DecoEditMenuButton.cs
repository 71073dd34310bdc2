using System.Globalization;

namespace Vantry.Game;

/// <summary>One decoration in the editor's menu: its icon and number, whether it is locked, and whether it moves.</summary>
public sealed partial class DecoEditMenuButton : Component
{
    [Authored]
    private Node _selectedFrame = null!;

    [Authored]
    private Button _button = null!;

    [Authored]
    private Image _image = null!;

    [Authored]
    private Node _locked = null!;

    [Authored]
    private Node _motion = null!;

    [Authored]
    private Label _number = null!;

    public Button Button => _button;

    public int Id { get; set; }

    public Action<int>? OnClicked { get; set; }

    /// <summary>Frames the entry; the chosen one cannot be pressed again.</summary>
    public void SetSelected(bool selected)
    {
        _selectedFrame.SetActive(selected);

        // Switched off rather than made non-interactable, which would grey the very entry that is shown.
        _button.Enabled = !selected;
    }

    protected override void OnCreate() => _button.Clicked += () => OnClicked?.Invoke(Id);

    protected override void OnStart()
    {
        CacheManager.DecoIconCache.ReplaceIcon(Id, _image);
        _locked.SetActive(!UserData.Instance.DecoData.Unlocked(Id));
        var row = MasterData.Instance.Deco.ByID(Id);
        _motion.SetActive(row is { motion: > 0 });
        _number.Text = (row?.list_order ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
