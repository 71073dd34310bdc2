/*
 * Gives puzzle tests a shared stage, a table of constants, and helpers that start a play and lend
 * it a resident's support. Tests call Lend before NewPlay, so that the support is in place when
 * the model is created.
 */
namespace Vantry.Game.Tests;

/// <summary>A stage of 60 s with six targets, on a layout of the objects 1 to 8, and no picture.</summary>
public abstract class PuzzleTest : SaveTest
{
    protected static readonly StageData Stage =
        new() { id = 1, spot_id = 1, limit_time = 60, target_count = 6, xp = 10 };

    /// <summary>
    /// Three mistakes within 1000 ms cost 3000 ms; repeats within 5000 ms add 1000 each time, up to
    /// 5000.
    /// </summary>
    protected PuzzleTest() => GameFixture.SetTable(new ConstantData
    {
        id = 1,
        continuous_mistake_interval = 1000,
        continuous_mistake_count = 3,
        continuous_penalty_interval = 5000,
        penalty_default_ms = 3000,
        penalty_rate = 1000,
        penalty_max = 5000,
        booster_extend_sec = 30,
        support_chance_probability = 1000,
        support_resident_bias = 1,
    });

    /// <summary>
    /// The same stage goes into the table and the model, so that lookups by id agree with it. The
    /// caller disposes the play.
    /// </summary>
    protected static PuzzleModel NewPlay(StageData? stage = null, bool randomizeItems = true)
    {
        GameFixture.SetTable(stage ?? Stage);
        var items = Enumerable.Range(1, 8).Select(id => new PuzzleItem { ItemId = id });
        var level = new PuzzleLevel { PuzzleItems = [.. items] };
        return new PuzzleModel(level, stage ?? Stage, PuzzleMode.Normal, randomizeItems);
    }

    /// <summary>Lets resident 1 help in every play.</summary>
    protected static void Lend(SupportType type, int value = 0, params int[] target)
    {
        GameFixture.SetTable(new ResidentData { id = 1, support_id = 7 });
        GameFixture.SetTable(new ResidentSupportData { id = 7, type = type, value = value, target = target });
        User.Resident.AddResident(1, unlockDefaultcostume: false);
    }
}
