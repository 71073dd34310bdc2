using R3;

namespace Vantry.Game;

/// <summary>The rules of one play of a stage. It never touches the screen.</summary>
public sealed partial class PuzzleModel : IDisposable
{
    private readonly ReactiveProperty<int> _remainMilliSec = new();
    private readonly ReactiveProperty<int> _remainSec = new();
    private readonly Subject<int> _finishHint = new();
    private readonly OrderedDictionary<int, int> _remainHintTimeMilliSec = [];

    private readonly ConstantData _config = MasterData.Instance.Constant;
    private readonly PuzzleStateProperty _state = new();

    private readonly Subject<int> _penalty = new();
    private int _lastMistakeTime = InitialStamp;
    private int _lastPenaltyTime = InitialStamp;
    private int _continuousMistakeCount;
    private int _continuousPenaltyCount;

    private readonly int[] _currentTargetItem = new int[MaxCurrentTarget];
    private readonly List<int> _aquiredItems = [];

    // The targets that wait for a slot, the next one last.
    private readonly List<int> _remainTargetItem;

    /// <param name="randomizeItems">
    /// Whether the targets are drawn from the objects that suit the mode. Otherwise they are the layout's first.
    /// </param>
    public PuzzleModel(PuzzleLevel level, StageData stageData, PuzzleMode mode, bool randomizeItems)
    {
        Stage = stageData;
        Mode = mode;
        SetRemainTime(stageData.limit_time * MilliSecPerSecond);

        var targets = randomizeItems
            ? level.PuzzleItems.Where(item => item.IsSuitable(mode)).TakeRandom(stageData.target_count)
            : level.PuzzleItems.Take(stageData.target_count).Reverse();
        _remainTargetItem = [.. targets.Select(item => item.ItemId)];

        SupportResidentId = CheckResidentSupport();
        SupportData = FindSupportOf(SupportResidentId);
        ResultData = new PuzzleResultData(stageData.id) { Xp = stageData.xp * SupportFactor(SupportType.XpBonus) };
    }

    /// <summary>The time played, whatever penalties and boosters have done to the time left.</summary>
    public int ElapsedTimeMilliSec { get; private set; }

    public StageData Stage { get; }

    public int SpotId => Stage.spot_id;

    public PuzzleMode Mode { get; }

    public ReadOnlyReactiveProperty<PuzzleState> State => _state;

    public PuzzleResultData ResultData { get; }

    /// <summary>The resident who helps in this play; 0 for nobody.</summary>
    public int SupportResidentId { get; }

    public ResidentSupportData? SupportData { get; }

    /// <summary>Whether the start dash, which doubles the chances of drops, is running.</summary>
    public bool IsStartDashBonus { get; set; }

    public void StartGame() => _state.Value = PuzzleState.Playing;

    public void TimeOver() => _state.Value = PuzzleState.Lose;

    public void Pause()
    {
        if (_state.Value == PuzzleState.Playing)
            _state.Value = PuzzleState.Pause;
    }

    public void Resume() => _state.Value = PuzzleState.Playing;

    /// <summary>Wins the play if no target is left.</summary>
    public void CheckLevelClear()
    {
        if (_aquiredItems.Count == TotalRemainItem)
            _state.Value = PuzzleState.Win;
    }

    public void AddDroppedItem(ItemType type, int id, int count, bool isTreasure)
    {
        if (isTreasure)
            ResultData.AddDroppedTreasure(type, id, count);
        else
            ResultData.AddDroppedItem(type, id, count);
    }

    /// <summary>Ends every subscription to it.</summary>
    public void Dispose()
    {
        _state.Dispose();
        _remainMilliSec.Dispose();
        _remainSec.Dispose();
        _penalty.Dispose();
        _finishHint.Dispose();
    }
}
