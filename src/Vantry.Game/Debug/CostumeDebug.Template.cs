/*
 * Builds the panel's controls in three columns: the residents to pick from, the standing picture
 * with ids and names, and the costume cells above the four action buttons. Composing also assigns
 * the panel's fields, which OnCreate then wires to their handlers. The two cell templates are
 * instantiated later, once for each resident and costume listed.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class CostumeDebug
{
    public static readonly Template<CostumeDebug> Template = new(() => Compose<CostumeDebug>(panel => Frame(
        "debug_costume_title", out panel._close,
        Row(
            (panel._scroll = Scroller(Column().Gap(Theme.SmallGap))).Width(280).FillHeight(),
            Column(
                Inset(Stack(panel._standImage = Picture(App.Resources.Sprite("Common/empty")).Anchored(Anchor.Center).Named("Stand"))).Size(440, 492),
                Row(panel._residentId = Heading().Named("ResidentId"), panel._residentName = Heading().Named("ResidentName")),
                Row(panel._costumeId = Heading().Named("CostumeId"), panel._costumeName = Heading().Named("CostumeName")))
                .Width(460),
            Column(
                Scroller(panel._contents = Column().Gap(Theme.SmallGap)).FillHeight(),
                panel._addNewButton = Action(Tone.Go, "debug_add"),
                panel._removeButton = Action(Tone.Coral, "debug_remove"),
                panel._uiNewButton = Action(Tone.Sky, "debug_ui_new"),
                panel._uiCostumeButton = Action(Tone.Sky, "debug_ui_costume"))
                .Gap(Theme.SmallGap).Width(520).FillHeight())
            .Height(740))
        .Width(1480).Anchored(Anchor.Center, y: -24)));

    /// <summary>
    /// OnStart looks for a PackagedImage below the button to put the resident's picture in, so the
    /// cell must contain one.
    /// </summary>
    private static readonly Template<Button> s_residentCell = new(() =>
        Stack(PackagedPicture(200, 220)).Size(200, 220).AsButton());

    /// <summary>
    /// AddCostumeButton writes the name to a Label below the button and tints the button's Image.
    /// </summary>
    private static readonly Template<Button> s_costumeCell = new(() =>
        Stack(Slab(Color.White, cornerRadius: 16), Heading()).Height(80).FillWidth().AsButton().Named("Costume"));
}
