namespace Vantry.Journeys;

// Buying with real money, in the store that charges none.
public sealed partial class Player
{
    /// <summary>The local store's sheet, which lies over every screen and blocker of the game.</summary>
    private static PurchaseSheet? Sheet =>
        GlobalCanvas.UIStack.Node.FindAllInChildren<PurchaseSheet>().FirstOrDefault(sheet => !sheet.IsDestroyed);

    /// <summary>Taps the gem balance's plus button in the town's header.</summary>
    public void OpenGemShop()
    {
        var balances = InScene<HeaderPresenter>().Node.FindAllInChildren<CountupText>();
        Tap(balances[^1].Node.Parent!.FindInChildren<Button>()!);
        See<GemShop>();
    }

    /// <summary>Taps the buy button of the gem shop's row that shows a text, such as a pack's gems.</summary>
    public void TapGemShopRow(string text)
    {
        var shop = See<GemShop>();
        var row = shop.Node.FindAllInChildren<ListCell>().FirstOrDefault(cell => TextOf(cell).Contains(text));
        Assert.True(row is not null, $"No row shows '{text}':\n{TextOf(shop)}");
        Host.Tap(row.Node.Walk().First(node => node.Name == "Buy"));
    }

    /// <summary>Waits for the store's sheet, and buys.</summary>
    /// <returns>What the sheet said.</returns>
    public string BuyInStore() => AnswerSheet(PurchaseSheet.BuyButton);

    /// <summary>Waits for the store's sheet, and cancels.</summary>
    public string CancelInStore() => AnswerSheet(PurchaseSheet.CancelButton);

    private string AnswerSheet(string button)
    {
        // The game's own blockers are up while the store asks, so the sheet is waited for by itself.
        WaitFor("the store's purchase sheet", () => Sheet is { } sheet && !IsMoving(sheet.Animator));
        Host.Step(2);
        var shown = Sheet!;
        var text = TextOf(shown);
        Host.Tap(shown.Node.Walk().First(node => node.Name == button));
        WaitFor("the sheet to go", () => Sheet is null);
        return text;
    }
}
