/*
 * Carries the tables and texts of a datatable reply into MasterData.UpdateFromApiResponse. The
 * selectors in s_kinds pick out one table's text at a time, which UpdateDatatable parses in a
 * second JSON step; the whole object then goes to LocalizedString.
 */
namespace Vantry.Game;

/// <summary>The server's tables and texts, each as a JSON text of its own. Null means unchanged.</summary>
public sealed class RemoteMasterData
{
    public string? booster { get; set; }

    public string? building_material { get; set; }

    /// <summary>
    /// Becomes the ConstantData table. The text "[]" stores a table without rows, after which
    /// HasData is true but HasPlayerRules is still false.
    /// </summary>
    public string? setting { get; set; }

    public string? item { get; set; }

    public string? player_level { get; set; }

    public string? present { get; set; }

    public string? production_facility { get; set; }

    public string? resident { get; set; }

    public string? resident_level { get; set; }

    public string? shop { get; set; }

    public string? spot { get; set; }

    public string? spot_key { get; set; }

    public string? stage { get; set; }

    public string? resident_support_rate { get; set; }

    public string? challenge { get; set; }

    public string? tutorial { get; set; }

    public string? resident_support { get; set; }

    public string? currency { get; set; }

    public string? daily_event { get; set; }

    public string? daily_challenge { get; set; }

    public string? limited_event { get; set; }

    public string? deco { get; set; }

    public string? limited_shop { get; set; }

    public string? prize_shop { get; set; }

    public string? coupon { get; set; }

    public string? campaign { get; set; }

    public string? currency_package { get; set; }

    public string? gacha { get; set; }

    public string? gacha_item { get; set; }

    public string? costume { get; set; }

    public string? info_popup { get; set; }

    public string? icon { get; set; }

    public string? hint_item { get; set; }

    /// <summary>
    /// The texts have no entry in s_kinds. They are applied after the tables and before the version
    /// is saved, so an exception there leaves the old version in place.
    /// </summary>
    public string? text_ja { get; set; }

    public string? text_en { get; set; }

    public string? text_zhtw { get; set; }

    public string? text_pt { get; set; }

    public string? text_es { get; set; }
}
