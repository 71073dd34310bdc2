namespace Vantry.Services;

/// <summary>Draws the headings, paragraphs, lists and links of simple pages, in the <see cref="ServiceLook"/>.</summary>
public sealed partial class LocalWebView : Component, IWebView
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(20);

    private readonly List<string> _history = [];
    private int _position = -1;
    private Routine? _loading;

    public event Action<string>? PageStarted;

    public event Action<string>? PageFinished;

    private ScrollView _scroller = null!;
    private ColumnLayout _page = null!;

    /// <summary>Is never asked: a computer has no close gesture but the game's back key.</summary>
    public Func<bool>? ShouldClose { get; set; }

    public bool CanGoBack => _position > 0;

    public bool CanGoForward => _position < _history.Count - 1;

    /// <summary>Makes a view that covers a rectangle of a loaded scene.</summary>
    public static LocalWebView Create(RectNode frame) =>
        frame.AddChild(new RectNode(nameof(LocalWebView)).Stretch()).Add<LocalWebView>();

    public void Load(string url) => Open(url, arrive: () =>
    {
        if (_position >= 0 && _history[_position] == url)
            return;

        _position++;
        _history.RemoveRange(_position, _history.Count - _position);
        _history.Add(url);
    });

    public void GoBack() => Revisit(_position - 1);

    public void GoForward() => Revisit(_position + 1);

    public void Show() => _scroller.Node.SetActive(true);

    public void Hide() => _scroller.Node.SetActive(false);

    private void Revisit(int position)
    {
        if (position >= 0 && position < _history.Count)
            Open(_history[position], arrive: () => _position = position);
    }

    private void Open(string url, Action arrive)
    {
        _loading?.Stop();
        _loading = StartRoutine(Fetch(url, arrive));
    }

    private IEnumerator<Wait> Fetch(string url, Action arrive)
    {
        PageStarted?.Invoke(url);

        // A listener that turns the address down destroys the view, and then nothing is fetched.
        yield return Wait.NextFrame;

        using var request = WebRequest.Get(url);
        request.Timeout = s_timeout;
        yield return request.Send();

        arrive();
        Present(request.Succeeded ? PageReader.Read(request.Text, new Uri(url)) : Look.FailedPage(url));
        PageFinished?.Invoke(url);
    }
}
