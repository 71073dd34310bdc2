/*
 * Signs the player in without asking and keeps unlocked achievements in App.Preferences, where
 * ShowAchievements looks them up by the same key. Activate must come before SignIn, which
 * otherwise reports false.
 */
namespace Vantry.Services;

/// <summary>The account of whoever uses this computer, who never needs to be asked.</summary>
public sealed class LocalGameServices : IGameServices
{
    private const double Complete = 100;
    private const string Unlocked = "unlocked";

    private bool _isActive;

    public bool IsSignedIn { get; private set; }

    public void Activate() => _isActive = true;

    public void SignIn(bool interactive, Action<bool> onEnded) => App.Dispatcher.Post(() =>
    {
        IsSignedIn = _isActive;
        onEnded(IsSignedIn);
    });

    public void ReportProgress(string achievementId, double percent)
    {
        // Only a finished achievement is stored: a report of 99 leaves no trace, and nothing here
        // locks one again.
        if (IsSignedIn && percent >= Complete)
            App.Preferences.Set(KeyOf(achievementId), Unlocked);
    }

    public void ShowAchievements() =>
        ServiceLook.Current?.ShowAchievements(id => App.Preferences.Find(KeyOf(id)) == Unlocked);

    private static string KeyOf(string achievementId) => "achievement/" + achievementId;
}
