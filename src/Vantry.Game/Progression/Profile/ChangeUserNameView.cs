/*
 * Lets the player type a name of up to MaxNameLength characters and raises OnChangeName with it
 * when the change button is pressed. The view only hands the text on and does not close itself on
 * a change.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class ChangeUserNameView : Window<ChangeUserNameEvent>
{
    public const int MaxNameLength = 8;

    public static readonly Template<ChangeUserNameView> Template = new(() =>
        Popup<ChangeUserNameView>(width: 1000, view => Column(
            Ribbon("name_title"),
            Body("name_body"),
            view._inputField = Field(MaxNameLength, Heading()).Named("NameField"),
            Caption("name_limit"),
            view._changeButton = PrimaryButton("name_change"),
            view._closeButton = CloseButton())));

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private TextField _inputField = null!;

    [Authored]
    private Button _changeButton = null!;

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        _inputField.CharacterLimit = MaxNameLength;
        // The current name goes into the placeholder's label, not into the field's text, so it is
        // not sent as a typed name.
        _inputField.Placeholder?.Get<Label>().Text = UserData.Instance.PlayerName.CurrentValue;
        _changeButton.Clicked += OnChangePushed;
    }

    // Sent as typed: whether a name will do is the server's to say.
    private void OnChangePushed()
    {
        var text = _inputField.Text;
        // An empty or blank field does nothing: no event, no message.
        if (!string.IsNullOrWhiteSpace(text))
            Event.OnChangeName?.Invoke(text);
    }
}
