using System.Collections.Immutable;

namespace Vantry.Game;

/// <summary>The keys and identifiers that outside services know the game by. The local services need none set.</summary>
public sealed class SdkSettings
{
    private static readonly ImmutableArray<int> s_achievementLevels = [5, 10, 15, 20, 25];

    internal SdkSettings(Func<string, string?> read)
    {
        string Read(string name, string fallback) => read(name) is { Length: > 0 } value ? value : fallback;

        OfferwallSdkKey = Read(nameof(OfferwallSdkKey), "");
        MediationSdkKey = Read(nameof(MediationSdkKey), "");
        MediationInterstitialAdUnitId = Read(nameof(MediationInterstitialAdUnitId), "interstitial");
        MediationRewardedAdUnitId = Read(nameof(MediationRewardedAdUnitId), "rewarded");
        PromotionGameId = Read(nameof(PromotionGameId), "0000000");
        LevelAchievements =
            [.. s_achievementLevels.Select(level => (Read($"Level{level}AchievementId", $"level_{level}"), level))];
    }

    public string OfferwallSdkKey { get; }

    public string MediationSdkKey { get; }

    public string MediationInterstitialAdUnitId { get; }

    public string MediationRewardedAdUnitId { get; }

    /// <summary>The game's seven-digit identifier at the service of the store promotions.</summary>
    public string PromotionGameId { get; }

    /// <summary>Lowest level first. The identifiers are the settings "Level5AchievementId" and so on.</summary>
    public ImmutableArray<(string Id, int Level)> LevelAchievements { get; }
}
