using System.Globalization;

namespace Vantry.Game;

/// <summary>Covers the screen while a scene loads, with a tip that suits the player's level.</summary>
public sealed partial class LoadingView : Window
{
    [Authored]
    private Label _tips = null!;

    [Authored]
    private Node _loadingText = null!;

    public override void Show()
    {
        // Before the first download there is no table of levels.
        var level = MasterData.Instance.PlayerLevel.ByID(UserData.Instance.Level.CurrentValue);
        var tipId = level?.tips_ids.Random() ?? 0;
        _tips.Text = LocalizedString.Get(string.Create(CultureInfo.InvariantCulture, $"tips_{tipId}"));
        base.Show();
    }

    protected override void OnCreate()
    {
        _tips.Text = "";
        OnPostShow += () => _loadingText.SetActive(true);
        OnPostHide += () => _loadingText.SetActive(false);
    }
}
