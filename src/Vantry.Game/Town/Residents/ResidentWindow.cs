/*
 * Lays out a window with a resident's picture, words beside it and buttons below, and loads the
 * picture when the window is presented. Build takes the words and buttons from the content
 * function and stores the picture's component; Present relies on that component, swaps its image
 * and then opens the window.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Presents a resident at full length.</summary>
public abstract class ResidentWindow : CelebrationWindow
{
    [Authored]
    private PackagedImage _illust = null!;

    /// <summary>The picture, with words beside it and buttons below.</summary>
    protected static T Build<T>(string titleKey, string jingle, Func<T, (Component Words, Component Buttons)> content)
        where T : ResidentWindow, new() => Build<T>(width: 1240, titleKey, jingle, window =>
        {
            var (words, buttons) = content(window);
            window._illust = PackagedPicture(400, 452).Anchored(Anchor.Center);
            var stage = Inset(Stack(Rays(460), window._illust)).Size(480, 500);
            return [Row(stage, words.Width(600)).Gap(40).Padded(0, 12), buttons];
        });

    /// <param name="costumeId">0 for the default costume.</param>
    protected void Present(int residentId, int costumeId)
    {
        // A costume's picture is found by the costume id alone, so the resident id counts only for
        // costume 0: resident 7 with costume 12 loads the picture of costume 12.
        var picture = costumeId == 0
            ? AssetBundleName.GetResidentStandIllust(residentId)
            : AssetBundleName.GetCostumeStandIllust(costumeId);
        _illust.Replace(picture, picture);
        ShowWithJingle();
    }
}
