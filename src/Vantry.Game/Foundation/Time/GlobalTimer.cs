namespace Vantry.Game;

/// <summary>The device's clock as of the last fixed update, so that all timers of a frame agree.</summary>
public sealed class GlobalTimer : GenericSingleton<GlobalTimer>
{
    /// <summary>UTC in ticks of 100 ns; 0 until the first update.</summary>
    public long Tick { get; private set; }

    public void UpdateTick() => Tick = App.Clock.UtcNow.Ticks;
}
