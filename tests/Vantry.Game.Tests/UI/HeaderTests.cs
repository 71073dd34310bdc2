/*
 * Builds the header on screen and checks that its hearts, balances and level bar follow the user's
 * data. Tests change the data or move the host's time, step where the header needs a frame, and
 * compare the texts found in it. A colon in any text is taken as the sign of the heart countdown.
 */
namespace Vantry.Game.Tests;

public sealed class HeaderTests : TownTest
{
    [Fact]
    public void The_countdown_shows_only_while_a_heart_is_missing()
    {
        var header = OnScreen(HeaderPresenter.Template.Build());
        var max = User.Heart.Max;
        Assert.DoesNotContain(TextsOf(header), text => text.Contains(':'));

        User.Heart.Consume(1);
        // Leaves 65.5 seconds until the heart returns, so the text may read 1:05 or 1:06 depending
        // on the rounding.
        Host.Time.Advance(TimeSpan.FromSeconds(MasterData.Instance.Constant.heart_recover_sec - 65.5));
        Host.Step();
        Assert.Contains($"{max - 1}/{max}", TextsOf(header));
        Assert.Contains(TextsOf(header), text => text is "1:05" or "1:06");

        // Longer than the rest of the wait, so the heart is back and the countdown has to go.
        Host.Time.Advance(TimeSpan.FromSeconds(66));
        Host.Step();
        Assert.Contains($"{max}/{max}", TextsOf(header));
        Assert.DoesNotContain(TextsOf(header), text => text.Contains(':'));
    }

    [Fact]
    public void The_countdown_goes_when_the_last_heart_comes_frame_by_frame()
    {
        var header = OnScreen(HeaderPresenter.Template.Build());
        var max = User.Heart.Max;
        User.Heart.Consume(1);
        // Leaves 2.5 seconds, so that the end of the countdown is reached by stepping frames and
        // not by one jump of the clock.
        Host.Time.Advance(TimeSpan.FromSeconds(MasterData.Instance.Constant.heart_recover_sec - 2.5));
        Host.Step();
        Assert.Contains("0:02", TextsOf(header));

        Host.StepSeconds(1.8);
        // About 0.7 seconds are left. The text is rounded down to 0:00 while the heart is still
        // missing.
        Assert.Contains("0:00", TextsOf(header));
        Assert.Contains($"{max - 1}/{max}", TextsOf(header));

        Host.StepSeconds(1);
        Assert.Contains($"{max}/{max}", TextsOf(header));
        Assert.DoesNotContain(TextsOf(header), text => text.Contains(':'));
    }

    [Fact]
    public void A_new_maximum_shows_at_once_although_the_hearts_stay()
    {
        // Level 2 is reached at 10 experience and raises the maximum from 5 to 8.
        GameFixture.SetTable<PlayerLevelData>(
            new() { id = 1, max_heart = 5 },
            new() { id = 2, max_heart = 8, required_xp = 10 });
        User.Heart.Update(5, MasterData.Instance.Constant.heart_recover_sec);
        User.Heart.Consume(1);
        var header = OnScreen(HeaderPresenter.Template.Build());
        Assert.Contains("4/5", TextsOf(header));

        User.AddXp(10);
        Host.Step();

        Assert.Contains("4/8", TextsOf(header));
        // Four of 8 is still short, so the countdown keeps running after the level-up.
        Assert.Contains(TextsOf(header), text => text.Contains(':'));
    }

    [Fact]
    public void Balances_show_at_once_and_then_count_until_the_header_is_gone()
    {
        // Set before the header is built, so the amount appears at once and the coin icon does not
        // play its show animation.
        User.ResourceData.SetCoin(1200);
        var header = OnScreen(HeaderPresenter.Template.Build());
        Assert.Contains("1,200", TextsOf(header));
        Assert.NotEqual(Constant.Animation.Show, header.CoinIcon.Get<Animator>().CurrentState.Hash);

        User.ResourceData.AddCoin(10_000);
        Host.Step(3);
        // Three frames in, the label is still counting up towards the new amount.
        Assert.DoesNotContain("11,200", TextsOf(header));
        Assert.Equal(Constant.Animation.Show, header.CoinIcon.Get<Animator>().CurrentState.Hash);
        Host.StepSeconds(2);
        Assert.Contains("11,200", TextsOf(header));

        // The labels are collected before the header is destroyed, since they could not be found
        // through it later. A header still listening to the balance would write 77 into one.
        var labels = header.Node.FindAllInChildren<Label>();
        header.Node.DestroyImmediately();
        User.ResourceData.SetCoin(77);
        Assert.DoesNotContain(labels, label => label.Text == "77");
    }

    [Fact]
    public void The_bar_shows_the_way_through_a_level_and_is_full_at_the_last()
    {
        GameFixture.SetTable<PlayerLevelData>(
            new() { id = 1, max_heart = 5 },
            new() { id = 2, max_heart = 5, required_xp = 10 },
            new() { id = 3, max_heart = 5, required_xp = 50 });
        var header = OnScreen(HeaderPresenter.Template.Build());
        var bar = header.Node.Walk().Single(node => node.Name == "gauge_fill").Get<Image>();

        // 20 experience lies in level 2, which runs from 10 to 50, so the bar shows 10 of 40, or
        // 0.25.
        User.AddXp(20);
        Assert.Equal(0.25f, bar.FillAmount);
        Assert.Equal(["10/40", "2"], TextsOf(header)[1..3]);

        // The total of 120 is beyond the 50 of level 3. With no further row there is nothing to
        // count towards, so the bar is full and reads MAX.
        User.AddXp(100);
        Assert.Equal(1, bar.FillAmount);
        Assert.Equal(["MAX", "3"], TextsOf(header)[1..3]);
    }

    /// <summary>
    /// The number is the button's place in the order in which the header's children are searched.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(Shop))]
    [InlineData(1, typeof(GemShop))]
    public void Each_plus_leads_to_its_shop(int button, Type shop)
    {
        var header = OnScreen(HeaderPresenter.Template.Build());

        Host.Tap(header.Node.FindAllInChildren<Button>()[button]);

        Assert.IsType(shop, Groups.Top);
    }
}
