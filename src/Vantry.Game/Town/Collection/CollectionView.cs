namespace Vantry.Game;

/// <summary>The collection's window. It is up from its creation, and reads the save without writing it.</summary>
public sealed partial class CollectionView : Window<CollectionEvent>
{
    /// <summary>Whether the tab can be opened; the decoration and costume tabs wait for a first one.</summary>
    public bool IsTabAvailable(CollectionType type) => _inactiveTabs[(int)type].Interactable;

    /// <summary>Draws the tab as open, shows its page alone, and hides its panel until something is selected.</summary>
    public void ActivateTab(CollectionType type)
    {
        for (var i = 0; i < _activeTabs.Length; i++)
        {
            _activeTabs[i].SetActive(i == (int)type);
            _inactiveTabs[i].Node.SetActive(!_activeTabs[i].ActiveSelf);
        }

        Node[] pages = [_residentView, _decoView, _costumeView, _hintView];
        Node[] panels = [_residentInfo, _decoInfo, _costumeInfo, _hintInfo];
        foreach (var (index, page) in pages.Index())
            page.SetActive(index == (int)type);
        panels[(int)type].SetActive(false);
    }

    protected override void OnCreate()
    {
        _closeButton.Clicked += () => Event.OnBack?.Invoke();
        _blocker.OnClicked += () => Event.OnBack?.Invoke();
        _tipsBlocker.OnClicked += HideTips;
        _supportTipsButton.Clicked += () => ShowTips(AnimatorKey.ShowSupportTips);
        _friendshipTipsButton.Clicked += () => ShowTips(AnimatorKey.ShowFriendshipTips);
        _slideShowButton.Clicked += OpenSlides;
        _tipsRoot.SetActive(false);
        _costumeTipsRoot.SetActive(false);

        foreach (var (index, tab) in _inactiveTabs.Index())
            tab.Clicked += () => Event.OnChangeTab?.Invoke((CollectionType)index);

        _decoPlacementButton.Clicked += () => Event.OnPlacementDeco?.Invoke();
        _decoCollectButton.Clicked += () => Event.OnCollectDeco?.Invoke();
        _prizeShopButton.Clicked += () => Event.OnCollectDeco?.Invoke();
        _lotteryGetButton.Clicked += () => Event.OnOpenLottery?.Invoke();
        _costumeTakeOffButton.Clicked += () => Event.OnTakeOffCostume?.Invoke();
        _costumePutOnButton.Clicked += () => Event.OnPutOnCostume?.Invoke();
        _costumeShopButton.Clicked += () => Event.OnOpenCostumeShop?.Invoke();

        EnableTab(CollectionType.Deco, UserData.Instance.DecoData.Available(), _decoDisableText);
        EnableTab(CollectionType.Costume, UserData.Instance.CostumeData.HasAnyCostume, _costumeDisableText);
        BuildResidentGrid();
        BuildCostumeGrid();

        // It springs in like any popup, but would be up without.
        Animator.Play(Constant.Animation.Show);
    }

    private void EnableTab(CollectionType type, bool available, Label disabledText)
    {
        _inactiveTabs[(int)type].Interactable = available;
        disabledText.Node.SetActive(!available);
    }
}
