/*
 * Opens the gem shop over a FakeStore and checks what happens when the store answers in time or
 * too late. The fake never reports readiness by itself, so each test decides when to call
 * OnInitialized. The store has to be swapped in and stocked before OpenGemShop, which hands it the
 * listener.
 */
namespace Vantry.Game.Tests;

public sealed class GemShopTests : TownTest
{
    private readonly FakeStore _store = new();

    public GemShopTests()
    {
        PlatformServices.Current = PlatformServices.Current with { Store = _store };
        _store.Offered.AddRange(MasterData.Instance.Currency.Array.Select(row => FakeStore.Product(row.product_id!)));
        GlobalCanvas.OpenGemShop();
    }

    private static GemShop? Shop => GlobalCanvas.UIStack.Node.FindInChildren<GemShop>();

    private static int Rows => Shop!.Node.FindAllInChildren<GemShopCell>().Count;

    [Fact]
    public void A_store_that_is_ready_within_a_second_and_a_half_fills_the_list()
    {
        Host.StepSeconds(1);
        Assert.Equal(0, Rows);
        _store.Listener!.OnInitialized(_store);
        Host.StepSeconds(1);

        Assert.True(Rows >= 3);
        Assert.IsType<GemShop>(Groups.Top);
    }

    [Fact]
    public void A_store_that_is_not_ready_in_time_leads_to_the_connection_error_which_closes_the_shop()
    {
        Host.StepSeconds(2);
        // An answer after two seconds comes too late: the connection error still appears, and
        // confirming it closes the shop.
        _store.Listener!.OnInitialized(_store);
        Settle();

        Assert.Equal(LocalizedString.Get("api_error_connection"), TopPopup.Body);
        Answer(TopPopup.OkButton);
        Settle();
        Assert.Null(Shop);
    }
}
