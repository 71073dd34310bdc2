using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Explains silhouettes before the first play that has them.</summary>
public static class SilhouetteGuide
{
    // Its texts are not the popup's title and body, which a popup empties when it is created.
    public static readonly Template<CommonPopup> Template = new(() => CommonPopup.Build(
        canCancel: false,
        Ribbon("pz_silhouette_title"),
        Inset(Row(
            Card(Stack(Icon("Puzzle/teapot", 180).AsSilhouette())),
            Icon("Widgets/forward", 64).Tinted(Theme.SoftInk),
            Icon("Puzzle/teapot", 180)).Gap(2 * Theme.Gap)).Padded(64, 28),
        Body("pz_silhouette_body")));
}
