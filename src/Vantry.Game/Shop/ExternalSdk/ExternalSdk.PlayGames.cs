namespace Vantry.Game;

/// <summary>The game's one way to the outside services.</summary>
public static partial class ExternalSdk
{
    private static SdkSettings Settings => GameSettings.Current.Sdk;

    private static IOfferwall Offerwall => PlatformServices.Current.Offerwall;

    /// <summary>The platform's game services.</summary>
    public static class PlayGames
    {
        private const double Complete = 100;

        public static bool Enabled => true;

        public static bool Authenticated => Service.IsSignedIn;

        private static IGameServices Service => PlatformServices.Current.GameServices;

        public static void Init() => Service.Activate();

        /// <summary>Signs in without asking the player, and if that fails may try again by asking.</summary>
        public static void Connect(bool retryOnFailed)
        {
            if (Authenticated)
                return;

            Service.SignIn(interactive: false, succeeded =>
            {
                if (!succeeded && retryOnFailed)
                    SignIn(callback: null);
            });
        }

        /// <summary>Asks the player to sign in. When they are signed in already, nothing is called back.</summary>
        public static void SignIn(Action<bool>? callback)
        {
            if (Authenticated)
                return;

            Service.SignIn(interactive: true, succeeded =>
            {
                if (succeeded && UserData.Exist)
                    UnlockLevelAchivement(UserData.Instance.Level.CurrentValue);
                callback?.Invoke(succeeded);
            });
        }

        public static void ShowAchievementsUI() => Service.ShowAchievements();

        /// <summary>Unlocks the achievements of every player level up to this one.</summary>
        public static void UnlockLevelAchivement(int level)
        {
            foreach (var (id, _) in Settings.LevelAchievements.TakeWhile(achievement => achievement.Level <= level))
                Service.ReportProgress(id, Complete);
        }
    }
}
