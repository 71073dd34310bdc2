namespace Vantry.Game;

/// <summary>A page of rewards: a header, a scrolling list of rows, and the way back to the ranking.</summary>
public abstract class WeeklyRankingRewardLayer : Component
{
    [Authored]
    private protected Node _headerText = null!;

    [Authored]
    private protected ScrollView _scrollView = null!;

    [Authored]
    private protected Button _weeklyRankingButton = null!;

    public WeeklyRankingModel Model { get; set; } = null!;

    private WeeklyRankingEvent Event => field ??= Node.GetInParents<WeeklyRankingEvent>();

    /// <summary>Shows the displayed season's rewards from the top.</summary>
    public void ReloadView()
    {
        _headerText.SetActive(!Model.ShowsPreviousSeason);
        var content = _scrollView.Content;
        content.DestroyImmediateAllChildren();
        FillRows(Model.DisplayedSeason, content);
        _scrollView.Offset = 0;
    }

    /// <summary>Adds the season's rows to the emptied list.</summary>
    private protected abstract void FillRows(RankingSeasonData season, RectNode content);

    protected override void OnCreate() => _weeklyRankingButton.Clicked += () =>
    {
        _weeklyRankingButton.Node.LocalScale = Vector2.One;
        Event.OnSwitchLayer?.Invoke(LayerType.WeeklyRanking);
    };
}
