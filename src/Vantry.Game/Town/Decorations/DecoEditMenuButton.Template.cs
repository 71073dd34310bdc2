/*
 * Builds a menu entry as one button, and fills the fields through which OnStart and SetSelected
 * later change its parts.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class DecoEditMenuButton
{
    public const float Width = 196;

    public static readonly Template<DecoEditMenuButton> Template = new(() => Compose<DecoEditMenuButton>(entry =>
    {
        // The lock, the motion mark and the number 0 stand only until OnStart sets them from Id.
        var face = Card(Stack(
                entry._image = Icon(150).Anchored(Anchor.Center, y: 14),
                Stack(Slab(Theme.Dim, cornerRadius: 20).Stretched(), Icon("DecoEdit/lock", 84).Anchored(Anchor.Center))
                    .Stretched(new Insets(3, 6, 3, 3)).Named("Locked").KeepNode(out entry._locked),
                Icon("DecoEdit/motion", 56).Anchored(Anchor.TopRight, 8, 8).Named("Motion").KeepNode(out entry._motion),
                Tag(entry._number = Caption().Showing("0")).CenteredOn(Anchor.Bottom, y: 6)))
            .Size(Width, 224);
        // Negative insets carry the frame 10 past each edge, 216 by 244 around a face of 196 by
        // 224.
        var frame = Slab(Theme.Gold, cornerRadius: 30).Stretched(new Insets(-10)).Named("Selected").Hidden();
        entry._selectedFrame = frame.Node;
        entry._button = Stack(frame, face.FillWidth().FillHeight()).Size(Width, 224).AsButton();
        return entry._button;
    }));
}
