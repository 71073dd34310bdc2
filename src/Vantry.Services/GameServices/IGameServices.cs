namespace Vantry.Services;

/// <summary>The platform's player account, with its achievements.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Must come before any sign-in.</summary>
    void Activate();

    /// <param name="interactive">Whether the player may be asked.</param>
    /// <param name="onEnded">Is told on a later frame whether it succeeded.</param>
    void SignIn(bool interactive, Action<bool> onEnded);

    /// <summary>Raises an achievement's progress; at 100 it is unlocked for good. Needs a signed-in player.</summary>
    void ReportProgress(string achievementId, double percent);

    void ShowAchievements();
}
