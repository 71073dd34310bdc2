/*
 * Plays a rewarded video from a developer panel and opens a message on success or on failure. The
 * player is made on the first press, reused for later ones and disposed of with the panel.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Plays a rewarded video and tells how it ended.</summary>
public sealed class DebugRewardMovie : DebugPanel
{
    public static readonly Template<DebugRewardMovie> Template = new(() => Compose<DebugRewardMovie>(panel => Frame(
        "debug_reward_movie_title", out panel._close,
        panel._playMediationAd = Action(Tone.Go, "debug_play_movie")).Width(760).Anchored(Anchor.Center, y: -24)));

    [Authored]
    private Button _close = null!;

    [Authored]
    private Button _playMediationAd = null!;

    private RewardMoviePlayer? _rewardPlayer;

    protected override void OnCreate()
    {
        _close.Clicked += Hide;
        _playMediationAd.Clicked += Play;
    }

    /// <summary>
    /// The player is null if Play was never pressed, and then there is nothing to dispose of.
    /// </summary>
    protected override void OnDestroy() => _rewardPlayer?.Dispose();

    private void Play()
    {
        _rewardPlayer ??= new RewardMoviePlayer();
        // One player serves all presses, so a second request during a video is turned away with a
        // message.
        if (_rewardPlayer.IsPlaying())
        {
            GlobalCanvas.OpenMessage("cannot play movie", "");
            return;
        }

        _rewardPlayer.PlayMovie(
            () => GlobalCanvas.OpenMessage("Play Movie succeded", ""),
            () => GlobalCanvas.OpenMessage("Play Movie failed", ""));
        // Hides the panel and then its parent node as soon as the request is made, without waiting
        // for either callback.
        Hide();
        Node.Parent?.SetActive(false);
    }
}
