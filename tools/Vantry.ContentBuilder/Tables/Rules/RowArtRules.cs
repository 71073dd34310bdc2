/*
 * Checks that the asset bundles contain the art that table rows refer to by id. Check visits
 * spots, facilities, residents, costumes, decorations, hint items and the shared icons, and builds
 * the expected names from each row. All of these go through Expect, which treats two cases
 * differently: a package that does not exist is noted in _missing, while an existing package
 * without an expected asset breaks a rule. When all rows have been visited, Check writes the
 * collected names to MissingList.
 */
namespace Vantry.ContentBuilder;

/// <summary>
/// The packages hold what the rows name. One that has not been drawn at all is listed, but is no fault.
/// </summary>
internal sealed class RowArtRules(JobContext job, TableSet tables, IReadOnlyDictionary<string, AssetBundle> packages)
    : TableRules(job, tables)
{
    /// <summary>Where the names of the packages still to be drawn go, one to a line.</summary>
    public const string MissingList = ContentFolder.Intermediate + "missing-packages.txt";

    /// <summary>
    /// Many rows can ask for the same package, and the set keeps its name once. Ordinal order keeps
    /// the list the same whatever the machine's culture.
    /// </summary>
    private readonly SortedSet<string> _missing = new(StringComparer.Ordinal);

    public override void Check()
    {
        foreach (var spot in All<SpotData>())
            CheckSpot(spot);
        foreach (var facility in All<ProductionFacilityData>())
            CheckFacility(facility);
        foreach (var resident in All<ResidentData>())
            CheckFigure(resident, "resident");
        foreach (var costume in All<CostumeData>())
            CheckFigure(costume, "costume");

        var inGacha = Tables.GachaDecos.ToHashSet();
        foreach (var deco in All<DecoData>())
        {
            Expect(deco, "decoarea");
            // The gacha picture is asked for only when a gacha can give the decoration: deco 5
            // then needs DecoGacha5 in deco_5.
            Expect(deco, $"deco_{deco.id}", inGacha.Contains(deco.id) ? [$"DecoGacha{deco.id}"] : []);
            Expect(deco, "decoicon", $"list_deco_{deco.id}");
        }

        foreach (var hint in All<HintItemData>())
            Expect(hint, "hintitemicon", $"HintItemIcon_{hint.item_id}");
        // This package belongs to no single row, so the first gacha row stands for it in any
        // report.
        Expect(All<GachaData>().First(), "gacha");
        CheckItemIcons();
        // Must come after all the Expect calls, which fill the set. With nothing missing, the text
        // written is empty.
        Job.Write(MissingList, string.Concat(_missing.Select(name => name + "\n")));
    }

    private void CheckSpot(SpotData spot)
    {
        if (!spot.IsTutorialData)
            Expect(spot, $"spot_{spot.id}", spot.disable_build == 0 ? [$"MapSpot{spot.id}", $"Spot{spot.id}"] : []);
        // Spot 12 with layout files 3 and 4 needs Level12-3 and Level12-4 in level_layout_12.
        Expect(spot, $"level_layout_{spot.id}", Tables.LayoutsOf(spot).Select(file => $"Level{spot.id}-{file}"));
        Expect(spot, $"level_background_{spot.background_id}");
        Expect(spot, $"level_item_{spot.background_id}");
    }

    private void CheckFacility(ProductionFacilityData row)
    {
        var package = $"production_facility_{row.facility_id}";
        var asset = $"ProductionFacility{row.facility_id}_{row.facility_number}";
        // Expect returns true for an existing package even if the asset is not in it. That lack
        // has been reported by then, so a second look stops the load below.
        if (!Expect(row, package, asset) || !packages[package].Contains(asset))
            return;

        // If Load returns null, the comparison is false and the rule fails, with no exception.
        Require(
            row,
            packages[package].Load<Template<MapProductionFacility>>(asset)?.Build().FacilityId == row.id,
            $"'{asset}' needs a MapProductionFacility whose facilityId is the row's id, {row.id}.");
    }

    private void CheckFigure(IDatatableRecord row, string family)
    {
        Expect(row, $"{family}_{row.id}");
        // The face icon is asked for only once the standing figure's package exists, so a figure
        // still to be drawn causes no failure in the shared icon package.
        if (Expect(row, $"{family}_stand_{row.id}"))
            Expect(row, "resident_face_icon", $"{family}_face_icon_{row.id}");
    }

    private void CheckItemIcons()
    {
        const string Package = "itemicon";
        Expect(
            Tables.Setting,
            Package,
            "coin_icon",
            "coin_drop_icon",
            "gem_icon",
            "heart_icon",
            "treasure_icon",
            "costume_icon");
        Icons<BoosterData>("booster_icon_");
        Icons<BuildingMaterialData>("material_icon_");
        Icons<SpotKeyData>("spot_key_icon_");
        Icons<PresentData>("present_icon_");
        // Each coupon needs three icons: id 2 asks for coupon_2, couponbag_2 and itemset_2.
        Icons<CouponData>("coupon_", "couponbag_", "itemset_");
        Icons<UserIconData>("user_icon_");
        foreach (var ticket in All<ItemData>().Where(item => item.type == ItemType.DecoTicket))
            Expect(ticket, Package, $"deco_ticket_{ticket.item_id}");

        void Icons<T>(params string[] prefixes)
            where T : IDatatableRecord
        {
            foreach (var row in All<T>())
                Expect(row, Package, prefixes.Select(prefix => prefix + row.id));
        }
    }

    /// <returns>Whether the package exists.</returns>
    private bool Expect(IDatatableRecord row, string name, params IEnumerable<string> assets)
    {
        // A missing package ends the check here, without testing its assets one by one.
        if (!packages.TryGetValue(name, out var package))
        {
            _missing.Add(name);
            return false;
        }

        foreach (var asset in assets)
            Require(row, package.Contains(asset), $"The package {name} lacks '{asset}'.");
        return true;
    }
}
