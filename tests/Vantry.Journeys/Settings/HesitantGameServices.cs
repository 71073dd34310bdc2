namespace Vantry.Journeys;

/// <summary>Game services that turn every sign-in down until they are told to let the player in.</summary>
internal sealed class HesitantGameServices : IGameServices
{
    public bool LetsIn { get; set; }

    public bool IsSignedIn { get; private set; }

    public void Activate()
    {
    }

    public void SignIn(bool interactive, Action<bool> onEnded) => App.Dispatcher.Post(() =>
    {
        IsSignedIn = LetsIn;
        onEnded(IsSignedIn);
    });

    public void ReportProgress(string achievementId, double percent)
    {
    }

    public void ShowAchievements() => ServiceLook.Current?.ShowAchievements(_ => false);
}
