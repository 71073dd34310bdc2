/*
 * Shows a resident's portrait, friendship level and gauge. Show puts all of it at rest and records
 * the level, which UpdateFriendship needs to work out how many turns to run.
 * PlayFriendshipProgressAnimation takes both ends from its caller instead, and neither reads nor
 * changes the recorded level.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The card of a resident who is given presents.</summary>
public sealed class ResultPresentPopup : ResultCard
{
    public static readonly Template<ResultPresentPopup> Template = new(() => Build<ResultPresentPopup>(
        "rt_friendship", Tone.Coral, popup => LevelStar(popup._friendshipLevel = Heading(), 104)));

    private readonly AssetBundleSpriteLoader _spriteLoader = new();

    [Authored]
    private Label _friendshipLevel = null!;

    private int _currentFriendshipLevel;

    public void Show(int residentId, int friendshipLevel, float friendshipRate)
    {
        Present(LocalizeUtil.GetResidentName(residentId));
        var illustration = AssetBundleName.GetResidentStandIllust(residentId);
        _spriteLoader.ReplaceSprite(illustration, illustration, Illust);
        UpdateFriendship(friendshipLevel, friendshipRate, animate: false);
    }

    /// <param name="animate">Whether the gauge runs there, once round for each level gained.</param>
    public void UpdateFriendship(int friendshipLevel, float friendshipRate, bool animate)
    {
        // From level 3 at 0.4 to level 5 at 0.2 makes 2 turns, so the bar runs from 0.4 to 2.2.
        // This must be worked out before the recorded level is overwritten.
        var turns = friendshipLevel - _currentFriendshipLevel;
        _currentFriendshipLevel = friendshipLevel;
        _friendshipLevel.SetNumber(friendshipLevel);
        if (animate)
            Bar.Play(Bar.ProgressBar.FillAmount, turns + friendshipRate, ResultView.AnimationDuration, Rest);
        else
            Rest();

        // After a run to 2.2 this leaves the fill at 0.2, the share within the new level.
        void Rest() => Bar.ProgressBar.FillAmount = friendshipRate;
    }

    /// <summary>The whole way in one run, of at most one turn.</summary>
    public void PlayFriendshipProgressAnimation(
        int lvBefore, float rateBefore, int lvAfter, float rateAfter, Action onCompleted)
    {
        _friendshipLevel.SetNumber(lvBefore);
        // The new level appears only once the bar has arrived, and the caller is told after that.
        Bar.Play(rateBefore, rateAfter, ResultView.AnimationDuration, () =>
        {
            _friendshipLevel.SetNumber(lvAfter);
            onCompleted();
        });
    }

    protected override void OnDestroy() => _spriteLoader.Dispose();
}
