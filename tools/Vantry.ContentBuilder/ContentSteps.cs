/*
 * Creates a new set of steps on each call; PackageStep is the one that is given arguments, the
 * game's catalog and the art check of TableStep.
 */
namespace Vantry.ContentBuilder;

/// <summary>Everything that the builder makes.</summary>
public static class ContentSteps
{
    public static IReadOnlyList<IContentStep> All() =>
    [
        new FontStep(),
        new BuiltInArtStep(),
        new SoundStep(),
        new TableStep(),
        new TextStep(),
        new PageStep(),
        new RewardStep(),
        new ResidentStep(),
        new DecorationStep(),
        new DecoPackageStep(),
        new LevelStep(),
        new TownStep(),
        new PackageArtStep(),
        new PackageStep(GameCatalog.All, TableStep.CheckArt),
    ];
}
