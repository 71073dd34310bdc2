/*
 * Shows one row per language and ticks the one in use. The template builds the rows through Entry,
 * which also collects the nodes of the additional languages in a list. Show sets the ticks, hides
 * the collected rows if the master data says so, and only then opens the window. A press merely
 * reports the language; the ticks do not move with it.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class ChangeLanguageView : Window<ChangeLanguageEvent>
{
    /// <summary>
    /// Each row's button and check box go to their own fields, while the one list is shared by the
    /// calls. A new language needs a row here, a box in Show and CheckBoxOf, a name in NameOf and a
    /// click handler in OnCreate.
    /// </summary>
    public static readonly Template<ChangeLanguageView> Template = new(() =>
        Popup<ChangeLanguageView>(width: 900, view => Column(
            Ribbon("lng_title"),
            Entry(Language.Type.English, out view._enButton, out view._enCheckBox, view._additionalLanguages),
            Entry(Language.Type.Japanese, out view._jaButton, out view._jaCheckBox, view._additionalLanguages),
            Entry(Language.Type.ChineseTraditional, out view._zhtwButton, out view._zhtwCheckBox, view._additionalLanguages),
            Entry(Language.Type.Portuguese, out view._ptButton, out view._ptCheckBox, view._additionalLanguages),
            Entry(Language.Type.Spanish, out view._esButton, out view._esCheckBox, view._additionalLanguages),
            view._closeButton = CloseButton())));

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _enButton = null!;

    [Authored]
    private Button _jaButton = null!;

    [Authored]
    private Button _zhtwButton = null!;

    [Authored]
    private Button _ptButton = null!;

    [Authored]
    private Button _esButton = null!;

    [Authored]
    private Toggle _jaCheckBox = null!;

    [Authored]
    private Toggle _enCheckBox = null!;

    [Authored]
    private Toggle _zhtwCheckBox = null!;

    [Authored]
    private Toggle _ptCheckBox = null!;

    [Authored]
    private Toggle _esCheckBox = null!;

    /// <summary>
    /// Must exist before the template's builder runs, because Entry adds to it while the rows are
    /// being made.
    /// </summary>
    [Authored]
    private List<Node> _additionalLanguages = [];

    public void Show(Language.Type currentLanguage)
    {
        // Clears every box first, so a second call with another language does not leave two ticks.
        foreach (var box in new[] { _jaCheckBox, _enCheckBox, _zhtwCheckBox, _ptCheckBox, _esCheckBox })
            box.IsOn = false;
        CheckBoxOf(currentLanguage).IsOn = true;

        // Rows are only ever hidden here, not shown again: once hidden, they stay so even if a
        // later call finds the constant nonzero.
        if (MasterData.Instance.Constant.enable_addtional_languages == 0)
        {
            foreach (var entry in _additionalLanguages)
                entry.SetActive(false);
        }

        // The overload without parameters opens the window, after the ticks and rows have been
        // settled.
        Show();
    }

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        // Sent for the language in use as well; the presenter ignores that choice.
        _enButton.Clicked += () => Event.OnChangeLanguage?.Invoke(Language.Type.English);
        _jaButton.Clicked += () => Event.OnChangeLanguage?.Invoke(Language.Type.Japanese);
        _zhtwButton.Clicked += () => Event.OnChangeLanguage?.Invoke(Language.Type.ChineseTraditional);
        _ptButton.Clicked += () => Event.OnChangeLanguage?.Invoke(Language.Type.Portuguese);
        _esButton.Clicked += () => Event.OnChangeLanguage?.Invoke(Language.Type.Spanish);
    }

    // Each language is named in itself, so that a player who cannot read the present one finds theirs.
    private static string NameOf(Language.Type type) => type switch
    {
        Language.Type.Japanese => "日本語",
        Language.Type.ChineseTraditional => "繁體中文",
        Language.Type.Portuguese => "Português",
        Language.Type.Spanish => "Español",
        _ => "English",
    };

    /// <summary>
    /// The same button is handed out twice: through the out parameter for the field, and as the
    /// result for the column.
    /// </summary>
    private static Button Entry(Language.Type type, out Button button, out Toggle checkBox, List<Node> additional)
    {
        checkBox = CheckBox();

        // The box only shows the choice; the whole row takes the tap.
        checkBox.Get<Graphic>().CatchesPointer = false;
        button = Card(Row(checkBox, Heading().Showing(NameOf(type)).Aligned(Anchor.Left).FillWidth()))
            .FillWidth().AsButton().Named(Language.ConvertTypeToSuffix(type));
        // Keeps the button's node, which is the whole row, so hiding it takes the box and the name
        // along.
        if (Language.IsAddionalLanguage(type))
            additional.Add(button.Node);
        return button;
    }

    /// <summary>
    /// Falls back to English for any other type, as NameOf does, so the ticked row and its name
    /// agree.
    /// </summary>
    private Toggle CheckBoxOf(Language.Type type) => type switch
    {
        Language.Type.Japanese => _jaCheckBox,
        Language.Type.ChineseTraditional => _zhtwCheckBox,
        Language.Type.Portuguese => _ptCheckBox,
        Language.Type.Spanish => _esCheckBox,
        _ => _enCheckBox,
    };
}
