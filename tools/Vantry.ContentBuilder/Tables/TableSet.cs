namespace Vantry.ContentBuilder;

/// <summary>Every table as the game will get it, and where each row was written.</summary>
internal sealed class TableSet
{
    private readonly Dictionary<Type, List<object>> _rows = TableSchema.All.ToDictionary(
        schema => schema.RowType, _ => new List<object>());

    private readonly Dictionary<(Type, int), object> _byId = [];
    private readonly Dictionary<object, CsvRow> _sources = new(ReferenceEqualityComparer.Instance);

    public ConstantData Setting => All<ConstantData>().First();

    /// <summary>The spots that the build window offers to a new player, in its order.</summary>
    public IEnumerable<SpotData> SpotsToBuild => All<SpotData>()
        .Where(spot => spot.disable_build == 0 && !Setting.default_spots.Contains(spot.id))
        .OrderBy(spot => spot.order);

    /// <summary>The ids of the decorations that some gacha gives.</summary>
    public IEnumerable<int> GachaDecos =>
        Written<GachaData>().SelectMany(gacha => gacha.contents).Select(id => Get<GachaItemData>(id).deco_id);

    public void Add(IDatatableRecord row, CsvRow source)
    {
        _rows[row.GetType()].Add(row);
        _byId[(row.GetType(), row.id)] = row;
        _sources[row] = source;
    }

    public IReadOnlyList<object> All(TableSchema schema) => _rows[schema.RowType];

    public IEnumerable<T> All<T>()
        where T : IDatatableRecord => _rows[typeof(T)].Cast<T>();

    /// <summary>The rows without the calendar's repeats of them.</summary>
    public IEnumerable<T> Written<T>()
        where T : IDatatableRecord => All<T>().Where(row => row.id == WrittenId(row));

    /// <summary>The row that a reference names, which the reader has made sure of.</summary>
    public T Get<T>(int id)
        where T : IDatatableRecord => (T)_byId[(typeof(T), id)];

    public bool Has(string table, int id) =>
        _byId.ContainsKey((TableSchema.All.Single(schema => schema.Name == table).RowType, id));

    public IEnumerable<ItemData> Items(IEnumerable<int> ids) => ids.Select(Get<ItemData>);

    public IEnumerable<StageData> StagesOf(SpotData spot) => All<StageData>().Where(stage => stage.spot_id == spot.id);

    public IEnumerable<int> LayoutsOf(SpotData spot) => StagesOf(spot).SelectMany(stage => stage.file_ids).Distinct();

    /// <summary>What a stage can yield, by its drops or its treasure.</summary>
    public IEnumerable<ItemData> YieldOf(StageData stage) => Items([.. stage.drop_item_id, .. stage.treasure_contents]);

    public CsvRow SourceOf(IDatatableRecord row) => _sources[row];

    /// <summary>A row's id in its file, which differs from its own for a repeat.</summary>
    public int WrittenId(IDatatableRecord row) => SourceOf(row).Number("id");
}
