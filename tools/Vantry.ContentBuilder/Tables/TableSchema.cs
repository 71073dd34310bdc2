using System.Reflection;

namespace Vantry.ContentBuilder;

/// <summary>A table's name and columns, taken from the game's own row record.</summary>
internal sealed class TableSchema
{
    private TableSchema(Type rowType)
    {
        RowType = rowType;
        Name = (string)rowType.GetProperty(nameof(IDatatableRecord.Name))!.GetValue(null)!;
        Columns = [.. rowType.GetProperties().Where(member => member.CanWrite).OrderBy(member => member.MetadataToken)];
    }

    /// <summary>One for each row record whose table the game downloads.</summary>
    public static IReadOnlyList<TableSchema> All { get; } =
    [
        .. typeof(MasterData).Assembly.GetExportedTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IDatatableRecord)))
            .Select(type => new TableSchema(type))
            .Where(schema => typeof(RemoteMasterData).GetProperty(schema.Name) is not null),
    ];

    public Type RowType { get; }

    public string Name { get; }

    /// <summary>In the record's order, in which an item's type comes before its id.</summary>
    public IReadOnlyList<PropertyInfo> Columns { get; }

    public static string FileOf(string table) => $"tables/{table}.csv";

    public static bool IsTime(PropertyInfo column) => column.Name.EndsWith("_at", StringComparison.Ordinal);
}
