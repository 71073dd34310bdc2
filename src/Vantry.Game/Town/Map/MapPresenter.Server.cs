/*
 * Exchanges the town's state with the server. The visit depends on the home call in SendHomeApi: a
 * failure goes to GiveUp, while success runs ApplyHome and then, one after another, those reports
 * on residents, campaign, backup and profile that are due. They go through Report, which notes a
 * request as done only after the server has accepted it, so a refused one stays due. Apart from
 * that, OnBackgroundChanged saves the notification data when the game is left, and renews the
 * challenges and, if needed, the login on return.
 */
using Replies = Vantry.Game.ApiResponseSchema;
using Requests = Vantry.Game.ApiRequestSchema;

namespace Vantry.Game;

// Keeping in step with the server. What follows the home call fails silently, and is tried again at the next visit.
public sealed partial class MapPresenter
{
    private const long BackupIntervalSeconds = TimeSpan.SecondsPerDay;

    // A window can be closed without ever having gone to the background.
    protected override void OnQuit() => UserChallengeNotificationData.Instance.SaveIfNeeded();

    protected override void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
        {
            UserChallengeNotificationData.Instance.SaveIfNeeded();
            return;
        }

        RefreshDailyChallenges();
        if (LoginChecker.Instance.NeedLogin)
            StartRoutine(SendLoginApiBackground());
    }

    private static void ApplyHome(Replies.HomeApi home)
    {
        var offersKeys = User.isCanReceiveCoupon
            && LimitedEventUtil.ValidLimitedEvent(DateUtil.UnixTimeNow()) is { type: LimitedEventType.Spot };
        // A running spot event counts as one more coupon if the player can receive coupons: 2 on
        // the server are shown as 3.
        User.ReceivableCouponCount.Value = home.available_coupon_count + (offersKeys ? 1 : 0);
        DateUtil.SetServerTime(home.now);
        User.DiscardKeys(LimitedEventUtil.GetCurrentEvent()?.key_id ?? 0);
        ApplyRanking(home);
        // Or-ed in, so that a bonus reported earlier survives a later reply without one, until the
        // player has been told of it.
        User.ExistComebackLoginBonus |= home.comeback_bonus_published;
    }

    /// <summary>
    /// Decides whether the player is to hear about the ranking. If ranking 7 is known and the reply
    /// names 8, still running, the new ids are saved and a notice is set. If 7 has ended, a notice
    /// is set only when a reward is waiting. An ended ranking that was never known here leaves
    /// everything as it is, and a start time of 0 does not count as ended.
    /// </summary>
    private static void ApplyRanking(Replies.HomeApi home)
    {
        var (ranking, isKnown) = (UserRankingData.Instance, UserRankingData.Exist());
        var hasReward = home.group_score_rewards_published || home.user_rank_rewards_published;
        var hasEnded = home.ranking_started_at != 0 && !DateUtil.IsRankingHolding(home.ranking_started_at);
        var isNewSeason = !hasEnded && (!isKnown || ranking.ranking_id != home.ranking_id);
        if (isNewSeason)
        {
            (ranking.ranking_id, ranking.ranking_started_at) = (home.ranking_id, home.ranking_started_at);
            ranking.Save();
        }

        if (isNewSeason || (hasEnded && isKnown && hasReward))
            ranking.NoticeData = new() { NeedToNotify = true, ExistPreviousReward = hasReward };
    }

    /// <summary>Every resident that has been met, if the server lags behind with any; otherwise null.</summary>
    private static Requests.ResidentUpdateApi? ResidentUpdateFor(Replies.HomeApi home)
    {
        List<Replies.Difinition.Resident> mine =
        [
            .. from row in Master.Resident.Array
               let met = User.Resident.GetResident(row.id)
               where met is not null
               select new Replies.Difinition.Resident { resident_id = row.id, resident_level = met.FriendshipLevel },
        ];
        // A resident that the server does not list gives null, and a comparison with null is
        // false, so it counts as lagging. Level 3 here against 2 there also asks for an update; 3
        // against 5 does not. With no residents met, the test holds and nothing is sent.
        var isCurrent = mine.TrueForAll(resident => resident.resident_level
            <= home.residents?.Find(known => known.resident_id == resident.resident_id)?.resident_level);
        return isCurrent ? null : new() { residents = mine };
    }

    /// <summary>Sends a request. Once the server has accepted it, that is noted and saved.</summary>
    private static IEnumerator<Wait> Report(ApiRequest request, Action? note = null)
    {
        // Report owns the request from here on and disposes of it at the end, so a caller must not
        // use it afterwards.
        using var owned = request;
        yield return request.Send();
        if (note is not null && request.IsSuccess)
        {
            note();
            User.Save();
        }
    }

    private IEnumerator<Wait> SendHomeApi()
    {
        using var connecting = new ConnectingScope();
        var startedAt = DateUtil.UnixTimeNow();
        using var request = ApiRequest.Create(ApiType.Home);
        yield return request.Send();
        // A reply without a positive time is treated as a failure, because ApplyHome sets the
        // clock by it.
        if (!request.IsSuccess || request.DeserializeResponse<Replies.HomeApi>() is not { now: > 0 } home)
        {
            GiveUp(request);
            yield break;
        }

        ApplyHome(home);
        if (ResidentUpdateFor(home) is { } update)
            yield return Wait.For(Report(ApiRequest.Create(ApiType.ResidentUpdate, update)));

        if (LimitedEventUtil.GetCurrentCampaign() is { } campaign && User.CampaignData.IsAchieved(campaign.id))
        {
            var achieve = ApiRequest.Create(ApiType.CampaignAchieve);
            yield return Wait.For(Report(achieve, () => User.CampaignData.Remove(campaign.id)));
        }

        // The time compared here is also the one stored, so the next backup is due more than 86400
        // seconds after this call began, however long the upload takes.
        if (startedAt - User.LastBackupTime > BackupIntervalSeconds)
        {
            var backup = ApiRequest.Create(ApiType.BackupClientData, new() { ["client_record"] = User.ToBackup() });
            yield return Wait.For(Report(backup, () => User.LastBackupTime = startedAt));
        }

        if (!User.UpdateProfileFinished)
        {
            var profile = ApiRequest.Create(ApiType.UpdateProfile, new Requests.UpdateProfileApi(User));
            yield return Wait.For(Report(profile, () => User.UpdateProfileFinished = true));
        }
    }

    private IEnumerator<Wait> SendLoginApiBackground()
    {
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(ApiType.Login, new Requests.LoginApi(User));
        yield return request.Send();
        // Unlike a failed home call, a failed login only shows the error, and the visit goes on.
        if (request.IsSuccess)
            LoginChecker.Instance.SaveLoginTime();
        else
            OpenApiErrorPopup(request);
    }

    /// <summary>Ends the visit: tells the player why, once, and leads back to the title.</summary>
    private void GiveUp(ApiRequest request)
    {
        if (_hasGivenUp)
            return;

        // Set besides stopping the routines, because the gem credit is not a routine of this
        // presenter and may call this later. The steps that hand over rewards check the flag
        // before they go on.
        _hasGivenUp = true;
        OpenApiErrorPopup(request, () => GlobalCanvas.Transition(SceneName.Title));
        GlobalCanvas.HideLoading();
        StopAllRoutines();
    }
}
