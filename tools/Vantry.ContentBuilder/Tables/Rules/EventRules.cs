/*
 * Checks that daily events, limited events and campaigns fit together as a calendar and point at
 * suitable spots. Check takes the three tables in turn, comparing neighbouring rows for overlaps
 * and handing each limited event to CheckLimited for the rules of its own type. Failures go to the
 * inherited Require with the row concerned, and later rules are written to cope with an earlier
 * one having failed.
 */
namespace Vantry.ContentBuilder;

/// <summary>Daily and limited events, and campaigns.</summary>
internal sealed class EventRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    // The daily gift of keys is always of this kind.
    private const int EventKey = 1;

    public override void Check()
    {
        // Except leaves the days that no week_id covers, so a table with rows for Monday and
        // Tuesday alone gives five failures, one for each other day.
        foreach (var day in Enum.GetValues<DayOfWeek>().Except(All<DailyEventData>().Select(row => row.week_id)))
            Require<DailyEventData>(false, $"{day} has no event.");
        foreach (var row in All<DailyEventData>())
        {
            Require(row, Tables.Get<SpotData>(row.spot_id).type == SpotType.Weekly, "A daily event's spot is Weekly.");
            Require(row, row.required_gem > 0, "required_gem is above 0.");
        }

        var events = All<LimitedEventData>().ToList();
        // Rows A, B and C are compared as (A, B) and (B, C). Nothing sorts them here, so the rows
        // have to come in the order in which they open.
        foreach (var (earlier, later) in events.Zip(events.Skip(1)))
        {
            Require(
                later, earlier.closed_at < later.opened_at, "Limited events overlap: each needs a turn of its own.");
            Require(later, earlier.type != later.type, "Spot and decoration events take turns.");
        }

        foreach (var row in Tables.Written<LimitedEventData>())
            CheckLimited(row);
        foreach (var spot in All<SpotData>().Where(spot => spot.type == SpotType.Limited))
            Require(spot, events.Any(row => row.spot_id == spot.id), "No limited event opens this spot.");

        // Sorting by start makes neighbours enough: if each campaign ends before the next begins,
        // no two further apart can overlap.
        var campaigns = All<CampaignData>().OrderBy(row => row.started_at).ToList();
        campaigns.ForEach(row => RequireWindow(row, row.started_at, row.finished_at));
        foreach (var (earlier, later) in campaigns.Zip(campaigns.Skip(1)))
            Require(later, earlier.finished_at < later.started_at, "Campaigns overlap.");
    }

    private void CheckLimited(LimitedEventData row)
    {
        if (row.type == LimitedEventType.Deco)
        {
            Require(row, row.deco_spot_id > 0, "A decoration event shows the picture of its deco_spot_id.");
            Require(
                row,
                row.drop_ids.Count > 0 && Tables.Items(row.drop_ids).All(item => item.type == ItemType.DecoTicket),
                "A decoration event drops tickets, and nothing else.");
            return;
        }

        // A spot of another type gives null, just like an id that does not exist. The last rule
        // then passes on null, so the one mistake is not reported twice.
        var spot = All<SpotData>().FirstOrDefault(spot => spot.id == row.spot_id && spot.type == SpotType.Limited);
        Require(row, spot is not null, "A spot event needs a Limited spot.");
        Require(row, row.key_id == EventKey, $"A spot event has key_id {EventKey}.");
        // Equality passes: with 4 stages, level 4 is accepted and level 5 is not.
        Require(
            row,
            spot is null || row.resident_encount_spot_level <= Tables.StagesOf(spot).Count(),
            "The spot never reaches resident_encount_spot_level.");
    }
}
