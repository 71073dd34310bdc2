using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The view of a screen that is one list under a tray of tabs.</summary>
public abstract class TabbedListView<TEvent> : Window<TEvent>
    where TEvent : BaseEvent
{
    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Node _emptyNotice = null!;

    [Authored]
    private Label _emptyText = null!;

    [Authored]
    public RecyclingList Scroller { get; private set; } = null!;

    [Authored]
    protected TabBar TabBar { get; private set; } = null!;

    /// <param name="emptyIcon">The built-in sprite that stands in an empty list.</param>
    protected ColumnLayout BuildContent(string titleKey, TabBar tabs, string emptyIcon)
    {
        var notice = Column(Icon(emptyIcon, 200), _emptyText = Body().Width(900)).Hidden().KeepNode(out _emptyNotice);
        return Column(
            Ribbon(titleKey),
            TabBar = tabs,
            Stack(Scroller = RowList(), notice).Height(660).FillWidth(),
            _closeButton = CloseButton());
    }

    /// <param name="key">Of the text that stands in an empty list; null for a list with rows.</param>
    protected void ShowEmptyNotice(string? key)
    {
        _emptyText.Text = LocalizedString.Get(key);
        _emptyNotice.SetActive(key is not null);
    }

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
    }
}
