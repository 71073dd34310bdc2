using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>
/// Tells that a ranking season has begun or ended. What the opener set to follow the pop is dropped by the close
/// button.
/// </summary>
public sealed class MapRankingNoticeWindow : UIGroupWindow
{
    public static readonly Template<MapRankingNoticeWindow> Template = new(() => Popup<MapRankingNoticeWindow>(
        width: 1060, window => Column(
            Ribbon("wr_notice_title"),
            Stack(Rays(330), Icon("Challenges/medal", 200)).Size(330, 260),
            window._body = Body().MinHeight(100),
            window._okButton = PrimaryButton("ui_ok").GoesBack(),
            window._couponButton = PrimaryButton("wr_to_coupon_box").GoesBack(),
            window._closeButton = CloseButton())));

    [Authored]
    private Label _body = null!;

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _okButton = null!;

    [Authored]
    private Button _couponButton = null!;

    /// <param name="existPreviousReward">Whether rewards of the last season wait in the coupon box.</param>
    public void Show(bool existPreviousReward)
    {
        _okButton.Node.SetActive(!existPreviousReward);
        _couponButton.Node.SetActive(existPreviousReward);

        var isHeld = DateUtil.IsRankingHolding(UserRankingData.Instance.ranking_started_at);
        var news = LocalizedString.Get(isHeld ? "wr_new_season_start" : "ranking_event_end");
        _body.Text = existPreviousReward ? $"{news}\n{LocalizedString.Get("wr_previous_reward_exist")}" : news;
        Show();
    }

    protected override void OnCreate() => _closeButton.Clicked += () =>
    {
        // A press that cannot hide the window must not rob the next button of its effect.
        if (IsInMotion)
            return;

        OnPoppedFromStack = null;
        Hide();
    };
}
