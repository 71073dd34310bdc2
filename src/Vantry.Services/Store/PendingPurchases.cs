using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantry.Services;

/// <summary>
/// The local store's purchases that the game has not confirmed, in the data folder. Each change is written whole and
/// atomically, so a crash leaves either the list before it or the list after it.
/// </summary>
internal sealed partial class PendingPurchases
{
    private readonly List<Entry> _entries;

    private PendingPurchases(List<Entry> entries) => _entries = entries;

    public static string FilePath => Path.Combine(App.DataDirectory, "store", "pending.json");

    /// <summary>The purchases in the order that they were made. Each is the product, with its transaction.</summary>
    public IEnumerable<StoreProduct> Purchases(IReadOnlyList<StoreProduct> products) =>
        from entry in _entries
        let product = products.FirstOrDefault(product => product.Id == entry.ProductId)
                      ?? new StoreProduct(entry.ProductId, false, LocalPrices.Of(entry.ProductId))
        select product with { TransactionId = entry.TransactionId, Receipt = entry.Receipt };

    /// <summary>
    /// A damaged file is moved aside, for a person to look into, and read as an empty list; only one that cannot be
    /// opened or moved throws.
    /// </summary>
    public static PendingPurchases Load()
    {
        if (!File.Exists(FilePath))
            return new([]);

        try
        {
            return new(JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), EntryJson.Default.ListEntry) ?? []);
        }
        catch (JsonException)
        {
            // The next change would write over what may still be made out of it.
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{FilePath}.unreadable-{number}")
                .First(candidate => !Path.Exists(candidate));
            File.Move(FilePath, aside, overwrite: false);
            return new([]);
        }
    }

    /// <summary>Throws when the list cannot be written, and is then as it was.</summary>
    public void Add(StoreProduct purchase) =>
        Change(entries => entries.Add(new(purchase.Id, purchase.TransactionId!, purchase.Receipt!)));

    public void Remove(string transactionId) =>
        Change(entries => entries.RemoveAll(entry => entry.TransactionId == transactionId));

    private void Change(Action<List<Entry>> change)
    {
        var entries = new List<Entry>(_entries);
        change(entries);
        AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(entries, EntryJson.Default.ListEntry));
        _entries.Clear();
        _entries.AddRange(entries);
    }

    internal sealed record Entry(string ProductId, string TransactionId, string Receipt);

    [JsonSerializable(typeof(List<Entry>))]
    private sealed partial class EntryJson : JsonSerializerContext;
}
