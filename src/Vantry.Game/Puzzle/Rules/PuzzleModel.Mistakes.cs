using R3;

namespace Vantry.Game;

// A stamp is the time that was left at some moment, so pauses do not count towards the time since.
public sealed partial class PuzzleModel
{
    // More than any stage's limit: long before the play began.
    private const int InitialStamp = 600_000;

    /// <summary>Publishes the milliseconds of each penalty.</summary>
    public Observable<int> Penalty => _penalty;

    /// <summary>The time played since the mistake that began the present run of mistakes.</summary>
    public int ElapsedMilliSecSinceLastMistake => _lastMistakeTime - _remainMilliSec.Value;

    public int ElapsedMilliSecSinceLastPenalty => _lastPenaltyTime - _remainMilliSec.Value;

    /// <summary>Counts a wrong tap. Enough of them in quick succession cost time.</summary>
    /// <returns>Whether this one did.</returns>
    public bool AddMistake()
    {
        var isQuick = ElapsedMilliSecSinceLastMistake <= _config.continuous_mistake_interval;
        if (isQuick && ++_continuousMistakeCount < _config.continuous_mistake_count)
            return false;

        // A slow tap begins a new run, and so does one that is punished.
        (_continuousMistakeCount, _lastMistakeTime) = (1, _remainMilliSec.Value);
        if (isQuick)
            ApplyPenalty();
        return isQuick;
    }

    private void ApplyPenalty()
    {
        var isQuick = ElapsedMilliSecSinceLastPenalty <= _config.continuous_penalty_interval;
        _continuousPenaltyCount = isQuick ? _continuousPenaltyCount + 1 : 1;
        _lastPenaltyTime = _remainMilliSec.Value;

        var grown = _config.penalty_default_ms + (_config.penalty_rate * (_continuousPenaltyCount - 1));
        var penalty = Math.Min(grown, _config.penalty_max);

        // Only the clock ends a play.
        SetRemainTime(Math.Max(_remainMilliSec.Value - penalty, 1));
        ShiftMistakeStamps(-penalty);
        _penalty.OnNext(penalty);
    }

    /// <summary>Keeps time that was given or taken from counting as time played.</summary>
    private void ShiftMistakeStamps(int milliSec)
    {
        _lastMistakeTime += milliSec;
        _lastPenaltyTime += milliSec;
    }
}
