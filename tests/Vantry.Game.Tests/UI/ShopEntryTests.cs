/*
 * Checks that swapping in the gem shop replaces the top group, and that user data is saved only
 * when a set sale flag is cleared.
 */
namespace Vantry.Game.Tests;

public sealed class ShopEntryTests : CanvasTest
{
    [Fact]
    public void The_gem_shop_takes_the_top_groups_place_and_saves_only_when_it_clears_a_sale()
    {
        GlobalCanvas.OpenGemShop();
        Assert.False(UserData.Exist);
        UserData.Instance.CurrencyPackageData.HasSale.Value = true;

        var shop = GlobalCanvas.SwapGemShop();

        Assert.Equal((1, shop), (Groups.UICount, Groups.Top));
        Assert.Equal((true, false), (UserData.Exist, UserData.Instance.CurrencyPackageData.HasSale.Value));
    }
}
