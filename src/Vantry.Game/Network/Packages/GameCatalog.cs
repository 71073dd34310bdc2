/*
 * Lists the component types, data type, layers and audio group that packages may refer to, on top
 * of what the engine's own catalog offers.
 */
namespace Vantry.Game;

/// <summary>What the game's packages may name. The content builder checks every description against it.</summary>
public static class GameCatalog
{
    /// <summary>
    /// Built once per run. A new component that packages are to carry needs its own entry here, or
    /// the check against the catalog will not know it. Each layer is entered as a name with its
    /// value, so both must come from the same pair of constants.
    /// </summary>
    public static AssetCatalog All { get; } = AssetCatalog.Engine
        .WithComponent<Flicker>()
        .WithComponent<MapUniqueIdentifier>()
        .WithComponent<MapSpot>()
        .WithComponent<MapProductionFacility>()
        .WithComponent<MapResident>()
        .WithComponent<AutoSortOrder>()
        .WithComponent<GazeAction>()
        .WithComponent<MapDecoAnimationRepeater>()
        .WithComponent<MapStateAnimationDeco>()
        .WithComponent<MapDeco>()
        .WithComponent<DecoArea>()
        .WithComponent<DecoAsset>()
        .WithComponent<DecoAnimation>()
        .WithComponent<MapVariableAnimation>()
        .WithData<MapStaticDecoData>()
        .WithComponent<StartFrameRandomizer>()
        .WithLayer(Constant.LayerName.PuzzleItem, Constant.Layer.PuzzleItem)
        .WithLayer(Constant.LayerName.MapClickable, Constant.Layer.MapClickable)
        .WithLayer(Constant.LayerName.PuzzleBackground, Constant.Layer.PuzzleBackground)
        .WithComponent<PuzzleBackground>()
        .WithComponent<PuzzleLevel>()
        .WithComponent<PuzzleItem>()
        .WithAudioGroup(AudioManager.Group.SE);
}
