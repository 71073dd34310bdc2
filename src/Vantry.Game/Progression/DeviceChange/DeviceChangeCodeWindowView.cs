/*
 * Displays the player's id and the stored transfer code as two captioned rows. The template builds
 * the labels empty, OnStart fills them from the user data, and the close button reaches the
 * presenter through OnBack.
 */
using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class DeviceChangeCodeWindowView : Window<DeviceChangeCodeWindowEvent>
{
    public static readonly Template<DeviceChangeCodeWindowView> Template = new(() =>
        Popup<DeviceChangeCodeWindowView>(width: 1100, view => Column(
            Ribbon("mig_code_title"),
            Body("mig_code_body").FillWidth(),
            Inset(Column(
                    Line("mig_user_id", view._userId = Headline().Named("UserId")),
                    Divider(),
                    Line("mig_code", view._code = Headline().Named("Code"))))
                .Padded(48, 24).FillWidth(),
            Caption("mig_code_caution").FillWidth(),
            view._closeButton = CloseButton())));

    [Authored]
    private Label _userId = null!;

    [Authored]
    private Label _code = null!;

    [Authored]
    private Button? _closeButton;

    /// <summary>
    /// Wires the close button alone, not a tap beside the popup.
    /// </summary>
    protected override void OnCreate() => _closeButton?.Clicked += () => Event.OnBack?.Invoke();

    protected override void OnStart()
    {
        // Both values are read once, so the code must be stored before the window starts; a
        // missing code shows as blank.
        _userId.Text = UserData.Instance.ID.ToString(CultureInfo.InvariantCulture);
        _code.Text = UserDeviceChangeData.Instance.code ?? "";
    }

    private static RowLayout Line(string key, Label value) =>
        Row(Heading(key).Aligned(Anchor.Left).Width(240), value.Aligned(Anchor.Left).FillWidth()).FillWidth();
}
