using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>
/// The hearts. Nothing ticks: the record keeps the count at the last change and the moment of the next recovery, and
/// works out the present count from the device's clock.
/// </summary>
public sealed class UserStaminaData
{
    /// <summary>The most hearts that rewards and purchases can pile up.</summary>
    public const int kLimit = 9999;

    private const long NotRecovering = 0;

    [JsonInclude, JsonPropertyName("0")]
    internal int _baseStamina;

    [JsonInclude, JsonPropertyName("1")]
    internal long _nextRecoveredTick;

    [JsonInclude, JsonPropertyName("3")]
    internal int _maxStamina;

    private int _recoverSec;

    public static long CurrentTick => App.Clock.UtcNow.Ticks;

    /// <summary>The count at which recovery over time stops.</summary>
    [JsonIgnore]
    public int Max => _maxStamina;

    /// <summary>Full hearts.</summary>
    public static UserStaminaData Create(int max, int recoverSec) =>
        new() { _baseStamina = max, _maxStamina = max, _recoverSec = recoverSec };

    public static int ElapsedSeconds(long before, long after) => Ticks.ToWholeSeconds(after - before);

    /// <summary>Takes new limits. A higher maximum does not start a recovery by itself.</summary>
    public void Update(int max, int recoverSec) => (_maxStamina, _recoverSec) = (max, recoverSec);

    public int CalcCurrentStamina() => CalcCurrentStamina(CurrentTick);

    public int CalcCurrentStamina(long currentTick)
    {
        if (Max == 0)
            return 0;
        if (_baseStamina >= Max || _nextRecoveredTick == NotRecovering)
            return _baseStamina;
        if (currentTick < _nextRecoveredTick || _recoverSec <= 0)
            return _baseStamina;

        var recovered = 1L + (ElapsedSeconds(_nextRecoveredTick, currentTick) / _recoverSec);
        return (int)Math.Min(_baseStamina + recovered, Max);
    }

    public int CalcRemainNextRecoverSeconds() => CalcRemainNextRecoverSeconds(CurrentTick);

    public int CalcRemainNextRecoverSeconds(long currentTick)
    {
        var current = CalcCurrentStamina(currentTick);
        return current >= Max ? 0 : Math.Max(ElapsedSeconds(currentTick, TickOfReaching(current + 1)), 0);
    }

    /// <summary>When the count reaches the maximum; 0 when it was full at the last change.</summary>
    public long CalcFullRecoverTick() => _baseStamina >= Max ? 0 : TickOfReaching(Max);

    public int CalcRemainFullRecoverSeconds(long currentTick) =>
        Math.Max(ElapsedSeconds(currentTick, CalcFullRecoverTick()), 0);

    /// <summary>Adds hearts. A countdown that is still needed keeps its phase.</summary>
    public void Recover(int added, bool allowExceedMax)
    {
        var now = CurrentTick;
        var current = CalcCurrentStamina(now);
        if (current >= Max && !allowExceedMax)
            return;

        var count = (int)Math.Min((long)current + added, allowExceedMax ? kLimit : Max);
        _nextRecoveredTick = current < Max && count < Max ? NextRecoveryTick(now) : NotRecovering;
        _baseStamina = count;
    }

    /// <summary>Takes hearts without asking whether there are enough.</summary>
    public void Consume(int consumed)
    {
        var now = CurrentTick;
        var current = CalcCurrentStamina(now);
        if (current - consumed >= Max)
            _nextRecoveredTick = NotRecovering;
        else
            _nextRecoveredTick = current < Max ? NextRecoveryTick(now) : now + Ticks.FromSeconds(_recoverSec);
        _baseStamina = Math.Max(current - consumed, 0);
    }

    public void RecoverFull() => (_baseStamina, _nextRecoveredTick) = (Math.Max(_baseStamina, Max), NotRecovering);

    /// <summary>Restarts a recovery that stalled below the maximum, by making the last heart fall due now.</summary>
    public void ValidateAndFix()
    {
        if (_nextRecoveredTick == NotRecovering && _baseStamina < Max)
            (_baseStamina, _nextRecoveredTick) = (Math.Max(_baseStamina - 1, 0), CurrentTick);
    }

    private long NextRecoveryTick(long now) => now + Ticks.FromSeconds(CalcRemainNextRecoverSeconds(now));

    private long TickOfReaching(int count) =>
        _nextRecoveredTick + Ticks.FromSeconds((long)_recoverSec * (count - _baseStamina - 1));
}
