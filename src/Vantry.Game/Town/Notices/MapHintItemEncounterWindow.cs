using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Tells which hints have been revealed.</summary>
public sealed class MapHintItemEncounterWindow : CelebrationWindow
{
    public static readonly Template<MapHintItemEncounterWindow> Template = new(() =>
        Build<MapHintItemEncounterWindow>(width: 1120, "hintunlock_title", "se_unlock", window =>
        [
            window._subTitle = Headline(),
            Inset(Row()).FillWidth().KeepRect(out window._hintItemListPos),
            Spacer().Height(Theme.Gap),
            Card(Stack(window._body = Body(), window.BuildBulb())).Padded(new Insets(24, 24, 24, 48)).FillWidth(),
            OkButton(),
        ]));

    // The position of the light bulb that lies in the middle of the card.
    private const float BulbMiddle = 76;

    [Authored]
    private RectNode _hintItemListPos = null!;

    [Authored]
    private Label _subTitle = null!;

    [Authored]
    private Label _body = null!;

    [Authored]
    private RectNode _hintIcon = null!;

    /// <param name="spotId">The spot that reached the level, or else the one hint item that was bought.</param>
    /// <param name="nowLv">From 2 to 4; 2 for a purchase.</param>
    /// <param name="isSpotData">Whether <paramref name="spotId"/> is a spot.</param>
    public void Show(int spotId, int nowLv, bool isSpotData)
    {
        var spot = MasterData.Instance.Spot.ByID(spotId);
        switch (nowLv)
        {
            case 2:
                Fill([isSpotData ? spot!.reward_hint_1 : spotId], "hintunlock_subtitle1", isSingular: true);
                break;
            case 3:
                Fill(spot!.reward_hint_2, "hintunlock_subtitle2", isSingular: false);
                break;
            case 4:
                Fill(spot!.reward_hint_3, "hintunlock_subtitle3", isSingular: false);
                break;
        }

        ShowWithJingle();
    }

    /// <summary>Moves the light bulb along the top of the text, to suit its wording.</summary>
    public void SetHintIconPosition(Language.Type language, bool isSingular)
    {
        var position = _hintIcon.AnchoredPosition;
        position.X = language switch
        {
            Language.Type.English => isSingular ? 66 : 86,
            Language.Type.Japanese => isSingular ? -239 : -275,
            _ => position.X,
        };
        _hintIcon.AnchoredPosition = position;
    }

    private StackLayout BuildBulb() =>
        Stack(Icon("Rewards/bulb", 84).Anchored(Anchor.Center, x: BulbMiddle).KeepRect(out _hintIcon))
            .CenteredOn(Anchor.Top, x: -BulbMiddle);

    private void Fill(IReadOnlyList<int> hintItemIds, string subTitleKey, bool isSingular)
    {
        foreach (var id in hintItemIds)
            NewHintItemReward.Template.Instantiate(_hintItemListPos).SetLvReward(id);
        _subTitle.Text = LocalizedString.Get(subTitleKey);
        _body.Text = LocalizedString.Get(isSingular ? "hintunlock_body1" : "hintunlock_body2");
        SetHintIconPosition(Language.ConvertSuffixToType(UserData.Instance.CurrentLanguage), isSingular);
    }
}
