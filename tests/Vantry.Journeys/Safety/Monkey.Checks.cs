using System.Text.RegularExpressions;

namespace Vantry.Journeys.Safety;

// What must hold once the monkey is home.
public sealed partial class Monkey
{
    /// <summary>
    /// At home, no blocker is left up: the back key asks whether to leave for the title, and a tap on open ground
    /// reaches the town. The balances are not negative, in the save and in the header.
    /// </summary>
    public void AssertTownIsFree()
    {
        Host.StepSeconds(1);
        Assert.True(IsHome, $"The town is not at rest. '{Top}' is on top:\n{TextOf(Top)}");

        var user = UserData.Instance;
        var hearts = user.Heart.CalcCurrentStamina(GlobalTimer.Instance.Tick);
        var (coins, gems) = (user.GetItemCount(ItemType.Coin, 0), user.GetItemCount(ItemType.Gem, 0));
        Assert.True(hearts >= 0 && coins >= 0 && gems >= 0, $"{hearts} hearts, {coins} coins, {gems} gems");
        var header = TextOf(Player.InScene<HeaderPresenter>().Node);
        Assert.False(Negative().IsMatch(header), $"The header shows a negative figure:\n{header}");

        Host.PressBack();
        player.WaitFor("the question whether to leave", () => GlobalCanvas.UIStack is { HasUI: true, Top: CommonPopup });
        player.Decline();
        player.WaitFor("the town at rest", () => IsHome);

        var ground = Player.InScene<MapBackground>().Node;
        var open = OpenGround(ground);
        Assert.True(open.Count > 0, $"Nothing of the town takes a tap; '{App.Input.FindAt(Size / 2)}' covers it.");

        var events = Player.InScene<MapEvent>();
        var (touched, before) = (false, events.OnTouchScreen);
        events.OnTouchScreen = point =>
        {
            touched = true;
            before?.Invoke(point);
        };
        try
        {
            Host.Tap(open[_random.Next(open.Count)]);
        }
        finally
        {
            events.OnTouchScreen = before;
        }

        Assert.True(touched, "A tap on open ground did not reach the town.");
    }

    /// <summary>Points of a coarse grid over the screen at which a press goes to the town's ground.</summary>
    private static List<Vector2> OpenGround(Node ground) =>
    [
        .. from row in Enumerable.Range(1, 7)
           from column in Enumerable.Range(1, 11)
           let point = Size * new Vector2(column / 12f, row / 8f)
           where App.Input.FindAt(point)?.IsWithin(ground) == true
           select point,
    ];

    [GeneratedRegex(@"-\s*\d")]
    private static partial Regex Negative();
}
