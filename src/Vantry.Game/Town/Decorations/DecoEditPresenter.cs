namespace Vantry.Game;

/// <summary>
/// Lets the player choose the decoration of each area. Choices go into the save record at once, and are written when
/// the editor closes. In the tutorial, only one area and one decoration can be chosen, and arrows lead the way.
/// </summary>
public sealed partial class DecoEditPresenter : Presenter
{
    private int _focusSpotOnEnded;
    private bool _openEventOnEnded;
    private bool _openPrizeShopOnEnded;
    private bool _openLotteryOnEnded;

    // From the start of the close until the next opening: the window is still fading out, and takes no more choices.
    private bool _closing;

    private int _selectedAreaId;
    private int _selectedDecoId;
    private int _guideAreaId;
    private int _guideDecoId;

    private SharedReference<AssetBundle>? _assetBundle;

    /// <summary>Made on creation when none is given.</summary>
    [Authored]
    public DecoEditView View { get; set; } = null!;

    /// <summary>The town, whose camera the editor moves; none where it edits decorations without the town.</summary>
    [Authored]
    public MapBackground? BackGround { get; set; }

    /// <summary>Null until the container has been made, and for good when its package is missing.</summary>
    public MapDeco? MapDeco { get; private set; }

    /// <summary>Where the container goes: the map background, which by default is found in the scene.</summary>
    [Authored]
    public Node? DecoParent { get; set; }

    /// <summary>The area and the decoration that the player is led to; zeros outside the tutorial.</summary>
    public (int AreaId, int DecoId) Guide => (_guideAreaId, _guideDecoId);

    /// <summary>The area being edited and the decoration shown in it; zeros while none is.</summary>
    public (int AreaId, int DecoId) Selected => (_selectedAreaId, _selectedDecoId);

    private static UserDecoData Decos => UserData.Instance.DecoData;

    private DecoEditEvent Event => Get<DecoEditEvent>();

    private DecoArea? SelectedArea => MapDeco?.GetDecoArea(_selectedAreaId);

    /// <summary>The editor under a node of its own, which gets the view and the event holder on creation.</summary>
    /// <param name="decoParent">Where the decorations are put.</param>
    public static DecoEditPresenter Build(Node decoParent, MapBackground? background) =>
        new Node(nameof(DecoEditPresenter)).Add(new DecoEditPresenter { BackGround = background, DecoParent = decoParent });

    public bool IsTutorial() => _guideAreaId > 0 && _guideDecoId > 0;

    public void RegisterOnAfterPlacementEnded(Action<int, bool, bool, bool> handler) =>
        Event.OnAfterPlacementEnded += handler;

    public void UnRegisterOnAfterPlacementEnded(Action<int, bool, bool, bool> handler) =>
        Event.OnAfterPlacementEnded -= handler;

    /// <summary>Leads the next opening to one area and one decoration.</summary>
    public void SetTutorialMode(int areaId, int decoId) => (_guideAreaId, _guideDecoId) = (areaId, decoId);

    public void ResetPlacement() => (_selectedAreaId, _selectedDecoId, _guideAreaId, _guideDecoId) = (0, 0, 0, 0);

    /// <summary>Opens the editor, on an area when one is given.</summary>
    public void BeginPlacement(int areaId)
    {
        _closing = false;
        View.Show();
        MapDeco?.BeginPlacement();
        if (areaId > 0)
            SelectArea(areaId);
        if (IsTutorial())
            MapDeco?.AddGuideArrow(_guideAreaId);
    }

    /// <returns>False for the area already selected, in the tutorial for any but its own, and while closing.</returns>
    public bool SelectArea(int areaId)
    {
        if (_closing || areaId == _selectedAreaId || (IsTutorial() && areaId != _guideAreaId))
            return false;

        (_selectedAreaId, _selectedDecoId) = (areaId, Decos.GetDecoForArea(areaId));
        MapDeco?.SelectArea(areaId);
        View.PreviewArea = SelectedArea;
        View.ShowMenu(areaId, _selectedDecoId);
        if (IsTutorial())
        {
            MapDeco?.RemoveGuideArrow();
            View.ShowGuideArrow(_guideDecoId);
        }

        return true;
    }

    protected override void OnCreate()
    {
        if (Find<DecoEditEvent>() is null)
            Node.Add(new DecoEditEvent());
        if (View is null)
        {
            View = DecoEditView.Template.Build();
            Node.AddChild(View.Node);
        }

        Event.OnBack += OnEndPlacement;
        Event.OnConfirm += OnConfirm;
        Event.OnCancel += OnCancel;
        Event.OnReplace += OnSelectDeco;
        Event.OnCollectItem += OnCollectItem;
        Event.OnNavigate += OnNavigate;
        Event.OnLottery += OnOpenLottery;
        View.OnPostHide += ReportWhereToGo;
        View.Node.SetActive(false);
    }

    /// <summary>Previews a decoration in the selected area.</summary>
    private void OnSelectDeco(int decoId)
    {
        if (_closing)
            return;

        _selectedDecoId = decoId;
        SelectedArea?.ChangeEditDeco(decoId);
        View.SelectDeco(decoId, Decos.Unlocked(decoId));
        if (!IsTutorial())
            return;

        // Any other entry may be looked at, but only the guided one leads on.
        if (decoId != _guideDecoId)
        {
            View.ShowGuideArrow(_guideDecoId);
            return;
        }

        View.HideGuideArrow();
        GlobalCanvas.AddUINavigator(View.ConfirmButton, LeadToClose, keepWorldPosition: true);

        void LeadToClose()
        {
            DecideDeco();
            GlobalCanvas.AddUINavigator(View.CloseButton, Close, keepWorldPosition: true);
        }
    }

    private void OnConfirm()
    {
        if (!_closing && !IsTutorial())
            DecideDeco();
    }

    /// <summary>Places the chosen decoration, and lets any area be picked again.</summary>
    private void DecideDeco()
    {
        // A locked decoration can be previewed but never placed, and the tutorial places only its own.
        if (!Decos.Unlocked(_selectedDecoId) || (IsTutorial() && _selectedDecoId != _guideDecoId))
            return;

        var area = SelectedArea;
        Decos.SetDecoToArea(_selectedAreaId, _selectedDecoId);
        MapDeco?.EndPlacement();
        area?.SetCurrentDeco(_selectedDecoId);
        MapDeco?.BeginPlacement();
        ResetPlacement();
        View.HideMenu();
    }

    /// <summary>Puts back what the selected area had, and closes its menu.</summary>
    private void OnCancel()
    {
        if (_selectedAreaId > 0)
            View.OnCancelSelect();
        View.HideGuideArrow();
        ResetPlacement();
        MapDeco?.EndPlacement();
        MapDeco?.BeginPlacement();
    }
}
