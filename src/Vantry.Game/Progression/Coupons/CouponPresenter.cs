/*
 * Runs the coupon box: it loads the rows, feeds them to the list and starts receiving. Open shows
 * the view and starts ListCoupons, whose reply becomes _cellData, and the IListSource methods read
 * that by index. Button presses start Receive, one at a time, which replaces _cellData with the
 * rows that are left. After each such change ShowRows has to run, so that the list, the button and
 * the published count agree.
 */
namespace Vantry.Game;

public sealed partial class CouponPresenter : Presenter<CouponView, CouponEvent>, IListSource
{
    [Authored]
    private Template<CouponCell> _cellPrefab = CouponCell.Template;

    [Authored]
    private Template<CouponReceivedPopup> _receivedPopupPrefab = CouponReceivedPopup.SingleTemplate;

    [Authored]
    private Template<CouponReceivedPopup> _receivedAllPopupPrefab = CouponReceivedPopup.CountTemplate;

    [Authored]
    private Template<MapDecoUnlockWindow> _decoUnlockWindow = MapDecoUnlockWindow.Template;

    [Authored]
    private Template<MapResidentNewCostumeWindow> _newCostumeWindow = MapResidentNewCostumeWindow.Template;

    [Authored]
    private Template<MapResidentEncounterWindow> _newResidentWindow = MapResidentEncounterWindow.Template;

    /// <summary>
    /// Holds only until OnCreate puts in CouponCell.Height.
    /// </summary>
    private float _cellSize = 100;
    private List<CouponCellData> _cellData = [];
    private Routine? _receiveRoutine;

    /// <summary>Dresses a resident in a costume received here; the flag tells whether the tutorial asked.</summary>
    public Action<int, int, bool>? OnChangeCostume { get; set; }

    /// <summary>Brings into the town a resident who came with a costume, wearing it.</summary>
    public Action<int, int>? OnActiveResident { get; set; }

    /// <summary>The rows in the order shown.</summary>
    public IReadOnlyList<CouponCellData> Rows => _cellData;

    private static UserData User => UserData.Instance;

    private RecyclingList Scroller => View.Scroller;

    /// <summary>
    /// Checking IsRunning as well keeps a routine that ended early, yet is still held, from
    /// blocking the buttons.
    /// </summary>
    private bool IsReceiving => _receiveRoutine is { IsRunning: true };

    public void Open()
    {
        View.Show();
        // Coupon.Open sets the two callbacks only after this call, which works because listing
        // does not use them.
        StartRoutine(ListCoupons());
    }

    int IListSource.GetNumberOfCells(RecyclingList scroller) => _cellData.Count;

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => _cellSize;

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(_cellPrefab);
        // Assigned rather than added, so a cell that is used again keeps a single handler.
        cell.OnReceiveButtonClicked = OnReceived;
        cell.UpdateCell(_cellData[dataIndex]);
        return cell;
    }

    /// <summary>
    /// Refreshes only the list and the empty text; ShowRows also updates the button and the count.
    /// </summary>
    public void ReloadTable(bool resetPosition)
    {
        View.ShowEmptyText(_cellData.Count == 0);
        Scroller.ReloadData(resetPosition);
    }

    protected override void OnCreate()
    {
        _cellSize = CouponCell.Height;
        Event.OnBack += OnBack;
        Event.OnReceiveAll += OnReceivedAll;
    }

    /// <summary>Sorts by the time that coupons keep, those that keep for ever first; ties keep their order.</summary>
    private static List<CouponCellData> ByEnd(IEnumerable<CouponCellData> rows) => [.. rows.OrderBy(row => row.FinishedAt)];

    private void OnBack() => View.Hide(forceHide: true);

    /// <param name="sender">Where the button is; unused.</param>
    private void OnReceived(int index, Rect sender)
    {
        // The index comes from a cell and may be out of date once rows have been removed.
        if (IsReceiving || index < 0 || index >= _cellData.Count)
            return;

        _receiveRoutine = StartRoutine(Receive([_cellData[index].CouponId]));
    }

    private void OnReceivedAll()
    {
        if (IsReceiving || _cellData.Count == 0)
            return;

        OpenConfirm("", LocalizedString.Get("cpn_confirm_receive_all"), onOk: () =>
        {
            // Tested again because rows or the receiving state may have changed while the question
            // was open. The ids are also gathered only now. If one row is left, Receive gets one
            // id and shows the single-gift popup.
            if (!IsReceiving && _cellData.Count > 0)
                _receiveRoutine = StartRoutine(Receive([.. _cellData.Select(row => row.CouponId)]));
        });
    }

    private IEnumerator<Wait> ListCoupons()
    {
        using var request = ApiRequest.Create(ApiType.ListCoupon);
        yield return request.Send();
        // Leaving here or at the next check keeps the earlier rows and count as they were.
        if (!Accepts(request))
            yield break;

        if (request.DeserializeResponse<ApiResponseSchema.ListCouponApi>() is not { } reply)
        {
            OpenConnectionErrorPopup();
            yield break;
        }

        // A reply without a coupon list counts as an empty one, so the town's own keys can still
        // be offered.
        _cellData = ByEnd((reply.coupons ?? []).Select(CouponCellData.Of));
        var now = DateUtil.UnixTimeNow();
        if (LocalCoupon.Offer(now) is { } keys)
        {
            // After the server's coupons, unsorted, until the list is next sorted.
            _cellData.Add(keys);
            User.nextReceiveCouponTime = keys.FinishedAt;
        }

        // Set before ShowRows, because the reload needs a source to ask for its rows.
        Scroller.Source = this;
        ShowRows(resetPosition: true);
    }

    private void ShowRows(bool resetPosition)
    {
        ReloadTable(resetPosition);
        View.EnableReceiveAllButton(_cellData.Count > 0);
        // Counts the town's own keys along with the server's coupons, and falls as rows are
        // received.
        User.ReceivableCouponCount.Value = _cellData.Count;
    }
}
