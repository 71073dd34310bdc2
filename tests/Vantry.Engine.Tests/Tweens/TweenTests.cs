/*
 * Runs tweens and sequences on a headless host and compares the node's position, frame by frame,
 * with values worked out by hand. The constructor fixes the clock at ten frames a second, so each
 * step is 0.1 s and the expected lists can be read as a timeline. XOver advances the host and
 * samples X, while Note makes callbacks that write to the shared _calls list, which shows both the
 * order and the number of calls.
 */
namespace Vantry.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];
    private readonly Node _node;

    public TweenTests()
    {
        App.Clock.TargetFrameRate = 10;
        _node = _host.Spawn(new Node());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATweenReadsItsStartAfterTheDelayAndRunsWhileHidden()
    {
        var tween = _node.TweenLocalX(10, 0.4f).WithDelay(0.2f).OnStart(Note("start")).OnComplete(Note("end"));
        _node.SetActive(false);
        _node.LocalPosition = new Vector2(2, 5);

        // Two frames of delay leave X at 2, the value set after the tween was made. The default
        // curve then slows towards the end: a quarter of the way in time gives 1 - 0.75² = 0.4375,
        // and 2 + 8 × 0.4375 = 5.5.
        Assert.Equal([2, 2, 5.5, 8, 9.5, 10], XOver(6));
        Assert.Equal(new Vector2(10, 5), _node.LocalPosition);
        Assert.Equal(["start", "end"], _calls);
        Assert.False(tween.KeepWaiting);
    }

    [Theory]
    [InlineData(true, 2, new double[] { 3, 4, 3, 0, 0 })]
    [InlineData(true, Tween.Endless, new double[] { 3, 4, 3, 0, 3 })]
    [InlineData(false, 2, new double[] { 3, 0, 3, 4, 4 })]
    public void LoopsTurnBackOrStartAgain(bool turnsBack, int loops, double[] expected)
    {
        // Two frames make one pass, and half the time covers three quarters of the way, hence 3
        // and then 4. There-and-back counts the return as a loop of its own. With Repeat, the
        // frame that ends a pass already shows the start of the next one, so 0 appears where 4
        // might be expected.
        var tween = _node.TweenLocalX(4, 0.2f);
        _ = turnsBack ? tween.ThereAndBack(loops) : tween.Repeat(loops);
        Assert.Equal(expected, XOver(5));
    }

    [Fact]
    public void ASequenceRunsItsPartsInOrderAndRepeatsFromTheSameStart()
    {
        Tween.Sequence()
            .Append(_node.TweenLocalX(4, 0.2f))
            .Join(_node.TweenRotationBy(-190, 0.1f).OnComplete(Note("turned")))
            .AppendInterval(0.1f)
            .AppendCallback(Note("paused"))
            .Append(_node.TweenLocalX(8, 0.2f))
            .Repeat(2)
            .OnComplete(Note("end"));

        // One round takes 0.5 s: two frames to 4, one of pause, two to 8. The fifth frame shows 0
        // and not 8 because the second round has begun by then.
        Assert.Equal([3, 4, 4, 7, 0, 3, 4, 4, 7, 8], XOver(10));
        Assert.Equal(["turned", "paused", "turned", "paused", "end"], _calls);
        // The relative turn starts from the same angle in both rounds, so it does not add up to
        // -380, and the angle is not wrapped to 170 either.
        Assert.Equal(-190, _node.LocalRotation);
    }

    [Theory]
    [InlineData(false, 3, "")]
    [InlineData(true, 8, "between end")]
    public void KillingStopsASequenceWhereItStandsOrCompletesIt(bool complete, float x, string calls)
    {
        var sequence = Tween.Sequence()
            .Append(_node.TweenLocalX(4, 0.2f)).AppendCallback(Note("between")).Append(_node.TweenLocalX(8, 1))
            .OnComplete(Note("end"));
        // One frame brings X to 3. Completing from there must still run the callback in the middle
        // before the one at the end.
        _host.Step();
        sequence.Kill(complete);
        // A second kill has nothing left to act on: it neither moves the node nor repeats a
        // callback.
        sequence.Kill(complete: true);

        Assert.Equal([x, x], XOver(2));
        Assert.Equal(calls, string.Join(' ', _calls));
    }

    [Fact]
    public void KillingByTargetReachesIntoSequencesAndSparesOtherTargets()
    {
        var sprite = _node.Add<SpriteRenderer>();
        sprite.TweenAlpha(0, 1);
        Tween.Sequence().Append(_node.TweenLocalX(4, 0.1f)).AppendInterval(0.2f).Repeat(Tween.Endless);
        // After 0.2 s the sequence is in its interval, yet the node must still count as tweened.
        _host.Step(2);
        Assert.True(Tween.IsTweening(_node));

        Tween.KillAll(_node);
        Assert.Equal((false, true), (Tween.IsTweening(_node), Tween.IsTweening(sprite)));
        // The round would have started again from 0 on the first of these frames if the sequence
        // were still alive.
        Assert.Equal([4, 4, 4], XOver(3));
        Tween.KillAll(sprite, complete: true);
        Assert.Equal(Color.White with { A = 0 }, sprite.Color);
    }

    [Fact]
    public void ADestroyedTargetEndsItsTweensSilently()
    {
        var alone = _node.TweenScale(2, 1).OnComplete(Note("scaled"));
        var endless = Tween.Sequence().Append(_node.TweenLocalX(1, 0.2f)).Repeat(Tween.Endless);
        // Only the tween of the lost target drops out here; the sequence itself goes on to its
        // callback.
        Tween.Sequence().Append(_node.TweenLocalY(1, 0.2f)).AppendCallback(Note("went on"));
        _node.Destroy();
        _host.Step(4);

        Assert.False(alone.IsActive || endless.IsActive);
        Assert.Equal(["went on"], _calls);
    }

    [Fact]
    public void DelayedCallsIgnoreTheTimeScaleAndAFailingOneEndsOnlyItself()
    {
        _host.Log.ExpectErrors = true;
        App.Clock.TimeScale = 0;
        Tween.Sequence().AppendInterval(0.1f).AppendCallback(Note("scaled"));
        // This callback runs even though scaled time stands still. It gives one of the two errors
        // counted below, so the tween must end at its first failure and not throw again on each
        // frame.
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        Tween.DelayedCall(0.3f, () => throw new InvalidOperationException());
        // Falls due on the same frame as the failing call before it, and must run all the same.
        Tween.DelayedCall(0.3f, Note("real"));

        _host.Step(2);
        Assert.Empty(_calls);
        _host.Step();
        Assert.Equal(["real"], _calls);
        Assert.Equal(2, _host.Log.TakeErrors().Length);
    }

    [Fact]
    public void APathPassesThroughItsPointsAtAnEvenSpeed()
    {
        Vector2[] points = [new(0, 0), new(2, 2), new(10, 0)];
        // Ten seconds at ten frames a second make 100 strides. The second leg is much longer than
        // the first, so giving both the same time would break the limit on the ratio of strides.
        _node.TweenPath(points, 10).WithEase(Ease.Linear);
        List<Vector2> places = [_node.Position];
        for (var i = 0; i < 100; i++)
        {
            _host.Step();
            places.Add(_node.Position);
        }

        var strides = places.Zip(places.Skip(1), Vector2.Distance).ToList();
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.6f);
        Assert.Contains(places, place => Vector2.Distance(place, points[1]) < 0.1f);
        Assert.Equal(points[^1], places[^1]);
    }

    private Action Note(string call) => () => _calls.Add(call);

    /// <summary>
    /// Steps before it reads, so the first entry is the position after one frame, not the one at
    /// the call.
    /// </summary>
    private double[] XOver(int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            _host.Step();
            return Math.Round(_node.LocalPosition.X, 3);
        }),
    ];
}
