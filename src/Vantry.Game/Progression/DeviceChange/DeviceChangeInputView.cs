/*
 * Takes the account id and transfer code on the new device. OK can be pressed only while both
 * fields hold more than blanks; pressing it parses the id and raises OnChangeDevice, and the
 * presenter does the sending. The subscription that watches the fields lives until OnDestroy.
 */
using System.Globalization;
using R3;
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class DeviceChangeInputView : Window<DeviceChangeInputEvent>
{
    // Room for the ten digits of the largest id, and for blanks around them.
    private const int IdLength = 16;
    private const int CodeLength = 32;

    public static readonly Template<DeviceChangeInputView> Template = new(() =>
        Popup<DeviceChangeInputView>(width: 1100, view => Column(
            Ribbon("mig_input_title"),
            Body("mig_input_body").FillWidth(),
            Line("mig_input_user_id", view._userId = Field(IdLength).Named("UserIdField")),
            Line("mig_input_code", view._code = Field(CodeLength).Named("CodeField")),
            view._okButton = PrimaryButton("mig_input_ok"),
            view._closeButton = CloseButton())));

    private readonly CompositeDisposable _disposables = [];

    [Authored]
    private TextField _userId = null!;

    [Authored]
    private TextField _code = null!;

    [Authored]
    private Button _okButton = null!;

    [Authored]
    private Button _closeButton = null!;

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        // CombineLatest gives its first result once both fields have emitted, then a new one
        // whenever either changes. It checks for content only, so an id of "abc" still enables the
        // button.
        _userId.ObservedText
            .CombineLatest(_code.ObservedText, (id, code) => !string.IsNullOrWhiteSpace(id) && !string.IsNullOrWhiteSpace(code))
            .Subscribe(filled => _okButton.Interactable = filled)
            .AddTo(_disposables);
        _okButton.Clicked += OnOkPushed;
    }

    protected override void OnDestroy() => _disposables.Dispose();

    private static RowLayout Line(string key, TextField field) =>
        Row(Heading(key).Aligned(Anchor.Left).Width(200), field).FillWidth();

    // An id that is no 32-bit number sends nothing; the code goes as typed.
    private void OnOkPushed()
    {
        // Blanks around the id and a leading sign are accepted: " 42 " gives 42, while
        // "2147483648" is one too large and fails.
        if (int.TryParse(_userId.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var userId))
            Event.OnChangeDevice?.Invoke(userId, _code.Text);
    }
}
