/*
 * Pages through the slide show in two languages, checking picture, selected dot and hint on each
 * page.
 */
namespace Vantry.Game.Tests;

public sealed class SlideShowTests : TownTest
{
    [Fact]
    public void Next_walks_to_the_last_slide_in_a_third_language_also_after_a_japanese_showing()
    {
        // Spanish has no pictures of its own and falls back to the English ones. Japanese runs
        // first, so pictures kept from that showing would be noticed.
        foreach (var (language, slides) in new[] { ("ja", "ja"), ("es", "en") })
        {
            User.CurrentLanguage = language;
            Groups.PushPrefab(SlideShowPresenter.Template).OnOpen();
            for (var page = 1; page <= 3; page++)
            {
                Settle();
                var sprites = Groups.Top.Node.FindAllInChildren<Image>().Select(image => image.Sprite).ToList();
                Assert.Contains(App.Resources.Sprite($"Slides/hint_{page}_{slides}"), sprites);
                Assert.Single(sprites, App.Resources.Sprite("Slides/dot_selected"));
                Assert.Equal(LocalizedString.Get($"slide_hint_{page}"), TextsOf(Groups.Top)[1]);
                // Pages 1 and 2 lead on with the next button; page 3 closes with OK.
                Host.Tap(Shown(page < 3 ? "slide_next" : "ui_ok"));
            }

            Settle();
            AssertSceneIsFree();
        }
    }
}
