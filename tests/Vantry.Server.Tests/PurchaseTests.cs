/*
 * Tests crediting purchases from signed receipts. The constructor writes two public keys into the
 * server's key file, Sign makes receipts with the matching private key or a foreign one, and
 * Redeem posts them along with product amounts made up by the client. The tests then compare
 * tokens, coupons and balance to show that each purchase counts once and that one bad receipt
 * doesn't spoil a batch.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantry.Server.Tests;

public sealed class PurchaseTests : ServerTest
{
    /// <summary>
    /// Its public half is the second key in the file, so accepted receipts show that the server
    /// looks past the first key.
    /// </summary>
    private readonly ECDsa _store = NewKey();

    // The keys arrive after the server has started, as the local store's does.
    public PurchaseTests() => File.WriteAllLines(
        Server.Options.StoreKeysFile,
        [NewKey().ExportSubjectPublicKeyInfoPem(), _store.ExportSubjectPublicKeyInfoPem()]);

    [Fact]
    public async Task PurchaseIsCreditedOnceFromTheServersOwnTableAndSpentLast()
    {
        var player = await NewPlayer();
        var receipt = Sign("gems", "t1");

        // Twenty presentations of one receipt, two in each of ten requests, must give a single
        // credit. The replies show 100 paid and 10 free gems, not the 99999 that Redeem claims.
        var replies = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Redeem(player, receipt, receipt)));

        Assert.All(replies, reply => Assert.Equal(
            """{"virtual_currency":{"free_amount":10,"paid_amount":100},"purchase_tokens":["t1"]}""", reply.Text));
        // Free gems go first: 10 - 4 leaves 6, and the next spend of 10 takes those 6 and then 4
        // of the paid ones, leaving 96.
        await player.Spend(4, "a");
        Assert.Equal((6, 100), await player.Gems());
        await player.Spend(10, "b");
        Assert.Equal((0, 96), await player.Gems());
    }

    [Fact]
    public async Task PackageContentsArriveOnceAsCoupons()
    {
        var player = await NewPlayer();

        await Redeem(player, Sign("pack", "t1"));
        // The repeated pack adds nothing, while the new receipt beside it still counts.
        await Redeem(player, Sign("pack", "t1"), Sign("gems", "t2"));

        Assert.Equal(
            [(11, 2, 1), (1, 0, 900)],
            (await player.Coupons("Package"))
                .Select(c => ((int)c["type_id"]!, (int)c["extra_type_id"]!, (int)c["amount"]!)));
        // Of the 150 paid gems, 100 come from "gems" and 50 from "pack"; the 10 free ones come
        // from "gems".
        Assert.Equal((10, 150), await player.Gems());
    }

    [Fact]
    public async Task BadReceiptsCreditNothingAndDoNotHoldBackGoodOnes()
    {
        var player = await NewPlayer();
        // The token has to be redeemed by another account first, or it would be good for this
        // player too.
        await Redeem(await NewPlayer(), Sign("gems", "theirs"));
        (Receipt Receipt, ApiError Error)[] bad =
        [
            (Sign("gems", "theirs"), ApiError.ReceiptOfAnotherAccount),
            (Sign("nothing", "t1"), ApiError.UnknownProduct),
            (Sign("gems", "t2", NewKey()), ApiError.InvalidReceipt),
            (Sign("gems", "t3") with { signature = Sign("pack", "t3").signature }, ApiError.InvalidReceipt),
            (Sign("gems", "t4") with { signature = "not Base64!" }, ApiError.InvalidReceipt),
            (Sign("gems", null), ApiError.InvalidReceipt),
        ];

        foreach (var (receipt, error) in bad)
            (await Redeem(player, receipt)).AssertRefused(error);
        (await player.Post("purchase/ios", new { })).AssertRefused(ApiError.StoreNotSupported);
        // Alone, each bad receipt is refused with its own error. In a batch they are passed over,
        // and the good one is placed last to show that processing gets that far.
        var mixed = await Redeem(player, [.. bad.Select(entry => entry.Receipt), Sign("gems", "good")]);

        Assert.Equal("""["good"]""", mixed.Ok()["purchase_tokens"]!.ToJsonString());
        Assert.Equal((10, 100), await player.Gems());
    }

    [Fact]
    public async Task NoStoreIsTrustedWithoutTheKeyFile()
    {
        // The constructor has already written the file, so it is removed here. A correctly signed
        // receipt must then be refused.
        File.Delete(Server.Options.StoreKeysFile);

        (await Redeem(await NewPlayer(), Sign("gems", "t1"))).AssertRefused(ApiError.InvalidReceipt);
    }

    private static ECDsa NewKey() => ECDsa.Create(ECCurve.NamedCurves.nistP256);

    /// <summary>
    /// The claimed products include one the server doesn't know, and the tests expect credits to
    /// ignore these numbers.
    /// </summary>
    private static Task<Reply> Redeem(Caller player, params Receipt[] orders) =>
        player.Post("purchase/android", new { products = new { gems = 99999, nothing = 5 }, orders });

    /// <summary>
    /// Signs the UTF-8 bytes of the very string the receipt carries; serializing the order again
    /// could change the text and break the signature.
    /// </summary>
    private Receipt Sign(string productId, string? purchaseToken, ECDsa? key = null)
    {
        var order = JsonSerializer.Serialize(new { orderId = "1", productId, purchaseToken });
        var signature = (key ?? _store).SignData(Encoding.UTF8.GetBytes(order), HashAlgorithmName.SHA256);
        return new Receipt(order, Convert.ToBase64String(signature));
    }

    /// <summary>
    /// The lower-case names become the JSON keys as they stand, since the serializer is used with
    /// its default naming.
    /// </summary>
    private sealed record Receipt(string order, string signature);
}
