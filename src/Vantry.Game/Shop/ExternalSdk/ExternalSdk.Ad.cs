namespace Vantry.Game;

public static partial class ExternalSdk
{
    /// <summary>The offerwall and the ad mediation. Once started, one ad of each unit is loading or loaded.</summary>
    public static partial class Ad
    {
        private const float ReloadDelaySeconds = 3;

        private static readonly PerRun<bool> s_listensToMediation = new();
        private static readonly PerRun<bool> s_listensToOfferwall = new();

        // The offerwall's placements asked for in this run, by name.
        private static readonly PerRun<Dictionary<string, OfferwallRequest>> s_offerwallPlacements = new(() => []);

        public static string MediationInterstitialAdUnitId => Settings.MediationInterstitialAdUnitId;

        public static string MediationRewardedAdUnitId => Settings.MediationRewardedAdUnitId;

        private static IAdMediation Mediation => PlatformServices.Current.Ads;

        /// <summary>Ads need an account, so without a save this does nothing and registration calls it again.</summary>
        public static void Init()
        {
            InitOfferwall();
            InitMediation();
        }

        public static void LoadMediationRewardedAd() => Mediation.Load(AdFormat.Rewarded, MediationRewardedAdUnitId);

        public static void LoadMediationInterstitial() =>
            Mediation.Load(AdFormat.Interstitial, MediationInterstitialAdUnitId);

        private static void InitMediation()
        {
            if (!UserData.Exist)
                return;

            Mediation.Start(Settings.MediationSdkKey);
            if (!s_listensToMediation.Value)
            {
                s_listensToMediation.Value = true;
                KeepLoaded(AdFormat.Interstitial, LoadMediationInterstitial);
                KeepLoaded(AdFormat.Rewarded, LoadMediationRewardedAd);
            }

            LoadMediationRewardedAd();
            LoadMediationInterstitial();
        }

        private static void KeepLoaded(AdFormat format, Action load)
        {
            var events = Mediation.EventsOf(format);
            events.LoadFailed += (_, _) => Tween.DelayedCall(ReloadDelaySeconds, load);
            events.DisplayFailed += (_, _) => load();
            events.Hidden += _ => load();
        }
    }
}
