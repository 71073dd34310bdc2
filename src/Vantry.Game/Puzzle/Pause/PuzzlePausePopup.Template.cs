/*
 * Lays out the pause popup: a dark backdrop, a panel to resume or give up, and a second panel that
 * asks for confirmation. Building the tree also fills the fields that the popup's logic works
 * with, so a control added here needs its field assigned in the same place. Both panels start
 * hidden, and ShowPopup activates the one that is wanted.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class PuzzlePausePopup
{
    public static readonly Template<PuzzlePausePopup> Template = new(() => Compose<PuzzlePausePopup>(popup =>
        FullCanvas(
                // Darker than behind other popups, so that a pause is no time to search.
                popup._backGround = Backdrop().Tinted(Theme.Dim with { A = 0.93f }).Node.Add<CanvasGroup>(),
                popup._pausePopup = Sheet(
                    width: 760,
                    Ribbon("pz_ui_pause_title"),
                    Icon("Puzzle/tea", 200),
                    popup._resumeButton = PrimaryButton("pz_ui_resume").MinWidth(440),
                    popup._confirmButton = SecondaryButton("pz_ui_giveup").MinWidth(440)),
                popup._confirmPopup = Sheet(
                    width: 1000,
                    Ribbon("pz_ui_giveup_title"),
                    popup._confirmBody = Body().MinHeight(170),
                    Row(
                        popup._giveupButton = DangerButton("pz_ui_giveup"),
                        popup._continueButton = PrimaryButton("pz_ui_keep_playing")).Gap(2 * Theme.Gap)))
            .SortedAt(2 * PuzzleParticles.SortingOrder)));

    /// <summary>
    /// Returns the panel's Animator rather than the panel, because the popup plays Show and Hide on
    /// it and reaches the node through it.
    /// </summary>
    private static Animator Sheet(float width, params ReadOnlySpan<Component> content) =>
        Panel(Column(content)).Width(width).Anchored(Anchor.Center).Popping().Hidden().Get<Animator>();
}
