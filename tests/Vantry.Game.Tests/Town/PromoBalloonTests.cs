/*
 * Checks that the promotion balloon never passes behind the HUD at several screen shapes. The
 * constructor builds a town from the plan, with camera, HUD and balloon, and steps once. The test
 * resizes the screen, collects the rectangles of the header and footer, and moves the balloon by
 * hand along each crossing, comparing both in screen coordinates.
 */
namespace Vantry.Game.Tests;

/// <summary>The promotion balloon's crossings under the town's HUD, as the town opens.</summary>
public sealed class PromoBalloonTests : TownTest
{
    /// <summary>
    /// Intervals per crossing; both ends are included, so 51 positions are tested.
    /// </summary>
    private const int Steps = 50;

    private readonly MapUI _hud;
    private readonly Camera _camera;
    private readonly MapIapPromoBalloon _balloon;

    public PromoBalloonTests()
    {
        // The test scene's button would cover all that is in the world.
        App.Scenes.Active.Root.GetInChildren<Canvas>().Node.SetActive(false);
        var plan = TownPlan.Load();
        var town = new Node("Town");
        town.Add<MapEvent>();
        _camera = town.AddChild(new Node(nameof(Camera)) { LocalPosition = plan.OpeningCenter })
            .Add(new Camera { Size = plan.OpeningSize });
        _hud = MapUI.Template.Build();
        town.AddChild(_hud.Node);
        _balloon = MapIapPromoBalloon.Build(plan);
        town.AddChild(_balloon.Node);
        Host.Spawn(town);
        Host.Step();
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1440, 900)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Each_crossing_flies_clear_of_the_header_and_the_footer(int width, int height)
    {
        App.Screen.Resize(width, height, 96);
        // The HUD has to be laid out for the new size before its rectangles are read.
        Host.Step();
        // Graphics hidden at the opening are counted as well, since they could cover the balloon
        // once shown. Those without width cover nothing and are dropped.
        var covers = new[] { "Top", "Footer" }
            .SelectMany(area => _hud.Node.FindChild(area)!.FindAllInChildren<Graphic>(includeHidden: true))
            .Select(graphic => (graphic.Node.Name, ((RectNode)graphic.Node).ScreenRect))
            .Where(cover => cover.ScreenRect.Width > 0)
            .ToList();

        List<string> behind = [];
        foreach (var crossing in _balloon.Crossings)
        {
            for (var step = 0; step <= Steps; step++)
            {
                // The position is set directly, so no time passes and the path is sampled evenly.
                // The cast matters: step 25 gives 0.5, where integer division would give 0.
                _balloon.Node.Position = Vector2.Lerp(crossing.From, crossing.To, (float)step / Steps);
                var drawn = _balloon.Node.FindAllInChildren<SpriteRenderer>(includeHidden: true)
                    .Select(renderer => OnScreen(renderer.Bounds));
                // Each overlap is recorded with its crossing, step and graphic, so a failure tells
                // where the balloon was hidden and by what.
                behind.AddRange(from shape in drawn
                                from cover in covers
                                where shape.Overlaps(cover.ScreenRect)
                                select $"{crossing.From} -> {crossing.To} at {step}: {cover.Name}");
            }
        }

        // Without covers the check below would pass whatever the balloon did.
        Assert.NotEmpty(covers);
        Assert.Empty(behind.Distinct());
    }

    private Rect OnScreen(Rect world)
    {
        // The corners may change places between world and screen coordinates, so the smaller and
        // larger values are sorted out before the rectangle is made.
        var (a, b) = (_camera.WorldToScreen(world.Min), _camera.WorldToScreen(world.Max));
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
