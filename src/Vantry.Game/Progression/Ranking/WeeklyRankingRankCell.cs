/*
 * Builds one row of the ranking and fills it from a user's record. The template creates all base
 * and crown images up front, and SetData passes them with the rank to RankMedal, which picks what
 * to show. A build therefore happens once, and later data only changes texts, icon and visibility.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A player of the ranking group: rank, icon, level, name and score.</summary>
public sealed class WeeklyRankingRankCell : Component
{
    public const float Height = 80;

    public static readonly Template<WeeklyRankingRankCell> Template = new(() => Compose<WeeklyRankingRankCell>(cell =>
    {
        cell._bases = [RankMedal.Base(0), RankMedal.Base(1), RankMedal.Base(2)];
        cell._crowns = [RankMedal.Crown(0), RankMedal.Crown(1), RankMedal.Crown(2)];
        // The crowns and the rank number share one box of fixed size, so the icon and name start
        // at the same place whichever crown is shown.
        var rank = Stack([.. cell._crowns, cell._rank = Heading().Outlined()]).Size(100, 64);
        var name = Column(
                cell._userName = Heading().Aligned(Anchor.Left).FillWidth(),
                cell._userLevel = Caption().Aligned(Anchor.Left).FillWidth())
            .Gap(0).FillWidth();
        var row = Row(
            rank,
            cell._userIcon = ItemIcon(64),
            name,
            Tag(Caption("wr_you")).Named("You").KeepNode(out cell._youIcon),
            cell._point = Heading().Tinted(Theme.Coral)).Padded(20, 4).Height(Height).FillWidth();
        // The bases are layered with the row instead of being placed in it, so switching them
        // doesn't shift its contents.
        return Stack([.. cell._bases, cell._baseNormal = RankMedal.Base(3), row]).Height(Height).FillWidth();
    }));

    /// <summary>
    /// Holds bases 0 to 2, in the same order as the crowns; base 3 is kept apart as the normal one.
    /// </summary>
    [Authored]
    private Image[] _bases = [];

    [Authored]
    private Image _baseNormal = null!;

    [Authored]
    private Image[] _crowns = [];

    [Authored]
    private Node _youIcon = null!;

    [Authored]
    private Label _rank = null!;

    [Authored]
    private ItemIconSprite _userIcon = null!;

    [Authored]
    private Label _userLevel = null!;

    [Authored]
    private Label _userName = null!;

    [Authored]
    private Label _point = null!;

    public void SetData(UserRankData data)
    {
        RankMedal.Show(data.Rank, _bases, _baseNormal, _crowns);
        // Set in both directions, so a row refilled with another player's data loses the marker.
        _youIcon.SetActive(data.user_id == UserData.Instance.ID);
        _rank.SetNumber(data.Rank);
        _userIcon.Replace(ItemType.UserIcon, data.user_icon);
        _userLevel.Text = LocalizedString.ReplaceWithKey("wr_user_level_format", "level", data.user_level);
        _userName.Text = data.user_name;
        _point.Text = LocalizedString.ReplaceWithKey("wr_rank_point_format", "point", data.score);
    }
}
