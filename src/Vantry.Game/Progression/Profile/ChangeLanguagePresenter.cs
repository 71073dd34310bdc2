namespace Vantry.Game;

public sealed class ChangeLanguagePresenter : Presenter<ChangeLanguageView, ChangeLanguageEvent>
{
    public void Open() => View.Show(Language.ConvertSuffixToType(UserData.Instance.CurrentLanguage));

    protected override void OnCreate()
    {
        Event.OnBack += () => View.Hide();
        Event.OnChangeLanguage += OnChangeLanguage;
    }

    // The title fetches every table and text again, so that nothing of the old language stays.
    private static void ChangeLanguageAndTransitionToTitle(string suffix)
    {
        var user = UserData.Instance;
        user.CurrentLanguage = suffix;
        user.Save();
        LocalizedString.Instance.LoadFromFile(user.CurrentLanguage);
        MasterData.Instance.ResetUpdatedTime();
        GlobalCanvas.Transition(SceneName.Title);
    }

    private static void OnChangeLanguage(Language.Type langType)
    {
        if (langType == Language.ConvertSuffixToType(UserData.Instance.CurrentLanguage))
            return;

        // Each language has a question of its own, asked in the present one.
        var suffix = Language.ConvertTypeToSuffix(langType);
        OpenConfirm(
            LocalizedString.Get("lng_confirm_title"),
            LocalizedString.Get("lng_confirm_body_" + suffix),
            () => ChangeLanguageAndTransitionToTitle(suffix));
    }
}
