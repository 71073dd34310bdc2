namespace Vantry.Journeys.Screens;

/// <summary>A spot event's play with the event's key: its download, and a win that reveals the spot's hint.</summary>
public sealed class EventTour : ScreenTour
{
    public EventTour()
        : base(firstScreen: 111)
    {
    }

    private const int AtticStage = 10201;

    [Theory]
    [MemberData(nameof(Languages))]
    public void An_event_play_and_its_hint_speak_the_language(string language)
    {
        // The next win is the last that the attic needs for its next level, which reveals its first hint.
        var attic = 0;
        Speak(language, user =>
        {
            var (stage, next) = (MasterData.Instance.Stage.ByID(AtticStage)!, MasterData.Instance.Stage.ByID(AtticStage + 1)!);
            attic = stage.spot_id;
            user.SpotData.SetSpotLevel(attic, stage.level);
            user.SpotData.SetPlayCount(attic, next.required_play_count - 1);
        });

        // Some weeks on, the attic is the spot of the limited event.
        Player.EnterTown();
        for (var days = 0; LimitedEventUtil.GetCurrentEvent()?.spot_id != attic; days++)
        {
            Assert.True(days < 60, "The attic's event never comes.");
            Host.Time.Advance(TimeSpan.FromDays(1));
        }

        User.AddItem(ItemType.SpotKey, LimitedEventUtil.GetCurrentEvent()!.key_id, 1);
        GlobalCanvas.Transition(SceneName.Map);
        Player.SettleInTown();

        Player.Tap<MapUI>("mp_event");
        Player.Tap<LimitedEvent>("ev_special_tab");
        Check<LimitedEvent>("event_attic");
        Player.Tap<SpotDetail>("Play");
        Check<CommonPopup>("event_download");
        Player.Accept();
        Player.FindEveryTarget();
        FinishResult();
        SettleInTown("after_event");
        AssertAllFit();
    }
}
