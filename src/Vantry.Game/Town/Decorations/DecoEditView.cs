using System.Globalization;

namespace Vantry.Game;

/// <summary>
/// The decoration editor over the town: a menu of the decorations of the chosen area that slides up from the bottom,
/// with a bubble telling how a locked one is obtained.
/// </summary>
public sealed partial class DecoEditView : Window<DecoEditEvent>
{
    private readonly List<DecoEditMenuButton> _cells = [];
    private RectNode? _tipsTargetCell;
    private RectNode? _guideArrowTarget;
    private RowLayout _hGroup = null!;

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _confirmButton = null!;

    [Authored]
    private ScrollView _scrollMenu = null!;

    [Authored]
    private Animator _menuAnimator = null!;

    [Authored]
    private Template<DecoEditMenuButton> _menuButtonPrefab = DecoEditMenuButton.Template;

    [Authored]
    private RectNode _tips = null!;

    [Authored]
    private RectNode _tipsN = null!;

    [Authored]
    private Button _collectButton = null!;

    [Authored]
    private Button _lotteryButton = null!;

    [Authored]
    private Label _remainCount = null!;

    [Authored]
    private Label _hintText = null!;

    [Authored]
    private ItemIconSprite _itemIcon = null!;

    [Authored]
    private Node _decoTicketNode = null!;

    [Authored]
    private RectNode _guideArrow = null!;

    [Authored]
    private Button _navigateButton = null!;

    [Authored]
    private Label _badgeCount = null!;

    [Authored]
    private float _contentMinSize = 720;

    /// <summary>The area being edited, whose previewed decoration the bubble keeps clear of; none while none is.</summary>
    public DecoArea? PreviewArea { get; set; }

    public Button CloseButton => _closeButton;

    public Button ConfirmButton => _confirmButton;

    /// <summary>The entries of the menu, in their order.</summary>
    public IReadOnlyList<DecoEditMenuButton> Cells => _cells;

    private static UserDecoData Decos => UserData.Instance.DecoData;

    /// <summary>Opens the editor with no area chosen.</summary>
    public override void Show()
    {
        _confirmButton.Node.SetActive(false);
        ShowTips(false);
        UpdateBadge();
        base.Show();
    }

    /// <summary>Lists the decorations of an area, which all count as seen from now on, and shows one of them.</summary>
    public void ShowMenu(int areaId, int decoId)
    {
        var content = _scrollMenu.Content;
        foreach (var child in content.Children.ToList())
            child.DestroyImmediately();
        _cells.Clear();

        var width = 0f;
        foreach (var row in MasterData.Instance.Deco.Array.Where(row => row.area_id == areaId).OrderBy(row => row.list_order))
        {
            var cell = _menuButtonPrefab.Instantiate(content);
            cell.Id = row.id;
            cell.OnClicked += OnSelectDeco;
            _cells.Add(cell);
            width += cell.RectNode.Size.X + _hGroup.Spacing;
            Decos.SetIsNewDeco(row.id, false);
        }

        content.Find<LayoutHint>()!.MinWidth = Math.Max(width, _contentMinSize);
        _scrollMenu.Offset = 0;
        _menuAnimator.SetTrigger(Constant.Animation.Show);
        _navigateButton.Node.SetActive(false);
        SelectDeco(decoId, unlocked: true);
    }

    /// <summary>Frames an entry. An unlocked one can be confirmed; a locked one tells how it is obtained.</summary>
    public void SelectDeco(int decoId, bool unlocked)
    {
        _tipsTargetCell = null;
        foreach (var cell in _cells)
        {
            cell.SetSelected(cell.Id == decoId);
            if (cell.Id == decoId)
                _tipsTargetCell = cell.RectNode;
        }

        _confirmButton.Node.SetActive(unlocked);
        ShowTips(!unlocked);
        if (!unlocked && MasterData.Instance.Deco.ByID(decoId) is { } row)
            FillTips(row);
    }

    public void HideMenu()
    {
        _confirmButton.Node.SetActive(false);
        UpdateBadge();
        _menuAnimator.SetTrigger(Constant.Animation.Hide);
    }

    /// <summary>Offers the way to a new decoration while there is one.</summary>
    public void UpdateBadge()
    {
        var count = Decos.NewDecoCount.CurrentValue;
        _badgeCount.Text = count.ToString(CultureInfo.InvariantCulture);
        _badgeCount.Node.SetActive(false);
        _navigateButton.Node.SetActive(count > 0);
    }

    public void ShowGuideArrow(int decoId)
    {
        _guideArrowTarget = _cells.Find(cell => cell.Id == decoId)?.RectNode;
        _guideArrow.SetActive(_guideArrowTarget is not null);
    }

    public void HideGuideArrow()
    {
        _guideArrow.SetActive(false);
        _guideArrowTarget = null;
    }

    public void OnSelectDeco(int decoId) => Event.OnReplace?.Invoke(decoId);

    public void OnCancelSelect() => HideMenu();

    protected override void OnCreate()
    {
        _hGroup = _scrollMenu.Content.Get<RowLayout>();
        _closeButton.Clicked += () => Event.OnBack?.Invoke();
        _confirmButton.Clicked += () => Event.OnConfirm?.Invoke();
        _collectButton.Clicked += () => Event.OnCollectItem?.Invoke();
        _navigateButton.Clicked += () => Event.OnNavigate?.Invoke();
        _lotteryButton.Clicked += () => Event.OnLottery?.Invoke();
        ShowTips(false);
        HideGuideArrow();
    }

    protected override void OnLateUpdate()
    {
        if (_tips.IsActive && _tipsTargetCell is { } cell)
            PointTipsAtTarget(cell);
        if (_guideArrow.IsActive && _guideArrowTarget is { } target)
            _guideArrow.LocalPosition = _guideArrow.LocalPosition with { X = XInParentOf(_guideArrow, target) };
    }

    private static float XInParentOf(RectNode node, RectNode target) => node.Parent!.WorldToLocal(target.Position).X;
}
