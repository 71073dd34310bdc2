namespace Vantry.Services;

/// <summary>What a phone would supply, one interface for each service.</summary>
public sealed record PlatformServices
{
    private static readonly PerRun<PlatformServices> s_current =
        new(() => throw new InvalidOperationException("No platform services are installed."));

    /// <summary>The services of this run.</summary>
    public static PlatformServices Current
    {
        get => s_current.Value;
        set => s_current.Value = value;
    }

    public required IAdMediation Ads { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IBrowser Browser { get; init; }

    public required ICredentialStore Credentials { get; init; }

    public required IGameServices GameServices { get; init; }

    public required INativePlugin NativePlugin { get; init; }

    public required IOfferwall Offerwall { get; init; }

    public required IOnlineServices OnlineServices { get; init; }

    public required IPromotions Promotions { get; init; }

    public required IStore Store { get; init; }

    /// <summary>Puts a web view over a rectangle.</summary>
    public required Func<RectNode, IWebView> CreateWebView { get; init; }

    /// <summary>The versions that need nothing but this computer. They serve one run.</summary>
    public static PlatformServices CreateLocal() => new()
    {
        Ads = new LocalAdMediation(),
        Analytics = new LocalAnalytics(),
        Attribution = new LocalAttribution(),
        Browser = new LocalBrowser(),
        Credentials = new LocalCredentialStore(),
        GameServices = new LocalGameServices(),
        NativePlugin = new LocalNativePlugin(),
        Offerwall = new LocalOfferwall(),
        OnlineServices = new LocalOnlineServices(),
        Promotions = new LocalPromotions(),
        Store = new LocalStore(),
        CreateWebView = LocalWebView.Create,
    };
}
