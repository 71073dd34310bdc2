/*
 * Lays out a popup for trying text entry, switches and wrapped text in several scripts. All of it
 * is built in the template, with SwitchedOn and Greeting as helpers, and no handler reads the
 * field or the toggles. The popup has no OnCreate of its own: SamplePopup's connects the close
 * button, so the template must assign Closer.
 */
using Vantry.Game;
using static Vantry.Game.Kit;

namespace Vantry.Benchmarks;

/// <summary>A text field, toggles, and wrapped text in the five languages.</summary>
internal sealed class TextPopup : SamplePopup
{
    public static readonly Template<TextPopup> Template = new(() => Popup<TextPopup>(width: 1680, popup => Column(
        Ribbon(Headline().Showing("Welcome")),
        Row(
            Column(
                Balloon(Row(Body().Showing("Hello! What shall we call you?"))),
                Icon("Sample/rabbit", 150),
                Field(characterLimit: 8, Heading().Showing("Your name")),
                Row(Body().Showing("Music"), Spacer(), SwitchedOn(Switch())),
                Divider(),
                Row(Body().Showing("Sounds"), Spacer(), Switch()),
                Divider(),
                Row(Body().Showing("Show tips"), Spacer(), SwitchedOn(CheckBox())))
                .Gap(16).Width(480),
            Scroller(Column(
                Greeting("English", "Welcome to our little town! Can you find everything that is hidden here?"),
                Greeting("日本語", "ちいさな町へようこそ！かくれている「さがしもの」を、ぜんぶ見つけられるかな？"),
                Greeting("繁體中文", "歡迎來到我們的小鎮！這裡藏著許多「寶物」，你能把它們全部找出來嗎？", "Fonts/Chinese"),
                Greeting("Português", "Boas-vindas à nossa vila! Você consegue achar tudo o que está escondido?"),
                Greeting("Español", "¡Bienvenidos a nuestro pequeño pueblo! ¿Podrás encontrar todo lo que se esconde?"))
                .Gap(Theme.SmallGap)))
            .Gap(40),
        popup.Closer = CloseButton())));

    /// <summary>
    /// Returns the toggle it was given, so that the state can be set inside the layout expression.
    /// </summary>
    private static Toggle SwitchedOn(Toggle toggle)
    {
        toggle.IsOn = true;
        return toggle;
    }

    private static RowLayout Greeting(string language, string text, string font = "Fonts/Latin")
    {
        var (name, greeting) = (Caption().Showing(language), Body().Showing(text));
        // Both labels take the font, since the language's name is written in its own script too.
        // Only the Chinese greeting passes another font than the default.
        name.Font = greeting.Font = App.Resources.Font(font);
        // The fixed width of the name makes the greetings start at the same place in each card.
        return Card(Row(name.Width(150), greeting.Aligned(Anchor.Left).FillWidth()));
    }
}
