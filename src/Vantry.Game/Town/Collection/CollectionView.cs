/*
 * Holds the window's controls, switches its tabs and connects its buttons. The template's Build
 * creates the controls and stores them in the fields, which OnCreate then relies on to attach
 * handlers, lock tabs and fill the grids. Most taps only raise a callback on Event, and the window
 * changes tab or selection when ActivateTab or SelectResident is called. The tips are the
 * exception: they open and close within the window. Tab heads, pages and panels are all indexed by
 * the number of their CollectionType.
 */
namespace Vantry.Game;

/// <summary>The collection's window. It is up from its creation, and reads the save without writing it.</summary>
public sealed partial class CollectionView : Window<CollectionEvent>
{
    [Authored]
    private ScrollView _costumeScroll = null!;

    [Authored]
    private GridLayout _costumeGrid = null!;

    [Authored]
    private Node _costumeInfo = null!;

    [Authored]
    private Node _wearing = null!;

    [Authored]
    private Node _costumeLocked = null!;

    [Authored]
    private Node _costumeUnlocked = null!;

    [Authored]
    private Node _costumeSellText = null!;

    [Authored]
    private Node _costumeNotSellText = null!;

    [Authored]
    private Button _costumePutOnButton = null!;

    [Authored]
    private Button _costumeTakeOffButton = null!;

    [Authored]
    private Button _costumeShopButton = null!;

    [Authored]
    private Label _costumeName = null!;

    [Authored]
    private PackagedImage _costumePicture = null!;

    private readonly List<CostumeCell> _costumeCells = [];

    [Authored]
    private RecyclingList _decoScroller = null!;

    [Authored]
    private Node _decoInfo = null!;

    [Authored]
    private Image _decoIcon = null!;

    [Authored]
    private Node _decoLocked = null!;

    [Authored]
    private Node _decoUnlocked = null!;

    [Authored]
    private Node _decoUnlockedAndPlaced = null!;

    [Authored]
    private Button _decoCollectButton = null!;

    [Authored]
    private Button _decoPlacementButton = null!;

    [Authored]
    private Button _lotteryGetButton = null!;

    [Authored]
    private Button _prizeShopButton = null!;

    [Authored]
    private Label _decoItemRemaining = null!;

    [Authored]
    private Label _decoItemHint = null!;

    [Authored]
    private Label _decoName = null!;

    [Authored]
    private Label _decoNameSmall = null!;

    [Authored]
    private ItemIconSprite _decoItemSprite = null!;

    [Authored]
    private Node _decoTicketNode = null!;

    [Authored]
    private RecyclingList _hintItemScroller = null!;

    [Authored]
    private Node _hintInfo = null!;

    [Authored]
    private Image _hintIcon = null!;

    [Authored]
    private Label _hintName = null!;

    [Authored]
    private Label _hintNameSmall = null!;

    [Authored]
    private Button _slideShowButton = null!;

    [Authored]
    private Node _all_Unlocked = null!;

    [Authored]
    private Node _all_Locked = null!;

    [Authored]
    private Node _description_Unlocked = null!;

    [Authored]
    private Node _hint_UnLocked = null!;

    /// <summary>
    /// Scrolls the residents' grid; BuildResidentList sets it together with _residentGrid.
    /// </summary>
    [Authored]
    private ScrollView _scrollView = null!;

    [Authored]
    private GridLayout _residentGrid = null!;

    /// <summary>
    /// Hidden when its tab is opened and when the resident asked for has not been met.
    /// </summary>
    [Authored]
    private Node _residentInfo = null!;

    [Authored]
    private Label _residentName = null!;

    [Authored]
    private Label _residentDescription = null!;

    [Authored]
    private Label _residentSupportDescription = null!;

    [Authored]
    private Label _friendshipLevel = null!;

    /// <summary>
    /// Holds one of two texts, depending on whether there is a next friendship level.
    /// </summary>
    [Authored]
    private Label _friendshipHint = null!;

    /// <summary>
    /// Presents still to be sent for the next level; empty when there is none.
    /// </summary>
    [Authored]
    private Label _remainPresentCount = null!;

    [Authored]
    private ItemIconSprite _presentIcon = null!;

    [Authored]
    private Button _supportTipsButton = null!;

    [Authored]
    private Button _friendshipTipsButton = null!;

    /// <summary>
    /// Filled by BuildResidentGrid in display order, and walked by SelectResident to move the
    /// frame.
    /// </summary>
    private readonly List<ResidentCell> _residentCells = [];

    [Authored]
    private Button _closeButton = null!;

    /// <summary>
    /// Found by Build in the finished tree, not set by a builder; a tap on it raises OnBack, just
    /// as the close button does.
    /// </summary>
    [Authored]
    private TouchBlocker _blocker = null!;

    /// <summary>
    /// The heads drawn for an open tab, one for each CollectionType. Each pairs with the button at
    /// the same index in _inactiveTabs, and ActivateTab shows one of the two.
    /// </summary>
    [Authored]
    private Node[] _activeTabs = null!;

    /// <summary>
    /// The heads of closed tabs, which take the taps. Their Interactable flag is also the record of
    /// whether a tab is available, read by IsTabAvailable.
    /// </summary>
    [Authored]
    private Button[] _inactiveTabs = null!;

    /// <summary>
    /// The caption under the tab's name that says why it is locked; the resident and hint tabs have
    /// none.
    /// </summary>
    [Authored]
    private Label _decoDisableText = null!;

    [Authored]
    private Label _costumeDisableText = null!;

    [Authored]
    private Node _residentView = null!;

    [Authored]
    private Node _decoView = null!;

    [Authored]
    private Node _costumeView = null!;

    [Authored]
    private Node _hintView = null!;

    /// <summary>
    /// Parent of the support and friendship balloons and their blocker, and holder of their
    /// animator. It is active only from ShowTips until the closing animation is over.
    /// </summary>
    [Authored]
    private Node _tipsRoot = null!;

    [Authored]
    private Animator _tipsAnimator = null!;

    [Authored]
    private TouchBlocker _tipsBlocker = null!;

    /// <summary>
    /// HideTips reads the active flag of this node and of _friendshipTips to choose which closing
    /// state to play.
    /// </summary>
    [Authored]
    private Node _supportTips = null!;

    [Authored]
    private Node _friendshipTips = null!;

    [Authored]
    private Node _costumeTipsRoot = null!;

    [Authored]
    private Animator _costumeTipsAnimator = null!;

    [Authored]
    private TouchBlocker _costumeTipsBlocker = null!;

    /// <summary>
    /// Kept as a rect because ShowCostumeTips moves it to the cell that was tapped.
    /// </summary>
    [Authored]
    private RectNode _costumeTips = null!;

    /// <summary>
    /// The latest closing routine of each balloon, null until its first closing; kept so that a
    /// repeated tap can stop it.
    /// </summary>
    private Routine? _supportHiding;
    private Routine? _friendshipHiding;

    /// <summary>Whether the tab can be opened; the decoration and costume tabs wait for a first one.</summary>
    public bool IsTabAvailable(CollectionType type) => _inactiveTabs[(int)type].Interactable;

    /// <summary>Draws the tab as open, shows its page alone, and hides its panel until something is selected.</summary>
    public void ActivateTab(CollectionType type)
    {
        for (var i = 0; i < _activeTabs.Length; i++)
        {
            _activeTabs[i].SetActive(i == (int)type);
            // Reads back the flag just set, so the two heads of a tab are always opposite.
            _inactiveTabs[i].Node.SetActive(!_activeTabs[i].ActiveSelf);
        }

        // Both arrays must stand in the numeric order of CollectionType, since they are indexed by
        // it; a new tab needs an entry in each.
        Node[] pages = [_residentView, _decoView, _costumeView, _hintView];
        Node[] panels = [_residentInfo, _decoInfo, _costumeInfo, _hintInfo];
        foreach (var (index, page) in pages.Index())
            page.SetActive(index == (int)type);
        // Only the opened tab's panel is hidden. The others keep their state unseen on hidden
        // pages, and are hidden in turn when their tab is opened.
        panels[(int)type].SetActive(false);
    }

    protected override void OnCreate()
    {
        _closeButton.Clicked += () => Event.OnBack?.Invoke();
        _blocker.OnClicked += () => Event.OnBack?.Invoke();
        // One handler serves both balloons, as HideTips finds out which is up. The costume blocker
        // gets its handler in ShowCostumeTips instead.
        _tipsBlocker.OnClicked += HideTips;
        _supportTipsButton.Clicked += () => ShowTips(AnimatorKey.ShowSupportTips);
        _friendshipTipsButton.Clicked += () => ShowTips(AnimatorKey.ShowFriendshipTips);
        _slideShowButton.Clicked += OpenSlides;
        _tipsRoot.SetActive(false);
        _costumeTipsRoot.SetActive(false);

        // The index is a new variable in each pass, so each handler keeps its own tab. The tap
        // only reports the tab wanted; ActivateTab does the switch.
        foreach (var (index, tab) in _inactiveTabs.Index())
            tab.Clicked += () => Event.OnChangeTab?.Invoke((CollectionType)index);

        _decoPlacementButton.Clicked += () => Event.OnPlacementDeco?.Invoke();
        _decoCollectButton.Clicked += () => Event.OnCollectDeco?.Invoke();
        // Raises the same callback as the collect button above.
        _prizeShopButton.Clicked += () => Event.OnCollectDeco?.Invoke();
        _lotteryGetButton.Clicked += () => Event.OnOpenLottery?.Invoke();
        _costumeTakeOffButton.Clicked += () => Event.OnTakeOffCostume?.Invoke();
        _costumePutOnButton.Clicked += () => Event.OnPutOnCostume?.Invoke();
        _costumeShopButton.Clicked += () => Event.OnOpenCostumeShop?.Invoke();

        // Availability is read from the save here, as the window is created; opening a tab does
        // not read it again.
        EnableTab(CollectionType.Deco, UserData.Instance.DecoData.Available(), _decoDisableText);
        EnableTab(CollectionType.Costume, UserData.Instance.CostumeData.HasAnyCostume, _costumeDisableText);
        // Adds cells without clearing old ones, so it is to run once for each window.
        BuildResidentGrid();
        BuildCostumeGrid();

        // It springs in like any popup, but would be up without.
        Animator.Play(Constant.Animation.Show);
    }

    /// <summary>
    /// Keeps the lock and its caption in step: an unavailable tab takes no taps and shows the
    /// reason.
    /// </summary>
    private void EnableTab(CollectionType type, bool available, Label disabledText)
    {
        _inactiveTabs[(int)type].Interactable = available;
        disabledText.Node.SetActive(!available);
    }
}
