namespace Vantry.Game;

// The way of an icon to a card. It is measured on the canvas, so that it is the same at any zoom of the puzzle.
public sealed partial class ResultView
{
    private const float CanvasUnitsPerLength = 100;
    private const float LiftSeconds = 0.25f;
    private const float TakeOffSeconds = 0.5f;
    private const float TakeOffIntervalSeconds = 0.025f;

    /// <summary>Counts in an icon's items.</summary>
    /// <returns>What shows them on the gauge once they have arrived, and whether the gauge can take no more.</returns>
    private delegate (Action Show, bool IsFull) Give(int count);

    private static Sequence Flight(ResultDropItem icon, Node target, float takeOff, float speed)
    {
        var image = icon.ItemIcon();
        var node = image.Node;
        node.SetParent(target, keepWorldPosition: true);
        image.Color = image.Color with { A = 0 };
        icon.FadeOut(LiftSeconds);

        var from = node.LocalPosition;
        var rise = App.Random.Range(-0.25f, 1.5f) * CanvasUnitsPerLength;
        var path = new CatmullRomPath([from, new Vector2(from.X / 2, rise), Vector2.Zero]);
        var seconds = from.Length() / CanvasUnitsPerLength / speed;
        return Tween.Sequence()
            .Append(node.TweenScale(node.LocalScale * 2, LiftSeconds))
            .Join(image.TweenAlpha(1, LiftSeconds))
            .Insert(takeOff, Tween.Value(0, 1, seconds, share => node.LocalPosition = path.At(share))
                .WithEase(Ease.QuadraticInOut))
            .Insert(takeOff + (0.75f * seconds), node.TweenScale(0, 0.25f * seconds))
            .AppendCallback(() => image.Enabled = false);
    }

    /// <summary>The icons of an item, nearest to the card first.</summary>
    private List<ResultDropItem> IconsOf(ItemType type, int itemId, bool includeTreasure, ResultCard card) =>
    [
        .. _cachedDroppedItems
            .Where(icon => icon.ItemType == type && icon.ItemId == itemId && (includeTreasure || !icon.IsTreasure()))
            .OrderBy(icon => Vector2.DistanceSquared(icon.Node.Position, card.Target.Position)),
    ];

    /// <summary>Flies icons until the gauge is full. Without any it ends at once.</summary>
    private IEnumerator<Wait> Fly(List<ResultDropItem> icons, ResultCard card, string hitTrigger, Give give)
    {
        if (icons.Count == 0)
            yield break;

        var speed = 8 + (4 * (1 - Math.Min(icons.Count * 0.125f, 1)));
        var flights = Tween.Sequence();
        foreach (var (index, icon) in icons.Index())
        {
            var (show, isFull) = give(icon.ItemCount);
            var flight = Flight(icon, card.Target, TakeOffSeconds + (TakeOffIntervalSeconds * index), speed);
            flights.Insert(0, flight.AppendCallback(index == 0 ? show + Hit : show));
            if (isFull)
                break;
        }

        yield return AddTween(flights.AppendInterval(AnimationWait));
        _se.StopProgressGage();

        void Hit()
        {
            Animator.SetTrigger(hitTrigger);
            card.Celebrate();
            _se.PlayProgressGage();
        }
    }

    private void SkipFlights(List<ResultDropItem> icons, ResultCard card, string flag)
    {
        icons.ForEach(icon => icon.Hide());
        StopAllAnimation(invokeOnComplete: false);
        foreach (var image in card.Target.Children)
            image.Destroy();

        Animator.Play(PresentFlag, normalizedTime: 1);
        Animator.SetBool(Animator.Hash(flag), true);
        SetSkipPanelEnabled(false);
        _se.PlayProgressGage();
    }
}
