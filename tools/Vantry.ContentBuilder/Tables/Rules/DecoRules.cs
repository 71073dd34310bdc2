/*
 * Checks decorations first by area, then one by one. An initial decoration needs only an id low
 * enough, while any other goes to CheckSource, which gathers the sources that really give it and
 * compares them with its list_type. Drops and events count by tickets, prizes and gem packages by
 * coupons, and the rest by the gacha's decorations.
 */
namespace Vantry.ContentBuilder;

/// <summary>Decorations, their areas, and where they come from.</summary>
internal sealed class DecoRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    private const int LastInitialId = 24;

    public override void Check()
    {
        foreach (var area in All<DecoData>().GroupBy(deco => deco.area_id))
        {
            var initial = area.Count(deco => deco.initial > 0);
            // Area 0, which is what a blank cell reads as, is refused even if it has one initial
            // decoration.
            Require(
                area.First(), area.Key > 0 && initial == 1, $"Area {area.Key} needs exactly one initial decoration.");
        }

        foreach (var deco in All<DecoData>())
        {
            Require(deco, deco.required_ticket_id == deco.id, "A decoration's ticket has the decoration's id.");
            Require(deco, deco.required_count > 0, "required_count is above 0.");
            Require(deco, deco.motion > 0 || deco.residents.Count == 0, "residents take part only in a motion.");
            if (deco.initial > 0)
            {
                Require(
                    deco,
                    deco.id <= LastInitialId,
                    $"Initial decorations come with the tutorial: ids 1-{LastInitialId}.");
            }
            else
            {
                CheckSource(deco);
            }
        }
    }

    private void CheckSource(DecoData deco)
    {
        // A decoration may have several sources, and list_type has to be only one of them: one
        // that both drops and is a prize may be listed as either.
        var sources = Enum.GetValues<DecoListType>().Where(source => ComesFrom(source, deco)).ToList();
        Require(
            deco,
            sources.Contains(deco.list_type),
            $"list_type is {deco.list_type}, but the decoration comes from [{string.Join(", ", sources)}].");

        // A spot never goes back a level, so a ticket that stopped dropping would be lost for good.
        foreach (var spot in All<StageData>().Where(stage => Drops(stage, deco)).Select(stage => stage.spot_id))
        {
            // Takes the last stage as the top level, so it relies on StagesOf giving them in order
            // of level.
            var top = Tables.StagesOf(Tables.Get<SpotData>(spot)).Last();
            Require(top, Drops(top, deco), $"The ticket of decoration {deco.id} must also drop at the top level.");
        }
    }

    private bool Drops(StageData stage, DecoData deco) =>
        Tables.YieldOf(stage).Any(item => item.Is(ItemType.DecoTicket, deco.id));

    /// <summary>
    /// The last arm takes every list type without an arm of its own as gacha, so a new source needs
    /// its own arm here.
    /// </summary>
    private bool ComesFrom(DecoListType source, DecoData deco)
    {
        return source switch
        {
            DecoListType.Drop => All<StageData>().Any(stage => Drops(stage, deco)),
            DecoListType.Event => Gives<LimitedEventData>(row => row.drop_ids, ItemType.DecoTicket),
            DecoListType.Prize => Gives<PrizeShopData>(row => [row.prize_item_id], ItemType.DecoCoupon),
            DecoListType.GemPackage => Gives<CurrencyPackageData>(row => row.contents, ItemType.DecoCoupon),
            _ => Tables.GachaDecos.Contains(deco.id),
        };

        // The selector gives the ids of "item" rows, which are looked up and compared by type and
        // decoration. A column with a single id is wrapped in a list to fit.
        bool Gives<T>(Func<T, IEnumerable<int>> items, ItemType type)
            where T : IDatatableRecord =>
            Tables.Items(Tables.Written<T>().SelectMany(items)).Any(item => item.Is(type, deco.id));
    }
}
