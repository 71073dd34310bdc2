namespace Vantry.Services;

/// <summary>The few things that only the operating system can do for the game.</summary>
public interface INativePlugin
{
    string GetBuildNumber();

    /// <summary>Takes the player to where the game can be rated.</summary>
    void GotoReview();

    bool IsFacebookAppInstalled();

    /// <summary>Shows a short note over everything else, which goes away by itself and catches no touch.</summary>
    void ShowToast(string text, bool showLong);
}
