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

        // While it fades in it is drawn as a still picture, so it starts moving once whole, from where it stood.
        OnPreShow += () => SetMoving(false);
        OnPostShow += () =>
        {
            SetMoving(true);
            _loadingText.SetActive(true);
        };
        OnPostHide += () => _loadingText.SetActive(false);
    }

    // All that moves in it but its fade.
    private void SetMoving(bool moving)
    {
        foreach (var animator in Node.FindAllInChildren<Animator>())
        {
            if (animator.Node != Node)
                animator.Speed = moving ? 1 : 0;
        }
    }
}
