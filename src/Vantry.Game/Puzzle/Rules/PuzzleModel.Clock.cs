using R3;

namespace Vantry.Game;

public sealed partial class PuzzleModel
{
    public const int MilliSecPerSecond = 1000;

    public ReadOnlyReactiveProperty<int> RemainMilliSec => _remainMilliSec;

    /// <summary>The whole seconds left, so 0 already during the last one.</summary>
    public ReadOnlyReactiveProperty<int> RemainSec => _remainSec;

    /// <summary>Publishes the item id of each hint that has run out.</summary>
    public Observable<int> FinishHint => _finishHint;

    /// <summary>Runs the countdown and the hints on by one frame, less its fraction of a millisecond.</summary>
    public void UpdateRemainTime(float deltaSecond)
    {
        var milliSec = (int)(deltaSecond * MilliSecPerSecond);
        SetRemainTime(Math.Max(_remainMilliSec.Value - milliSec, 0));
        ElapsedTimeMilliSec += milliSec;

        for (var i = 0; i < _remainHintTimeMilliSec.Count;)
        {
            var (itemId, remaining) = _remainHintTimeMilliSec.GetAt(i);
            if (remaining > milliSec)
            {
                _remainHintTimeMilliSec.SetAt(i++, remaining - milliSec);
                continue;
            }

            _remainHintTimeMilliSec.RemoveAt(i);
            _finishHint.OnNext(itemId);
        }
    }

    public void AddRemainTime(float second)
    {
        var milliSec = (int)(second * MilliSecPerSecond);
        SetRemainTime(_remainMilliSec.Value + milliSec);
        ShiftMistakeStamps(milliSec);
    }

    /// <summary>Starts an item's hint timer. One that runs is left as it is.</summary>
    public void SetHintTime(int itemId, int hintTimeMilliSec) =>
        _remainHintTimeMilliSec.TryAdd(itemId, hintTimeMilliSec);

    /// <summary>Makes an item's hint, if it has one, run out at the next update.</summary>
    public void ResetHintTime(int itemId)
    {
        if (_remainHintTimeMilliSec.ContainsKey(itemId))
            _remainHintTimeMilliSec[itemId] = 0;
    }

    public bool IsRemainingHintTime() => _remainHintTimeMilliSec.Count > 0;

    private void SetRemainTime(int milliSec)
    {
        _remainMilliSec.Value = milliSec;
        _remainSec.Value = milliSec / MilliSecPerSecond;
    }
}
