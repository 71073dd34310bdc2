/*
 * Offers a resident's free present in a balloon, counts down to the next one and lets the player
 * change costumes. The overrides answer from the player's data, reached through Receiver for the
 * assigned resident. The id is kept in the collider and is 0 until AssignResident runs, so
 * costumes are followed from there if the node is active, and otherwise from OnEnable.
 */
using R3;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A resident's daily free present, or the time until the next one beside the costume button.</summary>
public sealed class MapResidentPopup : MapProducePopup
{
    public static readonly Template<MapResidentPopup> Template = new(() =>
        Compose<MapResidentPopup>(popup => popup.BuildBalloons(
            Icon("Residents/present", 72),
            popup._collider = new MapResidentPopupCollider(),
            Icon("Residents/present", 64),
            popup.BuildClock(),
            popup._costumeButton = RoundButton("Residents/costume", 92).Named("Costume").Hidden())));

    private const float CostumeButtonRestSeconds = 0.2f;

    [Authored]
    private MapResidentPopupCollider _collider = null!;

    [Authored]
    private Button _costumeButton = null!;

    private IDisposable? _newCostumes;

    /// <summary>Raised by the costume button, with the resident's id.</summary>
    public Action<int>? OnChangeCostume { get; set; }

    /// <summary>While it is set, no present is offered.</summary>
    public bool ForceHidden
    {
        get;
        set
        {
            field = value;
            UpdateVisivility();
        }
    }

    protected override bool IsBound => ResidentId != 0;

    protected override string ProducerName => LocalizeUtil.GetResidentName(ResidentId);

    protected override int? RemainingSeconds => Receiver?.CalcRemainSecToPassFreePresent(Tick);

    private int ResidentId => _collider.ResidentId;

    /// <summary>
    /// Null while ForceHidden is set, which at once makes RemainingSeconds null and IsCollectable
    /// false.
    /// </summary>
    private ObscuredResidentData? Receiver => ForceHidden ? null : UserData.Instance.Resident.GetResident(ResidentId);

    public void AssignResident(int residentId)
    {
        _collider.AssignResident(residentId);
        // Under a hidden resident only the id is stored; OnEnable follows the costumes once the
        // node is shown.
        if (!Node.IsActive)
            return;

        UpdateVisivility();
        FollowCostumes();
    }

    public void SetActiveCostumeButton(bool active) => _costumeButton.Node.SetActive(active);

    public override bool IsCollectable() => Receiver?.IsEnableToPassFreePresent(Tick) ?? false;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Each click rests the button for 0.2 seconds, after the handler has been called.
        _costumeButton.Clicked += () =>
        {
            OnChangeCostume?.Invoke(ResidentId);
            _costumeButton.Interactable = false;
            Tween.DelayedCall(CostumeButtonRestSeconds, () => _costumeButton.Interactable = true).WithTarget(this);
        };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsBound)
            FollowCostumes();
    }

    protected override void OnDisable() => _newCostumes?.Dispose();

    /// <summary>
    /// Sets the button from the present state, then listens for new costumes. A costume gained
    /// while the popup was disabled is picked up by that first step. AssignResident and OnEnable
    /// can both call this, so the old subscription is disposed before another is made.
    /// </summary>
    private void FollowCostumes()
    {
        SetActiveCostumeButton(CostumeUtil.HasMultiplelCostume(ResidentId));
        _newCostumes?.Dispose();
        // A costume with no master row compares null with the id and is passed over, like one of
        // another resident.
        _newCostumes = UserData.Instance.CostumeData.CostumeInc
            .Where(costumeId => MasterData.Instance.Costume.ByID(costumeId)?.resident_id == ResidentId)
            .Subscribe(_ => SetActiveCostumeButton(true));
    }
}
