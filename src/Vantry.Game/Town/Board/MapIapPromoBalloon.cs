namespace Vantry.Game;

/// <summary>Drifts across the town once in a visit. A tap brings a promotion, and once a day some coins.</summary>
public sealed class MapIapPromoBalloon : MapClickable
{
    private const float MinDelay = 3;
    private const float MaxDelay = 5;
    private const float MoveDuration = 50;

    /// <summary>The ways that it may take.</summary>
    [Authored]
    private TownFlight[] _crossings = [];

    [Authored]
    private Node _popup = null!;

    private static UserData User => UserData.Instance;

    internal IReadOnlyList<TownFlight> Crossings => _crossings;

    // It keeps out of the way of every tutorial.
    private static bool MayFly =>
        UserData.IsTutorialFinished
        && !User.DecoData.IsTutorial(DecoTutorialProgress.FirstDeco)
        && (User.Level.CurrentValue < MapPresenter.GachaLevel || User.LotteryTutorialFinished);

    /// <summary>
    /// It crosses from either side, rising a little from the height that the plan gives it: as the town opens, that
    /// keeps it between the HUD's header and its footer, where it can be caught.
    /// </summary>
    public static MapIapPromoBalloon Build(TownPlan plan)
    {
        const float Margin = 2;
        const float Rise = 2;
        var (left, right, y) = (plan.Ground.Min.X - Margin, plan.Ground.Max.X + Margin, plan.Balloon.Y);
        var node = new Node(nameof(MapIapPromoBalloon)) { Layer = Constant.Layer.MapClickable };
        var order = Constant.SortingOrder.MapBackgroundMax + 10;
        // It is shown beyond the edge of the town and drifts into view while nothing else changes, so its pictures are
        // ready before they are seen.
        var balloon = App.Resources.Sprite("Town/balloon");
        node.Add(new SpriteRenderer { Sprite = balloon, SortingOrder = order, ReadyOutOfView = true });
        node.Add(new BoxCollider { Size = new Vector2(2, 3.8f), Offset = new Vector2(0, 1.9f) });
        var mark = MapMarker.Build("Town/board_mark", height: 0.06f, period: 2.4f);
        var popup = node.AddChild(mark.Node.Parent!);
        (popup.LocalPosition, mark.SortingOrder, mark.ReadyOutOfView) = (new Vector2(0, 2.8f), order, true);
        return node.Add(new MapIapPromoBalloon
        {
            _popup = popup,
            _crossings =
            [
                new(new(left, y), new(right, y + Rise), MoveDuration),
                new(new(right, y), new(left, y + Rise), MoveDuration),
            ],
        });
    }

    public override void OnClicked(MapPresenter? map)
    {
        SetShown(false);
        Node.Parent?.FindInChildren<MapBoard>()?.StopEffect();
        var place = Node.Position;
        Action? drop = GrantDailyCoins() ? () => map?.DropBoardReward(place) : null;
        if (AdPromoManager.Instance.IsReady(AdPromoManager.BalloonPlacementId))
        {
            drop?.Invoke();
            StartRoutine(Promote());
        }
        else
        {
            var ad = GlobalCanvas.UIStack.PushPrefab(MapInterstitialAd.Template);
            ad.OnPoppedFromStack += drop;
            ad.ShowAd();
        }
    }

    protected override void OnCreate()
    {
        SetShown(false);
        if (MayFly)
            StartRoutine(Cross(_crossings.Random()!));
    }

    private static bool GrantDailyCoins()
    {
        if (!User.DailyAdData.EnableBoardReward())
            return false;

        User.DailyAdData.UpdateBoardRewardActivateTime();
        User.DroppedItem.AddItem(ItemType.Coin, 0, MasterData.Instance.Constant.board_ad_reward_coin);
        User.Save();
        return true;
    }

    private static IEnumerator<Wait> Promote()
    {
        using var blocking = new TouchBlockingScope();
        var hasEnded = false;
        AdPromoManager.Instance.ShowPromotion(AdPromoManager.BalloonPlacementId, _ => hasEnded = true);
        yield return Wait.Until(() => hasEnded);
    }

    private IEnumerator<Wait> Cross(TownFlight crossing)
    {
        Node.Position = crossing.From;
        yield return Wait.Seconds(App.Random.Range(MinDelay, MaxDelay));
        SetShown(true);
        yield return Node.TweenPosition(crossing.To, crossing.Duration).WithEase(Ease.Linear);
        SetShown(false);
    }

    private void SetShown(bool shown) =>
        _popup.ActiveSelf = Get<SpriteRenderer>().Enabled = Get<Collider>().Enabled = shown;
}
