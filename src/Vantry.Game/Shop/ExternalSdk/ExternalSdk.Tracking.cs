/*
 * Turns what happens in the game into events for the analytics, attribution and offerwall
 * services. The Track methods choose the service, event name and keys, and some report to more
 * than one. SendOfferwallEvent is the common way to the offerwall, while Text and LevelCodeOf
 * bring values into the form that is reported. Nothing is kept between calls, and the services are
 * looked up anew for each event.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantry.Game;

public static partial class ExternalSdk
{
    /// <summary>
    /// The invariant culture keeps numbers the same whatever the device's language, which matters
    /// because they also become parts of event names.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every event that the game reports. Dashboards are built on these names, keys and formats.</summary>
    public static partial class Tracking
    {
        /// <summary>The player levels that count as milestones.</summary>
        public static readonly ImmutableArray<int> AttributionEventLevel = [25, 30, 35];

        private static IAnalytics Analytics => PlatformServices.Current.Analytics;

        private static IAttribution Attribution => PlatformServices.Current.Attribution;

        /// <summary>
        /// Matches digits, a hyphen and digits anywhere in the text, as the pattern has no anchors.
        /// </summary>
        [GeneratedRegex(@"\d+-\d+")]
        private static partial Regex LevelCode { get; }

        public static void TrackEvent(string eventName) => Attribution.Send(eventName);

        /// <summary>
        /// A quantity of 1 stands for a plain occurrence. TrackStageClear passes the play time
        /// there instead, and the gem events pass the number of gems.
        /// </summary>
        public static void SendOfferwallEvent(
            string category, string eventName, string? parameter1 = null, string? parameter2 = null, int quantity = 1)
            => Offerwall.TrackEvent(category, eventName, parameter1, parameter2, quantity);

        /// <summary>
        /// The id is part of the offerwall event's name, so tutorial 3 is sent as
        /// "TutorialCompletion3". The finish flag goes to the attribution service alone.
        /// </summary>
        public static void TrackTutorial(bool finish, int id)
        {
            Attribution.Send(
                "af_tutorial_completion", ("af_success", finish ? "true" : "false"), ("af_content_id", Text(id)));
            SendOfferwallEvent("Tutorial", "TutorialCompletion" + Text(id));
        }

        /// <summary>
        /// Analytics and the offerwall get every level passed in, the attribution service only an
        /// exact milestone: 30 is sent there, 31 is not.
        /// </summary>
        public static void TrackUserLevel(int level)
        {
            Analytics.Send("user_level", ("level", level));
            if (AttributionEventLevel.Contains(level))
                Attribution.Send("af_level_achieved", ("af_level", Text(level)));
            Offerwall.SetUserLevel(level);
        }

        /// <summary>
        /// The level sent is the player's, not the spot's, and is read from the save, so one must
        /// exist.
        /// </summary>
        public static void TrackSpotBuilding(int spotId) => Attribution.Send(
            "build_spot", ("af_level", Text(UserData.Instance.Level.CurrentValue)), ("af_content_id", Text(spotId)));

        public static void TrackSpotLevel(int spotId, int level) =>
            Analytics.Send("spot_level", ("id", spotId), ("level", level));

        public static void TrackResidentLevel(int residentId, int level) =>
            Analytics.Send("character_level", ("id", residentId), ("level", level));

        public static void TrackTresure(bool opened) => SendOfferwallEvent("", "Treasure", opened ? "Open" : "Discard");

        public static void TrackTresurePercentage(int openedPercentage) =>
            Analytics.Send("treasure_open", ("percentage", openedPercentage));

        /// <summary>
        /// Each stage has an event name of its own, such as "spot_clear_12" for stage 12.
        /// </summary>
        public static void TrackStageClearPercentage(int stageId, int percentage) =>
            Analytics.Send("spot_clear_" + Text(stageId), ("percentage", percentage));

        /// <param name="type">Is not reported.</param>
        public static void TrackEventSpotPlay(int spotId, int type) =>
            SendOfferwallEvent("Play", "PlayEventSpot", Text(spotId));

        /// <param name="puzzleLevel">The layout's name, of which a part such as "3-2" is reported.</param>
        public static void TrackStagePlay(int stageId, string puzzleLevel) =>
            SendOfferwallEvent("Play", "PlayStage", Text(stageId), LevelCodeOf(puzzleLevel));

        /// <inheritdoc cref="TrackStagePlay"/>
        public static void TrackStageClear(int stageId, string puzzleLevel, int playTime) =>
            SendOfferwallEvent("Play", "ClearStage", Text(stageId), LevelCodeOf(puzzleLevel), playTime);

        /// <param name="remainingTime">Is not reported.</param>
        public static void TrackUseExtendTime(int stageId, int remainingTime) =>
            SendOfferwallEvent("Play", "UseExtendTime", Text(stageId));

        /// <inheritdoc cref="TrackUseExtendTime"/>
        public static void TrackUseHint(int stageId, int remainingTime) =>
            SendOfferwallEvent("Play", "UseHint", Text(stageId));

        /// <summary>
        /// Takes the first match only: "stage_12-3_b" gives "12-3". A name without such a part
        /// gives null, and the event is still sent.
        /// </summary>
        private static string? LevelCodeOf(string puzzleLevel) =>
            LevelCode.Match(puzzleLevel) is { Success: true } code ? code.Value : null;
    }
}
