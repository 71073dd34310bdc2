/*
 * Shows the state of the game services as text and offers sign-in and achievement actions. Buttons
 * put their outcome through Report into _message, and ShowStatus joins that message to the live
 * flags of the service. OnUpdate repeats this each frame, so a change in the sign-in state reaches
 * both the text and the buttons without an event.
 */
using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Signs in to the game services, shows and unlocks achievements, and tells the state of it all.</summary>
public sealed class DebugGameServices : DebugPanel
{
    public static readonly Template<DebugGameServices> Template = new(() => Compose<DebugGameServices>(panel =>
        Panel(Column(
            Ribbon("debug_game_services_title"),
            panel._statusText = Body().Aligned(Anchor.TopLeft).Height(220).FillWidth().Named("Status"),
            Row(
                panel._signIn = Action(Tone.Go, "debug_sign_in"),
                panel._refresh = Action(Tone.Sky, "debug_refresh")),
            Row(
                panel._showAchivement = Action(Tone.Sky, "debug_show_achievements"),
                panel._unlockAchivement = Action(Tone.Sky, "debug_unlock_achievement")))).Width(1000).Anchored(Anchor.Center, y: -24)));

    /// <summary>
    /// The report in OnCreate spells out the same 10 in its text, so the two have to change
    /// together.
    /// </summary>
    private const int AchievementLevel = 10;

    [Authored]
    private Button _signIn = null!;

    [Authored]
    private Button _refresh = null!;

    [Authored]
    private Button _showAchivement = null!;

    [Authored]
    private Button _unlockAchivement = null!;

    [Authored]
    private Label _statusText = null!;

    /// <summary>
    /// Kept in a field because the whole status text is rewritten each frame; words written
    /// straight to the label would be lost at the next update.
    /// </summary>
    private string _message = "Init";

    protected override void OnCreate()
    {
        // The result comes through a callback, so the earlier message stays on view until that
        // runs.
        _signIn.Clicked += () => ExternalSdk.PlayGames.SignIn(succeeded => Report($"Sign in:{succeeded}"));
        _refresh.Clicked += () => Report("Refresh view.");
        _showAchivement.Clicked += ExternalSdk.PlayGames.ShowAchievementsUI;
        // The message is set as soon as the unlock call returns; it records the request and not an
        // answer from the service.
        _unlockAchivement.Clicked += () =>
        {
            ExternalSdk.PlayGames.UnlockLevelAchivement(AchievementLevel);
            Report("Unlock Level 10");
        };
        ShowStatus();
    }

    protected override void OnUpdate()
    {
        var signedIn = ExternalSdk.PlayGames.Authenticated;
        // Sign-in can be pressed only while signed out, and the two achievement buttons only while
        // signed in.
        _signIn.Interactable = !signedIn;
        _showAchivement.Interactable = _unlockAchivement.Interactable = signedIn;
        ShowStatus();
    }

    private void Report(string message)
    {
        _message = message;
        ShowStatus();
    }

    private void ShowStatus() => _statusText.Text = string.Create(
        CultureInfo.InvariantCulture,
        $"Enabled: {ExternalSdk.PlayGames.Enabled}\nAuthenticated: {ExternalSdk.PlayGames.Authenticated} \n--- \n{_message}");
}
