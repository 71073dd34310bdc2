namespace Vantry.Game;

/// <summary>What the gacha screen's buttons ask for.</summary>
public sealed class LotteryEvent : BaseEvent
{
    public Action? OnDrawOnce { get; set; }

    public Action? OnDrawMulti { get; set; }

    public Action? OnLotteryInfo { get; set; }
}
