namespace Vantry.Game;

public static partial class ExternalSdk
{
    /// <summary>The offerwall and the ad mediation.</summary>
    public static class Ad
    {
        private static readonly PerRun<bool> s_initialized = new();

        /// <summary>Whether ads may be asked for.</summary>
        public static bool Initialized => s_initialized.Value;

        /// <summary>Ads need an account, so without a save this does nothing and registration calls it again.</summary>
        public static void Init() => s_initialized.Value |= UserData.Exist;
    }
}
