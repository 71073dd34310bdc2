using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>
/// The group's points on a bar with a step for each reward: a reward reached fills its whole step, the next one fills
/// in proportion. Of its <see cref="RewardCount"/> balloons it shows one for each reward that the season hands out.
/// </summary>
public sealed class WeeklyRankingGroupPointLayer : Component
{
    public const int RewardCount = 7;
    public const float PointProgressBarScaleLength = 120;
    public const float PointProgressBarOffset = 5;
    public const float PointProgressIconDefaultPosX = -415;
    private const float BarHeight = 30;
    private const float BarY = -26;
    private const float TrackLeftRim = 7.5f;

    public static readonly Template<WeeklyRankingGroupPointLayer> Template = new(() =>
        Compose<WeeklyRankingGroupPointLayer>(layer =>
        {
            var track = layer._track = Slab(Theme.DarkWood, cornerRadius: BarHeight / 2)
                .Anchored(Anchor.Center, PointProgressIconDefaultPosX - TrackLeftRim, BarY)
                .Size(TrackLength(RewardCount), BarHeight + 10).Named("Track");
            track.RectNode.Pivot = new Vector2(0, 0.5f);
            layer._pointProgressBar = Slab(Theme.Gold, cornerRadius: BarHeight / 2)
                .Anchored(Anchor.Center, PointProgressIconDefaultPosX, BarY).Size(PointProgressBarOffset, BarHeight)
                .Named("PointBar");
            layer._pointProgressBar.RectNode.Pivot = new Vector2(0, 0.5f);
            layer._pointProgressIcon = Icon("SpotDetail/magnifier", 60).CenteredOn(Anchor.Center, y: BarY)
                .Named("PointMarker");
            layer._pointRewardBalloons = [.. Enumerable.Range(0, RewardCount).Select(i =>
                WeeklyRankingGroupPointRewardBalloon.Template.Build().CenteredOn(Anchor.Center, StepX(i), BarY + 66))];
            layer._rewardPointTexts = [.. Enumerable.Range(0, RewardCount).Select(i =>
                Caption().CenteredOn(Anchor.Center, StepX(i), BarY - 38))];
            var total = Column(Caption("wr_group_point"), layer._comulativePoint = Heading().Tinted(Theme.Coral))
                .Gap(0).CenteredOn(Anchor.Center, -500, BarY);
            return Stack([
                track, layer._pointProgressBar, .. layer._rewardPointTexts, .. layer._pointRewardBalloons,
                layer._pointProgressIcon, total,
            ]).Size(1120, 170);
        }));

    [Authored]
    private Image _track = null!;

    [Authored]
    private Image _pointProgressBar = null!;

    [Authored]
    private Image _pointProgressIcon = null!;

    [Authored]
    private Label _comulativePoint = null!;

    [Authored]
    private Label[] _rewardPointTexts = [];

    [Authored]
    private WeeklyRankingGroupPointRewardBalloon[] _pointRewardBalloons = [];

    /// <summary>The length of the bar for a group's score over the rewards' requirements, lowest first.</summary>
    public static float BarLength(int groupScore, IEnumerable<int> requiredScores)
    {
        var (length, previous) = (0f, 0);
        foreach (var required in requiredScores)
        {
            if (groupScore < required)
                return length + ((float)(groupScore - previous) / (required - previous) * PointProgressBarScaleLength);

            previous = required;
            length += PointProgressBarScaleLength;
        }

        return length;
    }

    public void ReloadData(RankingSeasonData data)
    {
        _comulativePoint.Text = LocalizedString.ReplaceWithKey("wr_point_format", "point", data.GroupScore);

        // A season with more rewards than the bar has steps shows the first of them; the steps of a season with fewer
        // show nothing beyond its last, not even what a season shown before left there.
        var rewards = data.PointRewardDataList;
        for (var i = 0; i < RewardCount; i++)
        {
            var isFilled = i < rewards.Count;
            _rewardPointTexts[i].Node.SetActive(isFilled);
            _pointRewardBalloons[i].Node.SetActive(isFilled);
            if (!isFilled)
                continue;

            var points = rewards[i].required_score;
            _rewardPointTexts[i].Text = LocalizedString.ReplaceWithKey("wr_point_format", "point", points);
            _pointRewardBalloons[i].SetData(rewards[i], data.GroupScore);
        }

        // The track ends with the season's last step, so that a bar full to it reads as all the rewards won.
        var track = _track.RectNode;
        track.Size = track.Size with { X = TrackLength(Math.Min(rewards.Count, RewardCount)) };

        var length = BarLength(data.GroupScore, data.PointRewardDataList.Select(reward => reward.required_score));
        var bar = _pointProgressBar.RectNode;
        bar.Size = bar.Size with { X = length + PointProgressBarOffset };
        var icon = _pointProgressIcon.RectNode;
        icon.AnchoredPosition = icon.AnchoredPosition with { X = length + PointProgressIconDefaultPosX };
    }

    private static float TrackLength(int steps) =>
        PointProgressBarOffset + (steps * PointProgressBarScaleLength) + 10;

    private static float StepX(int index) => PointProgressIconDefaultPosX + ((index + 1) * PointProgressBarScaleLength);
}
