/*
 * Builds the board and the mark above it, and decides as it starts whether the mark shows, from
 * the player's daily record. A tap on the balloon later finds the board in the tree and calls
 * StopEffect.
 */
namespace Vantry.Game;

/// <summary>The notice board, which shows that the day's coins are still to be had from the balloon.</summary>
public sealed class MapBoard : MapClickable
{
    [Authored]
    private Node _rewardPopup = null!;

    public static MapBoard Build(Vector2 position)
    {
        var node = new Node(nameof(MapBoard)) { LocalPosition = position, Layer = Constant.Layer.MapClickable };
        node.Add(new SpriteRenderer { Sprite = App.Resources.Sprite("Town/board") });
        node.Add<AutoSortOrder>();
        node.Add(new BoxCollider { Size = new Vector2(1.6f, 1.8f), Offset = new Vector2(0, 0.9f) });
        var popup = node.AddChild(MapMarker.Build("Town/board_mark", height: 0.06f, period: 2.4f).Node.Parent!);
        // Moves the marker's root, as the sign inside it is animated. 1.8 is also the top of the
        // collider: 0.9 + 1.8 / 2.
        popup.LocalPosition = new Vector2(0, 1.8f);
        return node.Add(new MapBoard { _rewardPopup = popup });
    }

    public void StartEffect() => _rewardPopup.SetActive(true);

    public void StopEffect() => _rewardPopup.SetActive(false);

    protected override void OnStart()
    {
        if (UserData.Instance.DailyAdData.EnableBoardReward())
            StartEffect();
        else
            StopEffect();
    }
}
