/*
 * Covers small helpers that share no state with each other: reference counting, random picks, the
 * spiral of dropped items, the drag threshold and prefab placeholders. The fixture's host supplies
 * the main-thread step that several of them wait for.
 */
using System.Runtime.CompilerServices;

namespace Vantry.Game.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly GameFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_shared_reference_gives_back_one_count_and_a_forgotten_one_does_so_on_the_main_thread()
    {
        var counter = new SingleThreadRefCounter<string>("package");
        var handle = new SharedReference<string>(counter);
        // The counter starts at 1 for its creator, so the handle and the forgotten reference bring
        // it to 3.
        TakeAndForget(counter);
        Assert.Equal((3, "package"), (counter.RetainCount, handle.Value));

        handle.Dispose();
        // The second Dispose must give nothing back. The finalizer has run by the assertion, yet
        // its count is returned only in the host's next step.
        handle.Dispose();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal((2, null), (counter.RetainCount, handle.Value));

        _game.Host.Step();
        Assert.Equal(1, counter.RetainCount);
    }

    [Fact]
    public void Random_picks_reach_every_element_and_cope_with_too_few()
    {
        int[] numbers = [.. Enumerable.Range(1, 10)];
        var shuffled = numbers.TakeRandom(99);

        // With 200 picks the chance of missing any of the ten numbers is below one in a hundred
        // million.
        Assert.Equal(numbers, Enumerable.Range(0, 200).Select(_ => numbers.Random()).Distinct().Order());
        Assert.Null(Array.Empty<string>().Random());
        Assert.Equal(numbers, shuffled.Order());
        // Each enumeration shuffles anew; two equal orders of ten have a chance of 1 in 3,628,800.
        Assert.NotEqual(shuffled.ToList(), shuffled.ToList());
    }

    [Theory]
    [InlineData(0, 0.3827f, -0.9239f)]
    [InlineData(3, -0.7654f, -1.8478f)]
    [InlineData(6, 1.1481f, -2.7716f)]
    public void Dropped_items_spiral_outwards(int index, float x, float y)
    {
        // The expected points lie 1, 2 and 3 from the centre for indices 0, 3 and 6.
        var point = PositionUtil.GetRandomPointInCircle(index, minRadius: 1, maxRadius: 3, randomAngle: 0);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), point), 0, 0.001);
    }

    [Theory]
    [InlineData(160, 15)]
    [InlineData(3, 1)]
    public void A_drag_begins_after_a_quarter_of_a_centimetre(float dpi, int pixels)
    {
        App.Screen.Resize(1280, 720, dpi);
        _game.Host.Spawn(new Node()).Add<DragThreshold>();
        _game.Host.Step();

        // 0.25 / 2.54 * 160 is 15.7, cut to 15; at 3 dpi the result would be 0 and is raised to 1.
        Assert.Equal(pixels, App.Input.DragThreshold);
    }

    [Fact]
    public void A_placeholder_makes_one_copy_however_often_it_is_asked()
    {
        var placeholder = _game.Host.Spawn(new Node()).Add(new PrefabPlaceholder
        {
            Prefab = new Template<Node>(() => new Node().Add<AudioSource>().Node),
            InstantiateAtStart = true,
        });
        // Asking before the first step creates the copy at once, and the start that follows must
        // reuse it.
        var atCreation = placeholder.GetComponentInInstance<AudioSource>();
        _game.Host.Step();

        Assert.Same(atCreation?.Node, Assert.Single(placeholder.Node.Children));
    }

    /// <summary>
    /// Kept out of line so that no stack slot of the calling test keeps the reference alive through
    /// the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void TakeAndForget(IRefCounter<string> counter) => _ = new SharedReference<string>(counter);
}
