/*
 * Wraps the platform's web view in a popup. OnCreate makes the view inside the frame and wires its
 * events, and Open shows the popup and starts a load. The view itself is shown only by
 * OnPageFinished, so the spinner behind it is what the player sees until then. The back key, a
 * close request from the view and the start of a foreign page all end in OnClose.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Shows the game's own pages. Any other address closes it and goes to the system browser.</summary>
public sealed class WebView : UIGroup
{
    public static readonly Template<WebView> Template = new(() => Popup<WebView>(width: 1560, view => Column(
            Stack(Spinner().Tinted(Theme.Wood), Area().KeepRect(out view._frame)).FillWidth().Height(730),
            Row(
                view._goBackButton = SymbolButton(Symbol.Back, Tone.Sky),
                view._goForwardButton = SymbolButton(Symbol.Forward, Tone.Sky)),
            CloseButton().GoesBack()))
        .GoesBackOnTapBeside());

    [Authored]
    private RectNode _frame = null!;

    [Authored]
    private Button _goBackButton = null!;

    [Authored]
    private Button _goForwardButton = null!;

    private IWebView _webview = null!;

    public void Open(string url)
    {
        Node.SetActive(true);
        Get<Animator>().SetTrigger(Constant.Animation.Show);
        _webview.Load(url);
    }

    /// <summary>The back key closes the view, whatever history it has.</summary>
    public override void OnBack() => OnClose();

    protected override void OnCreate()
    {
        _webview = PlatformServices.Current.CreateWebView(_frame);
        _webview.PageStarted += OnPageStarted;
        _webview.PageFinished += OnPageFinished;
        // OnClose does the whole job of closing, so the answer is false: the view is only hidden,
        // and the next Open loads into the same one.
        _webview.ShouldClose = () =>
        {
            OnClose();
            return false;
        };
        _goBackButton.Clicked += _webview.GoBack;
        _goForwardButton.Clicked += _webview.GoForward;
        UpdateButtons();
    }

    // Both roots end with a slash, so no other host can begin like them.
    private static bool IsOwnPage(string url) =>
        url.StartsWith(GameSettings.Current.SiteUrl, StringComparison.Ordinal)
        || url.StartsWith(URLManager.NoticeDomain, StringComparison.Ordinal);

    /// <summary>
    /// A page under one of the game's own roots returns early and goes on loading; any other
    /// address closes the popup first and is then handed to the system browser.
    /// </summary>
    private void OnPageStarted(string url)
    {
        if (IsOwnPage(url))
            return;

        OnClose();
        Platform.OpenURL(url);
    }

    private void OnPageFinished(string url)
    {
        _webview.Show();
        UpdateButtons();
    }

    /// <summary>
    /// The history changes as pages load, so this runs again after each finished page; the call in
    /// OnCreate sets both buttons before any page has been opened.
    /// </summary>
    private void UpdateButtons() =>
        (_goBackButton.Interactable, _goForwardButton.Interactable) = (_webview.CanGoBack, _webview.CanGoForward);

    private void OnClose()
    {
        _webview.Hide();
        LeaveStack();
    }
}
