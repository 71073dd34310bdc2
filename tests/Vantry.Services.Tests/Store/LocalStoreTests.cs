/*
 * Drives LocalStore through purchases, refusals and new runs, and checks its events, its signed
 * receipts and the files it leaves. Start opens a new store on the same data folder, as a later
 * run would, and Buy accepts the purchase sheet and steps a frame so that the purchase reaches
 * StoreEvents. Purchases stay pending unless a test completes or confirms them, so later starts
 * report them again.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantry.Services.Tests;

public sealed class LocalStoreTests : IDisposable
{
    private const string Gems = "vantry.gems_480";
    private const string Other = "other";

    private readonly HeadlessHost _host = new();
    private readonly SheetLook _look = new();

    /// <summary>
    /// The look is static and one test sets it to null, so each test installs its own before it
    /// buys anything.
    /// </summary>
    public LocalStoreTests() => ServiceLook.Current = _look;

    private string KeysFile => Path.Combine(_host.DataDirectory, "store-keys.pem");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void It_starts_within_a_frame_with_its_products_priced()
    {
        var events = Start();

        // Products keep the order in which Start adds them; other tests rely on it when they take
        // Products[0] as the gems.
        Assert.Equal(
            [(Gems, true, 6.99m, "$6.99", "USD"), (Other, true, 0.99m, "$0.99", "USD")],
            events.Controller!.Products.Select(product =>
                (product.Id, product.AvailableToPurchase, product.Metadata.LocalizedPrice,
                    product.Metadata.LocalizedPriceString, product.Metadata.IsoCurrencyCode)));
    }

    [Fact]
    public void A_receipt_is_signed_in_the_form_that_the_server_trusts_by_a_key_added_beside_the_others()
    {
        using var stranger = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The written block has no line break at its end, so the store must add one before its own
        // key for both blocks to be found.
        var strangerPem = PemEncoding.WriteString("PUBLIC KEY", stranger.ExportSubjectPublicKeyInfo());
        File.WriteAllText(KeysFile, strangerPem);

        var events = Start();
        Buy(events, Gems);
        // The first purchase is still pending here, which must not stop a second one of the same
        // product.
        Buy(events, Gems);
        Start();

        var keys = TrustedKeys();
        // One key is the stranger's and one the store's. The second start must reuse its key, or
        // there would be three.
        Assert.Equal(2, keys.Count);
        Assert.StartsWith(strangerPem, File.ReadAllText(KeysFile));
        var orders = events.Reported.Select(purchase => Verify(purchase.Receipt!, keys)).ToList();
        Assert.All(orders, order => Assert.Equal(Gems, order.GetProperty("productId").GetString()));
        var tokens = orders.Select(order => order.GetProperty("purchaseToken").GetString()).ToList();
        Assert.All(tokens, token => Assert.True(token!.Length >= 16));
        Assert.Equal(tokens.Count, tokens.Distinct().Count());
    }

    [Fact]
    public void Unconfirmed_purchases_are_on_file_before_they_are_reported_and_are_reported_again_at_each_start()
    {
        var pending = Path.Combine(_host.DataDirectory, "store", "pending.json");
        var events = Start(purchase =>
        {
            // This runs inside the report itself, so it proves that the file was written first.
            Assert.Contains(purchase.TransactionId!, File.ReadAllText(pending), StringComparison.Ordinal);
            return PurchaseAnswer.Pending;
        });
        Buy(events, Gems);
        Buy(events, Other);

        var again = Start();
        // Start without an answer leaves both purchases pending, so they stay on file for the next
        // run.
        Assert.Equal(events.Reported, again.Reported);

        again.Controller!.ConfirmPendingPurchase(again.Reported[0]);
        // Confirming the first purchase removes it alone; the second is still reported.
        Assert.Equal([events.Reported[1]], Start().Reported);

        var completed = Start(_ => PurchaseAnswer.Complete);
        // The purchase is reported once more, and the answer Complete then takes it off the list,
        // so the last start has nothing to report.
        Assert.Equal([events.Reported[1]], completed.Reported);
        Assert.Empty(Start().Reported);
    }

    [Fact]
    public void A_damaged_list_of_purchases_is_kept_aside_and_not_written_over()
    {
        var pending = Path.Combine(_host.DataDirectory, "store", "pending.json");
        var events = Start(_ => PurchaseAnswer.Pending);
        Buy(events, Gems);
        // Cutting off the last three bytes leaves the JSON unfinished.
        var damaged = File.ReadAllBytes(pending)[..^3];
        File.WriteAllBytes(pending, damaged);

        // This start meets the damaged list, and the purchase then makes the store write a new
        // one.
        Buy(Start(_ => PurchaseAnswer.Pending), Other);

        Assert.Equal(damaged, File.ReadAllBytes(pending + ".unreadable-1"));
        Assert.DoesNotContain(Gems, File.ReadAllText(pending), StringComparison.Ordinal);
    }

    [Fact]
    public void A_purchase_that_is_cancelled_or_cannot_be_made_fails_with_its_reason()
    {
        var events = Start();
        var controller = events.Controller!;
        var gems = controller.Products[0];

        controller.InitiatePurchase(gems);
        // The sheet for the gems is still open, so this request fails at once and the sheet stays
        // for the later answer.
        controller.InitiatePurchase(controller.Products[1]);
        controller.InitiatePurchase(gems with { Id = "unknown" });
        _host.Step(2);
        _look.Answer(false);
        _host.Step(2);
        // With no look there is nothing to show a sheet, so the next purchase cannot begin.
        ServiceLook.Current = null;
        controller.InitiatePurchase(gems);
        _host.Step(2);

        // Failures are listed as they arrive: the two refused requests come before the cancelled
        // one, although that one was made first.
        Assert.Equal(
            [
                (Other, PurchaseFailureReason.ExistingPurchasePending),
                ("unknown", PurchaseFailureReason.ProductUnavailable),
                (Gems, PurchaseFailureReason.UserCancelled),
                (Gems, PurchaseFailureReason.PurchasingUnavailable),
            ],
            events.Failed);
        Assert.Empty(events.Reported);
    }

    [Fact]
    public void The_private_key_is_never_in_the_clear_and_its_file_is_the_owners_alone()
    {
        Buy(Start(), Gems);

        var keyPath = Path.Combine(_host.DataDirectory, "store", "signing-key");
        // Reading through SealedFile gives the plain key, so the test knows which bytes to search
        // for.
        var privateKey = new SealedFile(keyPath).Read()!;
        using var key = ECDsa.Create();
        key.ImportPkcs8PrivateKey(privateKey, out _);
        var scalar = key.ExportParameters(includePrivateParameters: true).D!;
        // The key is searched for whole, as its bare secret number, and as that number in Base64.
        byte[][] secrets = [privateKey, scalar, Encoding.ASCII.GetBytes(Convert.ToBase64String(scalar))];
        foreach (var path in Directory.GetFiles(_host.DataDirectory, "*", SearchOption.AllDirectories))
        {
            var content = File.ReadAllBytes(path);
            Assert.All(secrets, secret => Assert.Equal(-1, content.AsSpan().IndexOf(secret)));
            Assert.DoesNotContain("PRIVATE KEY", Encoding.UTF8.GetString(content), StringComparison.Ordinal);
        }

        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyPath));
    }

    /// <summary>
    /// A receipt is JSON within JSON: its Payload string holds the order and the signature as
    /// strings. The signature covers the exact UTF-8 text of the order, so that text is checked
    /// before it is parsed. One matching key is enough.
    /// </summary>
    private static JsonElement Verify(string receipt, List<byte[]> keys)
    {
        var payload = JsonDocument.Parse(JsonDocument.Parse(receipt).RootElement.GetProperty("Payload").GetString()!);
        var order = payload.RootElement.GetProperty("json").GetString()!;
        var signature = Convert.FromBase64String(payload.RootElement.GetProperty("signature").GetString()!);
        Assert.Contains(keys, publicKey =>
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(publicKey, out _);
            return key.VerifyData(Encoding.UTF8.GetBytes(order), signature, HashAlgorithmName.SHA256);
        });
        return JsonDocument.Parse(order).RootElement;
    }

    /// <summary>The keys as the server reads them: every PUBLIC KEY block of the file.</summary>
    private List<byte[]> TrustedKeys()
    {
        List<byte[]> keys = [];
        ReadOnlySpan<char> text = File.ReadAllText(KeysFile);
        while (PemEncoding.TryFind(text, out var pem))
        {
            if (text[pem.Label] is "PUBLIC KEY")
                keys.Add(Convert.FromBase64String(text[pem.Base64Data].ToString()));
            // The ranges in pem count from the start of the current slice, so the text may only
            // move on after they are used.
            text = text[pem.Location.End..];
        }

        return keys;
    }

    /// <summary>A new run's store, started and settled.</summary>
    private StoreEvents Start(Func<StoreProduct, PurchaseAnswer>? answer = null)
    {
        var events = new StoreEvents(answer);
        var ids = new Dictionary<string, string> { [StoreConfiguration.GooglePlay] = "any" };
        var configuration = new StoreConfiguration().AddConsumable(Gems, ids).AddConsumable(Other, ids);
        new LocalStore().Initialize(configuration, events);
        // The store has this one frame to hand over its controller.
        _host.Step();
        Assert.NotNull(events.Controller);
        return events;
    }

    private void Buy(StoreEvents events, string productId)
    {
        // A start may already have reported pending purchases, so only the increase counts:
        // exactly one more.
        var reported = events.Reported.Count;
        events.Controller!.InitiatePurchase(events.Controller.Products.Single(product => product.Id == productId));
        Assert.Contains(productId, _look.Shown[^1], StringComparison.Ordinal);
        _look.Answer(true);
        _host.Step();
        Assert.Equal(reported + 1, events.Reported.Count);
    }
}
