/*
 * Chooses what the player is shown in the town. WelcomPopup tries its steps in order and stops at
 * the first that returns true, so one thing opens at a time. Closing a package popup or the
 * comeback message calls WelcomeAgain, which runs the steps once more without the news. That comes
 * to an end because the steps that lead back mark their item as read before they open it.
 */
namespace Vantry.Game;

// What greets the player. Each step says whether it has opened something.
public sealed partial class MapPresenter
{
    /// <summary>The player level at which the gacha is introduced.</summary>
    public const int GachaLevel = 4;

    private const float RankingNoticeDelay = 0.7f;

    private static GachaData? CurrentLottery => LimitedEventUtil.AvailableLotteries().FirstOrDefault();

    private static void Tell(string bodyKey, Action? onOk = null) => OpenMessageWithLocalizedKey("", bodyKey, onOk);

    /// <summary>Tells something, and then points at a button of the HUD.</summary>
    private static void Guide(string bodyKey, Button button, Action onPressed) =>
        Tell(bodyKey, () => GlobalCanvas.AddUINavigator(button, onPressed, keepWorldPosition: true));

    /// <summary>
    /// The order is the priority. The result is discarded; the assignment is there only because C#
    /// does not accept a bare || chain as a statement.
    /// </summary>
    private void WelcomPopup(bool fromTitle) => _ =
        DecoTutorialIfNeed()
        || (fromTitle && NewsIfNeed())
        || CurrencyPackageAdIfNeed()
        || OpenComebackLoginBonusPopupIfNeed()
        || GachaTutorialIfNeed()
        || OpenRankingNoticePopupIfNeed();

    private void WelcomeAgain() => WelcomPopup(fromTitle: false);

    private bool DecoTutorialIfNeed()
    {
        // Refreshed on each call, even when no tutorial is due, since the check may follow a
        // screen on which a decoration was obtained.
        View.MainUI.UpdateDecoButtonInteractable();
        if (!User.DecoData.IsTutorial(DecoTutorialProgress.FirstDeco))
            return false;

        Guide("deco_tutorial_2_1_desc", View.MainUI.GetDecoButton(), () =>
            BeginDecoEditingWithGuide(User.DecoData.GetFirstUnlockDeco()));
        return true;
    }

    private bool NewsIfNeed()
    {
        var isNew = News.HasNewInfo.Value;
        if (isNew)
            OnOpenInfo();
        return isNew;
    }

    private void OnOpenInfo()
    {
        (News.HasNewInfo.Value, News.LastReadAt) = (false, DateUtil.UnixTimeNow());
        News.Save();

        var page = Push(WebView.Template);
        // Only these two steps follow the news directly. The comeback bonus and the ranking notice
        // get their turn if the package ad opens, because its closing runs the whole chain.
        page.OnPoppedFromStack += () => _ = CurrencyPackageAdIfNeed() || GachaTutorialIfNeed();
        page.Open(URLManager.LocalizedNotice(LanguageSuffix));
        GlobalCanvas.LatestNewsObserver.SkipNotify = true;
        GlobalCanvas.LatestNewsObserver.FetchHeader();
    }

    private bool CurrencyPackageAdIfNeed()
    {
        if (User.InfoPopupData.GetNewInfoPopupData() is { } info)
        {
            User.InfoPopupData.ReadInfoPopup(info.id);
            User.Save();
            var costumes = Push(CostumePackagePopup.Template);
            costumes.OnClose = WelcomeAgain;
            costumes.Open(info);
            return true;
        }

        var offers = User.CurrencyPackageData;
        if (!offers.HasNotification)
            return false;

        var id = offers.LatestNotification();
        // Marked as read before the checks below, so a notification whose offer is no longer
        // available is used up silently instead of coming back at each welcome.
        offers.ReadNotification(id);
        User.Save();
        if (!offers.IsAvalable(id)
            || offers.GetCurrencyPackageInfo(id) is not { } offer
            || Master.CurrencyPackage.ByID(id) is not { } package)
        {
            return false;
        }

        // A package without a currency row still opens, with 0 gems.
        var gems = Master.Currency.ByID(package.currency_id)?.total ?? 0;
        var popup = Push(CurrencyPackagePopup.Template);
        popup.OnClose = WelcomeAgain;
        popup.Open(LocalizeUtil.GetCurrencyPackageName(id), gems, package.contents, offer.AvailableCount, offer.EndAt);
        return true;
    }

    private bool OpenComebackLoginBonusPopupIfNeed()
    {
        if (!User.ExistComebackLoginBonus)
            return false;

        User.ExistComebackLoginBonus = false;
        Tell("mp_comeback_bonus_body", WelcomeAgain);
        return true;
    }

    private bool GachaTutorialIfNeed()
    {
        if (User.Level.CurrentValue < GachaLevel)
            return false;

        if (User.LotteryTutorialFinished)
        {
            // Once the tutorial is finished, a lottery opens by itself a single time. With 11
            // remembered and 12 running, 12 is stored and opened; the next call finds them equal
            // and returns false. The badge stays on, since the player did not ask for the screen.
            if (CurrentLottery is not { } lottery || lottery.id == News.CurrentLotteryId)
                return false;

            News.CurrentLotteryId = lottery.id;
            News.Save();
            OpenLottery(ignoreNotication: true);
            return true;
        }

        if (Master.Gacha.Array.FirstOrDefault(row => row.tutorial == 1) is not { } lesson)
            return false;

        // The tutorial is not finished yet in the save. True is passed so that the button the
        // guide points at can be pressed.
        View.MainUI.UpdateGachaButtonInteractable(tutorialFinished: true);
        // Opens the tutorial's own gacha, not the current lottery, and lets the decoration
        // tutorial follow when the screen is closed.
        Guide("gacha_tutorial_1", View.MainUI.LotteryButton, () =>
            MayBringFirstDeco(Push(Lottery.Template)).Open(lesson.id));
        return true;
    }

    private bool OpenRankingNoticePopupIfNeed()
    {
        var isDue = UserRankingData.Exist() && UserRankingData.Instance.NoticeData.NeedToNotify;
        if (isDue)
            StartRoutine(AnnounceRanking());
        return isDue;
    }

    private IEnumerator<Wait> AnnounceRanking()
    {
        // The block covers only the pause, so nothing can be tapped before the window appears, and
        // the window itself takes input.
        using (new TouchBlockingScope())
            yield return Wait.RealSeconds(RankingNoticeDelay);

        var ranking = UserRankingData.Instance;
        var window = Push(MapRankingNoticeWindow.Template);
        if (ranking.NoticeData.ExistPreviousReward)
            window.OnPoppedFromStack = OnOpenCoupon;
        window.Show(ranking.NoticeData.ExistPreviousReward);
        // Cleared only after both reads above. From here on OpenRankingNoticePopupIfNeed finds
        // nothing due.
        ranking.NoticeData = new();
    }
}
