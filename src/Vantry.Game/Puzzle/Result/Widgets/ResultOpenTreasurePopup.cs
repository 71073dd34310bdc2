using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Offers to open a treasure for a video. It takes an answer only at rest, so that it gets just one.</summary>
public sealed class ResultOpenTreasurePopup : UIGroupWindow
{
    public static readonly Template<ResultOpenTreasurePopup> Template = new(() =>
        Popup<ResultOpenTreasurePopup>(width: 1000, popup => Column(
            Ribbon("rt_treasure_title"),
            Stack(Rays(460), Icon("Rewards/treasure", 260).Looping(ResultDropItem.Rattle("", restUntil: 1.6f)))
                .Height(320),
            Body("rt_treasure_body"),
            Row(
                popup._denialButton = SecondaryButton("rt_treasure_deny"),
                popup._watchButton = PrimaryButton("rt_treasure_watch")))));

    [Authored]
    private Button _denialButton = null!;

    [Authored]
    private Button _watchButton = null!;

    public Action<ResultOpenTreasurePopup>? OnDenial { get; set; }

    public Action<ResultOpenTreasurePopup>? OnWatch { get; set; }

    /// <summary>A slip of the finger must not throw the treasure away.</summary>
    public override void OnBack() => Platform.ShowToast(LocalizedString.Get("ui_disabled_back_key"), showLong: false);

    protected override void OnCreate()
    {
        _denialButton.Clicked += () => Answer(OnDenial);
        _watchButton.Clicked += () => Answer(OnWatch);
    }

    private void Answer(Action<ResultOpenTreasurePopup>? answer)
    {
        if (!IsInMotion)
            answer?.Invoke(this);
    }
}
