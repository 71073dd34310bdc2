/*
 * Checks the single settings row, the table of player levels, and the rows that must exist under
 * fixed ids. Check runs CheckSettings and CheckLevels first, then tests the fixed ids through
 * RequireFirst and a few rules of its own. The rules keep no state between them; each reads the
 * tables and reports through the inherited Require methods.
 */
namespace Vantry.ContentBuilder;

/// <summary>The settings, the player's levels, and the ids that the game's code names.</summary>
internal sealed class PlayerRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    // The collection opens on this object.
    private const int FirstHintObject = 315;

    public override void Check()
    {
        CheckSettings(Tables.Setting);
        CheckLevels([.. All<PlayerLevelData>()]);

        RequireFirst<UserIconData>();
        RequireFirst<DecoData>();
        RequireFirst<CostumeData>();
        Require<HintItemData>(
            All<HintItemData>().Any(hint => hint is { id: 1, item_id: FirstHintObject }),
            $"Hint item 1 must exist, with item_id {FirstHintObject}.");
        RequireDistinct<HintItemData>(hint => hint.item_id, "item_id");
        // SequenceEqual compares the ids in row order with the enum's values in ascending order,
        // so a missing, extra or swapped row fails alike.
        Require<BoosterData>(
            All<BoosterData>().Select(booster => (BoosterType)booster.id).SequenceEqual(Enum.GetValues<BoosterType>()),
            "The boosters are 1 (hint) and 2 (extend time).");
    }

    /// <summary>
    /// T.Name is a static member of the record type, so the table can be named even when it has no
    /// row to ask.
    /// </summary>
    private void RequireFirst<T>()
        where T : IDatatableRecord => Require<T>(Tables.Has(T.Name, 1), "The game needs a row with id 1.");

    private void CheckSettings(ConstantData setting)
    {
        Require<ConstantData>(All<ConstantData>().Count() == 1, "The game reads one row of settings.");
        Require(
            setting, setting.enable_addtional_languages != 0, "enable_addtional_languages 0 hides three languages.");
        Require(setting, setting.support_start_friendship >= 2, "support_start_friendship is at least 2.");
        Require(setting, setting.heart_recover_sec > 0, "heart_recover_sec is above 0.");
        Require(setting, setting.heart_recover_gem > 0, "heart_recover_gem is above 0.");
        RequirePerMille(setting, setting.support_chance_probability);
    }

    private void CheckLevels(List<PlayerLevelData> levels)
    {
        // The rules below take the list as it stands: levels[0] is the lowest level, and each row
        // is compared with the one before it.
        RequireCounting(levels, level => level.id, "Levels");
        Require(levels[0], levels[0].required_xp == 0, "The first level begins at required_xp 0.");
        // The rise is strict: totals of 0, 100 and 250 pass, while 0, 100 and 100 fail at the
        // third row.
        foreach (var (lower, higher) in levels.Zip(levels.Skip(1)))
        {
            Require(
                higher, higher.required_xp > lower.required_xp, "required_xp is a total, and rises with each level.");
        }

        foreach (var level in levels)
        {
            Require(level, level.max_heart > 0, "max_heart is above 0.");
            Require(level, level.tips_ids.Count > 0, "The loading view needs some tips_ids.");
        }
    }
}
