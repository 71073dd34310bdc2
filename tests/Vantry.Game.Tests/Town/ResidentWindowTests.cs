/*
 * Opens the windows for a newly met resident and for a new costume, and checks what they show, how
 * they answer and when the music returns. Windows are pushed on the UI stack with PushPrefab and
 * then given their ids through Show. The item icons are loaded in the constructor, before any
 * window is built.
 */
namespace Vantry.Game.Tests;

public sealed class ResidentWindowTests : TownTest
{
    public ResidentWindowTests() => LoadItemIcons();

    [Theory]
    [InlineData(0, "resident_stand_2", "Posy")]
    [InlineData(2, "costume_stand_2", "Raincoat")]
    public void A_newcomer_is_shown_as_dressed_with_its_present(int costumeId, string picture, string name)
    {
        AddPackage(picture);

        Groups.PushPrefab(MapResidentEncounterWindow.Template).Show(2, costumeId);
        Settle();

        Assert.Contains(Groups.Top.Node.FindAllInChildren<Image>(), image => image.Sprite?.Name == picture);
        Assert.Contains($"{name} has come to town!", TextsOf(Groups.Top));
        Assert.Contains(TextsOf(Groups.Top), text => text.Contains("Carrot"));
        Answer(Shown("ui_ok").Get<Button>());
        AssertSceneIsFree();
    }

    [Theory]
    [InlineData("ui_ok", "ok")]
    [InlineData("costume_put_on", "put on 2")]
    [InlineData(null, "ok")]
    public void A_new_costume_gets_exactly_one_answer_after_its_window_is_gone(string? button, string answer)
    {
        var window = Groups.PushPrefab(MapResidentNewCostumeWindow.Template);
        // A callback that runs while a window is still on the stack notes "early", so the expected
        // text also proves that the pop came first.
        window.OnOk = () => Notes.Add(Groups.HasUI ? "early" : "ok");
        window.OnPutOnCostume = id => Notes.Add(Groups.HasUI ? "early" : $"put on {id}");
        window.Show(2, 2);
        // This press comes in the frame of the show and must be ignored. Otherwise the put-on case
        // would get "ok".
        Host.PressBack();
        Settle();

        if (button is not null)
            Host.Tap(Shown(button));
        // Without a button this press is the answer. After a button it must add nothing.
        Host.PressBack();
        Settle();

        Assert.Equal([answer], Notes);
    }

    [Fact]
    public void The_music_waits_for_the_last_of_a_row_of_windows()
    {
        var music = App.Resources.Sound("bgm_title");
        AudioManager.Instance.ChangeBGM(music);
        var first = Groups.PushPrefab(MapResidentEncounterWindow.Template);
        // The second window is pushed from within the pop of the first, which leaves no gap for
        // the music to start in.
        first.OnPoppedFromStack += () => Groups.PushPrefab(MapResidentNewCostumeWindow.Template).Show(1, 0);

        first.Show(1, 0);
        Answer(Shown("ui_ok").Get<Button>());
        Assert.IsType<MapResidentNewCostumeWindow>(Groups.Top);
        Assert.Null(AudioManager.Instance.BGM);

        // The second window is still open, so the music returns after the length of its sound and
        // not on its closing.
        Host.StepSeconds(App.Resources.Sound("se_new_costume").Length);
        Assert.Equal(music, AudioManager.Instance.BGM);
    }
}
