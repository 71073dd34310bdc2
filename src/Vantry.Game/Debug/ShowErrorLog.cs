using System.Collections.Concurrent;

namespace Vantry.Game;

/// <summary>Shows every error and exception of the app with its stack trace, and comes up by itself at each.</summary>
public sealed partial class ShowErrorLog : Component
{
    private static readonly Color s_entryColor = new(1, 0.25f, 0.2f, 1);

    // A message may be logged on any thread, and in the midst of any hook; the list takes it in its own update.
    private readonly ConcurrentQueue<string> _arrived = new();
    private readonly List<string> m_logEntries = [];
    private bool m_IsVisible;
    private Rect m_WindowRect;

    [Authored]
    private RectNode _window = null!;

    [Authored]
    private Button _clear = null!;

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private ColumnLayout _entries = null!;

    [Authored]
    private Template<Label> _entryTemplate = s_entry;

    /// <summary>What has been recorded since the last clear, oldest first.</summary>
    public IReadOnlyList<string> Entries => m_logEntries;

    public bool IsVisible => m_IsVisible;

    /// <summary>The window's rectangle in the canvas.</summary>
    public Rect WindowRect => m_WindowRect;

    protected override void OnCreate()
    {
        // The window may be dragged about; where it is stays from frame to frame.
        m_WindowRect = _window.Rect;
        _window.Add<ConsoleDrag>().Moved = delta => m_WindowRect = new Rect(m_WindowRect.Min + delta, m_WindowRect.Size);
        _clear.Clicked += Clear;
        _closeButton.Clicked += () => SetVisible(false);
        SetVisible(false);
    }

    protected override void OnStart() => App.Logged += OnLogged;

    protected override void OnUpdate()
    {
        while (_arrived.TryDequeue(out var entry))
        {
            m_logEntries.Add(entry);
            _entryTemplate.Instantiate(_entries.Node).Text = entry;
            SetVisible(true);
        }
    }

    protected override void OnDestroy() => App.Logged -= OnLogged;

    private void OnLogged(LogMessage message)
    {
        if (message.IsError)
            _arrived.Enqueue($"{message.Text}\n{message.StackTrace}");
    }

    private void Clear()
    {
        m_logEntries.Clear();
        foreach (var entry in _entries.Node.Children.ToList())
            entry.DestroyImmediately();
    }

    private void SetVisible(bool visible)
    {
        m_IsVisible = visible;
        _window.SetActive(visible);
    }
}
