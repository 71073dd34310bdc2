namespace Vantry.Game.Tests;

/// <summary>
/// A player who never buys anything, playing the town through the game's own rules: hearts, drops, treasure, level-ups,
/// challenges, builds and facilities, the events on the calendar, the gacha with earned gems and the prizes. Each play
/// takes two minutes, and the player sits down three times a day, at 8, 13 and 19 o'clock, playing for an hour at the
/// most, or until the hearts run out.
/// </summary>
internal sealed partial class FreePlayer(HeadlessHost host)
{
    public static readonly TimeSpan PlayTime = TimeSpan.FromMinutes(2);

    private static readonly int[] SittingHours = [8, 13, 19];

    private static readonly TimeSpan SittingLength = TimeSpan.FromHours(1);

    private readonly DateTimeOffset _start = host.Time.GetUtcNow();

    private readonly List<Collectible> _collectibles = Collectible.All();

    private readonly HashSet<Collectible> _collected = [];

    private List<Collectible>? _wanted;

    /// <summary>Builds, in the order they happened.</summary>
    public List<Milestone> Builds { get; } = [];

    /// <summary>Spots as they reached their top level.</summary>
    public List<Milestone> TopLevels { get; } = [];

    /// <summary>Decorations from spot drops, as their last ticket came.</summary>
    public List<Milestone> Decorations { get; } = [];

    /// <summary>Everything collected, in the order it came.</summary>
    public List<Milestone> Collected { get; } = [];

    /// <summary>When the town was built through and every spot and its drop decorations were done.</summary>
    public Milestone? TownDone { get; private set; }

    /// <summary>Sittings with nothing to aim for before the town was done; empty when all went well.</summary>
    public List<string> Aimless { get; } = [];

    /// <summary>Sittings after the town was done with nothing to aim for, when only an event to come had more.</summary>
    public List<string> Waiting { get; } = [];

    public int Plays { get; private set; }

    /// <summary>The plays the tutorial took, where the town begins.</summary>
    public int TutorialPlays { get; private set; }

    public int GemsEarned { get; private set; }

    /// <summary>The plays at event spots and the daily spot before the town was done.</summary>
    public int FreePlaysInTown { get; private set; }

    /// <summary>How long the first sitting lasted, until the hearts first ran out.</summary>
    public TimeSpan FirstSitting { get; private set; }

    public int Day => (int)(host.Time.GetUtcNow() - _start).TotalDays + 1;

    private static UserData User => UserData.Instance;

    private static MasterData Master => MasterData.Instance;

    private TimeSpan Elapsed => host.Time.GetUtcNow() - _start;

    /// <summary>What no gem package holds: the player must get all of it by playing.</summary>
    public IReadOnlyList<Collectible> Wanted => _wanted ??= [.. _collectibles.Where(item => !item.InGemPackage)];

    /// <summary>What gem packages hold.</summary>
    public IEnumerable<Collectible> InPackages => _collectibles.Where(item => item.InGemPackage);

    /// <summary>
    /// Plays the tutorial's puzzles, then the town until everything is built and at its top level, and on until all
    /// that no gem package holds is collected.
    /// </summary>
    /// <returns>Whether it got there within the days given.</returns>
    public bool PlayUntilDone(int days)
    {
        if (User.ItemData.UserIcon.GetCount(Constant.DefaultUserIconId) == 0)
            User.AddItem(ItemType.UserIcon, Constant.DefaultUserIconId, 1);
        foreach (var stage in Master.Stage.Array.Where(row => Master.Spot.ByID(row.spot_id)?.type == SpotType.Tutorial))
            Play(stage);
        TutorialPlays = Plays;

        while (Day <= days)
        {
            Sit();
            if (IsDone())
                return true;
            if (FirstSitting == TimeSpan.Zero)
                FirstSitting = Elapsed;
            WaitForNextSitting();
        }

        return false;
    }

    private bool IsDone() => TownDone is not null && Wanted.All(item => item.IsOwned());

    private static bool IsTownDone() =>
        !NextSpots().Any() && !User.ProductionFacility.NextToBuild().Any()
        && TownSpots().All(spot => User.SpotData.GetProgress(spot.id).Level >= TopLevel(spot.id))
        && DropDecos().All(deco => User.DecoData.Unlocked(deco.id));

    /// <summary>The decorations that spot drops unlock, and that are not there from the start.</summary>
    public static IEnumerable<DecoData> DropDecos() =>
        Master.Deco.Array.Where(deco => deco is { list_type: DecoListType.Drop, initial: 0 });

    /// <summary>The longest run of plays between two milestones (the town's start counts as one).</summary>
    public (int Plays, string From, string To) LongestStretch()
    {
        var marks = Builds.Select(mark => mark with { What = "building " + mark.What })
            .Concat(TopLevels.Select(mark => mark with { What = mark.What + " at its top level" }))
            .Concat(Decorations.Select(mark => mark with { What = "unlocking " + mark.What })).OrderBy(mark => mark.Plays)
            .Prepend(new Milestone("the town's start", TutorialPlays, 1)).ToList();
        return marks.Zip(marks.Skip(1)).Select(pair => (pair.Second.Plays - pair.First.Plays, pair.First.What,
            pair.Second.What)).MaxBy(stretch => stretch.Item1);
    }

    /// <summary>Something the player can work toward now, or null.</summary>
    private static string? NextGoal()
    {
        var drops = Playable().SelectMany(stage => stage.drop_item_id).Select(id => Master.Item.ByID(id)).NotNull()
            .ToList();
        if (NextSpots().FirstOrDefault() is { } next && Needs(next).Keys.All(id =>
                drops.Exists(item => item is { type: ItemType.BuildingMaterial } && item.item_id == id)))
        {
            return "build " + LocalizeUtil.GetSpotName(next.id);
        }

        if (User.ProductionFacility.NextToBuild().FirstOrDefault() is { } facility)
            return "build facility " + facility.id;
        if (TownSpots().FirstOrDefault(spot => User.SpotData.HasSpot(spot.id)
                && User.SpotData.GetProgress(spot.id).Level < TopLevel(spot.id)) is { } low)
        {
            return "raise " + LocalizeUtil.GetSpotName(low.id);
        }

        return DropDecos().FirstOrDefault(deco => !User.DecoData.Unlocked(deco.id) && drops.Exists(item =>
            item is { type: ItemType.DecoTicket } && item.item_id == deco.required_ticket_id)) is { } wanted
            ? "decorate with " + LocalizeUtil.GetDecoName(wanted.id)
            : CollectionGoal(drops);
    }

    private static List<StageData> Playable() =>
        [.. TownSpots().Where(spot => User.SpotData.HasSpot(spot.id))
            .Select(spot => User.SpotData.GetCurrentStage(spot.id)).NotNull()];

    private static IEnumerable<SpotData> TownSpots() =>
        Master.Spot.Array.Where(spot => spot is { type: SpotType.Normal, disable_build: 0 });

    private static IEnumerable<SpotData> NextSpots() =>
        TownSpots().Where(spot => !User.SpotData.HasSpot(spot.id)).OrderBy(spot => spot.order);

    private static int TopLevel(int spotId) =>
        Master.Stage.Array.Where(stage => stage.spot_id == spotId).Max(stage => stage.level);

    private void Sit()
    {
        VisitMap();
        var begun = Elapsed;
        while (Elapsed - begun < SittingLength)
        {
            Collect();
            BuildWhatCanBeAfforded();
            if (TownDone is null && IsTownDone())
            {
                TownDone = new("the town", Plays, Day, Elapsed);
                FreePlaysInTown = EventPlays + DailyPlays;
            }

            DrawLotteries();
            ExchangePrizes();
            if (IsDone())
                return;
            if (Plays > TutorialPlays && NextGoal() is null)
            {
                // Once the town is done, only an event to come can have more: the player waits for it.
                (TownDone is null ? Aimless : Waiting).Add(Invariant($"after {Plays} plays, on day {Day}"));
                if (TownDone is not null)
                    return;
            }

            if (PlayWhatCostsNoHearts())
                continue;
            if (ChooseStage() is not { } stage || !User.HasEnoughItem(
                    stage.required_item_type, stage.required_item_id, stage.required_item_count))
            {
                return;
            }

            Play(stage);
        }
    }

    private void WaitForNextSitting()
    {
        var now = host.Time.GetUtcNow();
        var next = SittingHours.Select(hour => now.Date.AddHours(hour)).Append(now.Date.AddDays(1).AddHours(8))
            .First(time => time > now);
        host.Time.Advance(next - now);
    }

    private void Play(StageData stage)
    {
        User.ConsumeItem(stage.required_item_type, stage.required_item_id, stage.required_item_count);
        var items = Enumerable.Range(1, stage.target_count).Select(id => new PuzzleItem { ItemId = id });
        var model = new PuzzleModel(new PuzzleLevel { PuzzleItems = [.. items] }, stage, PuzzleMode.Normal, true);
        var locked = DropDecos().Where(deco => !User.DecoData.Unlocked(deco.id)).ToList();
        // A running event drops its items at every spot, so every play carries its id.
        var drops = new PuzzleDrops(model, LimitedEventUtil.GetCurrentEvent()?.id ?? 0);
        for (var found = 0; found < model.TotalRemainItem; found++)
            drops.CheckItemDrop();

        var result = new ResultModel(model.ResultData);
        result.ApplyResultToUserData();
        result.OpenTreasure();
        Plays++;
        host.Time.Advance(PlayTime);
        Receive();
        var level = User.SpotData.GetProgress(stage.spot_id).Level;
        if (level > stage.level && level == TopLevel(stage.spot_id) && Master.Spot.ByID(stage.spot_id)?.type == SpotType.Normal)
            TopLevels.Add(new(LocalizeUtil.GetSpotName(stage.spot_id), Plays, Day));
        foreach (var deco in locked.Where(deco => User.DecoData.Unlocked(deco.id)))
            Decorations.Add(new(LocalizeUtil.GetDecoName(deco.id), Plays, Day));
        NoteCollected();
    }

    private void NoteCollected()
    {
        foreach (var item in _collectibles.Where(item => !_collected.Contains(item) && item.IsOwned()).ToList())
        {
            _collected.Add(item);
            Collected.Add(new(item.Name, Plays, Day, Elapsed));
        }
    }

    /// <summary>Takes every reward waiting in the town: challenges, daily challenges, and what the play dropped.</summary>
    private void Receive()
    {
        // A player who follows the challenges does the free ones that ask for a look round or a name.
        User.Log.MapPinchOut = true;
        User.Log.ChangePlayerName = true;
        User.Log.ChangePlayerIcon = true;
        while (Master.Challenge.ByID(User.GetAchievedChallengeId()) is { } challenge)
        {
            User.DroppedItem.AddItem(challenge.reward_type, challenge.reward_id, challenge.reward_count);
            User.Challenge.Clear(challenge.id);
        }

        while (User.DailyChallenge.FirstReward is { } reward)
        {
            User.DroppedItem.AddItem(reward.ItemType, reward.ItemId, reward.ItemCount);
            User.DailyChallenge.RemoveReward(reward);
        }

        GemsEarned += User.DroppedItem.TotalGem;
        User.DroppedItem.RemoveGem();
        User.ReceiveDroppedItems();
    }

    private void Collect()
    {
        var now = host.Time.GetUtcNow().UtcTicks;
        foreach (var row in Master.ProductionFacility.Array)
        {
            if (User.ProductionFacility.GetFacility(row.id) is { } facility && facility.IsCollectable(now, row))
            {
                facility.UpdateCollectedTick(now);
                User.DroppedItem.AddItem(row.produce_item_type, row.produce_item_id, row.produce_item_count);
            }
        }

        Receive();
    }

    /// <summary>The next spot first, then any facility, as soon as its whole price is there.</summary>
    private void BuildWhatCanBeAfforded()
    {
        while (NextSpots().FirstOrDefault() is { } spot
               && User.TryPayForBuilding(spot.required_coin, spot.required_material_id, spot.required_material_count))
        {
            User.SpotData.AddSpot(spot.id);
            if (spot.resident_id != 0 && !User.Resident.Exist(spot.resident_id))
                User.Resident.AddResident(spot.resident_id, unlockDefaultcostume: true);
            Builds.Add(new(LocalizeUtil.GetSpotName(spot.id), Plays, Day, Elapsed));
            Receive();
        }

        foreach (var row in User.ProductionFacility.NextToBuild().ToList())
        {
            if (!User.TryPayForBuilding(row.required_coin, row.required_material_id, row.required_material_count))
                continue;
            User.ProductionFacility.AddFacility(row.id);
            User.ProductionFacility.GetFacility(row.id)!.UpdateCollectedTick(host.Time.GetUtcNow().UtcTicks);
            Builds.Add(new(LocalizeUtil.GetProductionFacilityName(row.facility_id), Plays, Day, Elapsed));
            Receive();
        }
    }

    /// <summary>What is still missing for a spot, by material id; coins under 0.</summary>
    private static Dictionary<int, int> Needs(SpotData spot)
    {
        Dictionary<int, int> needs = [];
        foreach (var (id, count) in spot.required_material_id.Zip(spot.required_material_count))
        {
            var missing = count - User.GetItemCount(ItemType.BuildingMaterial, id);
            if (missing > 0)
                needs[id] = missing;
        }

        return needs;
    }

    /// <summary>
    /// The built spot that brings the most of what the next build lacks for each heart; coins when only coins are
    /// lacking; and once all is built, the spot furthest from its top level.
    /// </summary>
    private static StageData? ChooseStage()
    {
        var playable = Playable();
        if (NextSpots().FirstOrDefault() is not { } next)
        {
            return playable.Where(stage => User.SpotData.GetProgress(stage.spot_id).Level < TopLevel(stage.spot_id))
                .MinBy(stage => stage.level)
                ?? playable.MaxBy(stage => TicketsPerHeart(stage) + PresentsPerHeart(stage));
        }

        var needs = Needs(next);
        var best = playable.MaxBy(stage => MaterialsPerHeart(stage, needs));
        return best is not null && MaterialsPerHeart(best, needs) > 0 ? best : playable.MaxBy(CoinsPerHeart);
    }

    private static double MaterialsPerHeart(StageData stage, Dictionary<int, int> needs)
    {
        var worth = stage.drop_item_id.Zip(stage.drop_items_rate)
            .Select(drop => (item: Master.Item.ByID(drop.First), rate: drop.Second))
            .Where(drop => drop.item is { type: ItemType.BuildingMaterial } item && needs.ContainsKey(item.item_id))
            .Sum(drop => ChanceInAPlay(drop.rate, stage.target_count) * drop.item!.count);
        return worth / Math.Max(stage.required_item_count, 1);
    }

    /// <summary>The chance of a ticket still wanted, for each heart.</summary>
    private static double TicketsPerHeart(StageData stage)
    {
        var wanted = DropDecos().Where(deco => !User.DecoData.Unlocked(deco.id))
            .Select(deco => deco.required_ticket_id).ToHashSet();
        var worth = stage.drop_item_id.Zip(stage.drop_items_rate)
            .Where(drop => Master.Item.ByID(drop.First) is { type: ItemType.DecoTicket } item
                && wanted.Contains(item.item_id))
            .Sum(drop => ChanceInAPlay(drop.Second, stage.target_count));
        return worth / Math.Max(stage.required_item_count, 1);
    }

    private static string Invariant(FormattableString text) =>
        text.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static double CoinsPerHeart(StageData stage)
    {
        var dropped = stage.drop_item_id.Zip(stage.drop_items_rate)
            .Select(drop => (item: Master.Item.ByID(drop.First), rate: drop.Second))
            .Where(drop => drop.item is { type: ItemType.Coin })
            .Sum(drop => ChanceInAPlay(drop.rate, stage.target_count) * drop.item!.count);
        return (stage.coin + dropped) / Math.Max(stage.required_item_count, 1);
    }

    /// <summary>Each entry drops once in a play at most, with its rate tried at every find.</summary>
    private static double ChanceInAPlay(int perMille, int finds) => 1 - Math.Pow(1 - (perMille / 1000.0), finds);
}

/// <summary>A moment in a free player's progress.</summary>
internal sealed record Milestone(string What, int Plays, int Day, TimeSpan Elapsed = default);
