using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

public sealed partial class UserData
{
    /// <summary>All the experience ever earned.</summary>
    [JsonIgnore]
    public ReadOnlyReactiveProperty<int> Xp => _xp;

    [JsonIgnore]
    public ReadOnlyReactiveProperty<int> Level => _level;

    [JsonIgnore]
    public bool IsLevelMax => _level.Value == Levels.Last?.id;

    /// <summary>The hearts. A new record has none until it is <see cref="Initialized"/>.</summary>
    [JsonIgnore]
    public UserStaminaData Heart =>
        SavedHeart ?? throw new InvalidOperationException("There are no hearts before the master data is loaded.");

    private static Datatable<PlayerLevelData> Levels => MasterData.Instance.PlayerLevel;

    /// <summary>Adds experience, up to that of the top level. Observers of the level hear of it first.</summary>
    public void AddXp(int added)
    {
        var xp = (int)Math.Min((long)_xp.Value + added, Levels.Last?.required_xp ?? int.MaxValue);
        UpdateLevelFromXp(xp);
        _xp.Value = xp;
    }

    public void UpdateLevelFromXp(int xp)
    {
        if (Levels.Last is not { } top)
            return;

        var level = xp >= top.required_xp
            ? top.id
            : Math.Max(Levels.Array.First(row => row.required_xp > xp).id - 1, 1);
        if (Initialized && level != _level.Value)
            FitHeartsTo(level);
        _level.Value = level;
    }

    /// <summary>The experience that the present level spans and how much of it is earned; zeros at the top.</summary>
    public (int Span, int Earned) CalcXpToTheNextLevel()
    {
        if (Levels is not { First: { } first, Last: { } last })
            return (0, 0);

        var level = Math.Min(Math.Max(_level.Value, first.id), last.id);
        return Levels.ByID(level) is { } current && Levels.ByID(level + 1) is { } next
            ? (next.required_xp - current.required_xp, _xp.Value - current.required_xp)
            : (0, 0);
    }

    private void FitHeartsTo(int level)
    {
        var max = Levels.ByID(level)?.max_heart ?? 0;
        var recoverSec = MasterData.Instance.Constant.heart_recover_sec;
        if (SavedHeart is null)
            SavedHeart = UserStaminaData.Create(max, recoverSec);
        else
            SavedHeart.Update(max, recoverSec);
    }
}
