namespace Vantry.Game;

/// <summary>The game's one way to the outside services.</summary>
public static partial class ExternalSdk
{
    /// <summary>The platform's game services.</summary>
    public static class PlayGames
    {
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
            if (!Authenticated)
                Service.SignIn(interactive: true, succeeded => callback?.Invoke(succeeded));
        }
    }
}
