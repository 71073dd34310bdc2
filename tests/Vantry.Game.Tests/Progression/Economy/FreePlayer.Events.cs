namespace Vantry.Game.Tests;

// What the town offers by the calendar: the daily spot's free visit, a spot event's keys and puzzles, the residents'
// daily present, each taken as the map and the events hub hand it over.
internal sealed partial class FreePlayer
{
    /// <summary>The plays at event spots and at the daily spot, which cost no hearts.</summary>
    public int EventPlays { get; private set; }

    public int DailyPlays { get; private set; }

    /// <summary>What the map does on coming back to it, and the events hub on opening.</summary>
    private void VisitMap()
    {
        var now = DateUtil.ServerUnixTime();
        User.DiscardKeys(LimitedEventUtil.GetCurrentEvent()?.key_id ?? 0);
        User.isCanReceiveCoupon |= DateUtil.UnixTimeNow() >= User.nextReceiveCouponTime;
        if (LocalCoupon.Offer(DateUtil.UnixTimeNow()) is { } keys)
        {
            User.nextReceiveCouponTime = keys.FinishedAt;
            User.AddItem(keys.ItemType, keys.ItemId, keys.ItemCount);
            User.isCanReceiveCoupon = false;
        }

        var today = DateUtil.DateFromUnixTime(now).DayOfWeek;
        if (Master.DailyEvent.Array.FirstOrDefault(row => row.week_id == today) is { } daily)
            User.DailyEventToken.GrantFreeToken(daily.spot_id, now);
        GiveFreePresents();
    }

    /// <summary>A tap on each resident whose daily present is ready, while a level is still to come.</summary>
    private void GiveFreePresents()
    {
        var tick = host.Time.GetUtcNow().UtcTicks;
        foreach (var row in Master.Resident.Array)
        {
            if (User.Resident.GetResident(row.id) is not { } resident || resident.IsMaxFriendshipLevel()
                || !resident.IsEnableToPassFreePresent(tick))
            {
                continue;
            }

            resident.PassFreePresent(tick);
            User.Log.MapResidentPresentCount.IncrementCount(row.id);
        }

        NoteCollected();
    }

    /// <summary>Plays the running spot event while its keys last, then today's free visit to the daily spot.</summary>
    /// <returns>Whether a play was made.</returns>
    private bool PlayWhatCostsNoHearts()
    {
        if (LimitedEventUtil.GetCurrentEvent() is { type: LimitedEventType.Spot } running
            && User.SpotData.GetCurrentStage(running.spot_id) is { } stage
            && User.HasEnoughItem(stage.required_item_type, stage.required_item_id, stage.required_item_count))
        {
            if (!User.SpotData.HasSpot(running.spot_id))
                User.SpotData.AddSpot(running.spot_id);
            Play(stage);
            EventPlays++;
            return true;
        }

        var now = DateUtil.DateFromUnixTime(DateUtil.ServerUnixTime()).DayOfWeek;
        if (Master.DailyEvent.Array.FirstOrDefault(row => row.week_id == now) is { } daily
            && User.DailyEventToken.IsActive(daily.spot_id)
            && User.SpotData.GetCurrentStage(daily.spot_id) is { } visit)
        {
            if (!User.SpotData.HasSpot(daily.spot_id))
                User.SpotData.AddSpot(daily.spot_id);
            Play(visit);
            DailyPlays++;
            return true;
        }

        return false;
    }
}
