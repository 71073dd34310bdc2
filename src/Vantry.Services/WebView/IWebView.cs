namespace Vantry.Services;

/// <summary>Shows web pages in a rectangle of the game, and lasts as long as that does. It starts hidden.</summary>
public interface IWebView
{
    /// <summary>An address is about to be opened: by <see cref="Load"/>, through a link, or from the history.</summary>
    event Action<string>? PageStarted;

    /// <summary>The page is there to be shown, or a notice that it could not be loaded.</summary>
    event Action<string>? PageFinished;

    /// <summary>Is asked whether the view may close itself, where the platform has a gesture for that.</summary>
    Func<bool>? ShouldClose { get; set; }

    bool CanGoBack { get; }

    bool CanGoForward { get; }

    void Load(string url);

    /// <summary>Does nothing when there is no page before this one.</summary>
    void GoBack();

    /// <summary>Does nothing when there is no page after this one.</summary>
    void GoForward();

    void Show();

    void Hide();
}
