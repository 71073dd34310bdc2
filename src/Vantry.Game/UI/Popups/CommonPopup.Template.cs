using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class CommonPopup
{
    public static readonly Template<CommonPopup> MessageTemplate = new(() => Build(canCancel: false));

    public static readonly Template<CommonPopup> ConfirmTemplate = new(() => Build(canCancel: true));

    public static readonly Template<CommonPopup> GemConfirmTemplate = new(() => Build(
        canCancel: true,
        Ribbon("ui_gem_confirm_title"),
        Inset(Row(Icon("Common/gem", 150))).Padded(64, 20),
        Kit.Body("ui_gem_confirm_body").MinHeight(72)));

    /// <summary>Builds a popup for a template, with any fixed content standing above its buttons.</summary>
    public static CommonPopup Build(bool canCancel, params Component[] content) =>
        Popup<CommonPopup>(width: 1000, popup => Column(
            [
                Ribbon(popup._title = Headline()).KeepNode(out popup._ribbon),
                popup._body = Kit.Body().MinHeight(150),
                .. content,
                popup.BuildButtons(canCancel),
            ])).GoesBackOnTapBeside();

    // The buttons are silent, because the popup makes the sound only for an answer that it takes.
    private RowLayout BuildButtons(bool canCancel)
    {
        var row = Row().Gap(2 * Theme.Gap);
        if (canCancel)
            row.With(CancelButton = SecondaryButton(_cancelButtonText = Heading()).Named("Cancel").Silent());
        return row.With(OkButton = PrimaryButton(_okButtonText = Heading()).Named("Ok").Silent());
    }
}
