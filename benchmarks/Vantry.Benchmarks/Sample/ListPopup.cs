/*
 * Shows the challenges through a recycling list for which the popup itself is the source. The list
 * asks it for the count, the height and the cell at an index, and a tab changes only how an index
 * maps to a challenge number. Opening and closing come from SamplePopup.
 */
using Vantry.Game;
using static Vantry.Game.Kit;

namespace Vantry.Benchmarks;

/// <summary>Ten thousand rows in a recycling list, with tabs that turn their order round.</summary>
internal sealed class ListPopup : SamplePopup, IListSource
{
    public static readonly Template<ListPopup> Template = new(() => Popup<ListPopup>(width: 1280, popup => Column(
        Ribbon(Headline().Showing("10,000 Challenges")),
        Tabs(
            Tab(() => Heading().Showing("Oldest first"), out popup.OpenTabs[0], out popup.ClosedTabs[0]),
            Tab(() => Heading().Showing("Newest first"), out popup.OpenTabs[1], out popup.ClosedTabs[1])),
        popup._list = RowList(),
        popup.Closer = CloseButton()).Height(900)));

    private const int RowCount = 10_000;

    [Authored]
    private Node[] OpenTabs { get; set; } = new Node[2];

    [Authored]
    private Button[] ClosedTabs { get; set; } = new Button[2];

    [Authored]
    private RecyclingList _list = null!;

    private bool _isReversed;

    public int GetNumberOfCells(RecyclingList scroller) => RowCount;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => ChallengeRow.RowHeight;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.GetCellView(ChallengeRow.Template);
        // Numbers start at 1: index 0 shows 1, or 10,000 when reversed, and index 9,999 shows
        // 10,000, or 1.
        row.Show(_isReversed ? RowCount - dataIndex : dataIndex + 1);
        return row;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The source must be in place before OpenTab, which ends by reloading the list.
        _list.Source = this;
        foreach (var (tab, button) in ClosedTabs.Index())
            button.Clicked += () => OpenTab(tab);
        OpenTab(0);
    }

    private void OpenTab(int tab)
    {
        for (var i = 0; i < OpenTabs.Length; i++)
        {
            OpenTabs[i].SetActive(i == tab);
            ClosedTabs[i].Node.SetActive(i != tab);
        }

        // Set before the reload, since GetCellView reads it.
        _isReversed = tab == 1;
        _list.ReloadData();
    }
}
