using Vantry.Game;
using static Vantry.Game.Kit;

namespace Vantry.Benchmarks;

/// <summary>Ten thousand rows in a recycling list, with tabs that turn their order round.</summary>
internal sealed class ListPopup : SamplePopup, IListSource
{
    public static readonly Template<ListPopup> Template = new(() => Popup<ListPopup>(width: 1280, popup => Column(
        Ribbon(Headline().Showing("10,000 Challenges")),
        Tabs(
            Tab(() => Heading().Showing("Oldest first"), out popup._openTabs[0], out popup._closedTabs[0]),
            Tab(() => Heading().Showing("Newest first"), out popup._openTabs[1], out popup._closedTabs[1])),
        popup._list = RowList(),
        popup.Closer = CloseButton()).Height(900)));

    private const int RowCount = 10_000;

    [Authored]
    private readonly Node[] _openTabs = new Node[2];

    [Authored]
    private readonly Button[] _closedTabs = new Button[2];

    [Authored]
    private RecyclingList _list = null!;

    private bool _isReversed;

    public int GetNumberOfCells(RecyclingList scroller) => RowCount;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => ChallengeRow.RowHeight;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.GetCellView(ChallengeRow.Template);
        row.Show(_isReversed ? RowCount - dataIndex : dataIndex + 1);
        return row;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _list.Source = this;
        foreach (var (tab, button) in _closedTabs.Index())
            button.Clicked += () => OpenTab(tab);
        OpenTab(0);
    }

    private void OpenTab(int tab)
    {
        for (var i = 0; i < _openTabs.Length; i++)
        {
            _openTabs[i].SetActive(i == tab);
            _closedTabs[i].Node.SetActive(i != tab);
        }

        _isReversed = tab == 1;
        _list.ReloadData();
    }
}
