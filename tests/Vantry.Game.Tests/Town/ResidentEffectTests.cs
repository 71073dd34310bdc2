/*
 * Exercises the two effects that borrow a resident from the street, one for building work and one
 * for presents. StartWalking sets the builder on his way, an effect instantiated under the
 * manager's node takes him over, and the host's clock is stepped to the moment to be checked.
 * Notes gathers the effects' callbacks. AssertWalksFreely is the shared last check and itself
 * steps another second.
 */
namespace Vantry.Game.Tests;

public sealed class ResidentEffectTests : StreetTest
{
    private static readonly Vector2 s_site = new(5, 3);

    [Theory]
    [InlineData(Constant.BuildAnimation.Building, "Build", true)]
    [InlineData(Constant.BuildAnimation.Plant, "Plant", false)]
    public void The_builder_fades_over_to_the_site_works_and_goes_back(int work, string state, bool smokes)
    {
        var peter = StartWalking();
        var home = peter.Node.Position;
        var effect = MapBuilderEffect.Template.Instantiate(Manager.Node);

        effect.PutBuilder(peter, work, s_site);
        effect.Play(Note("built"));
        Assert.Null(Manager.GetBuilder());
        // He must be fully transparent in the very frame in which he is moved, so that the jump to
        // the site is not seen.
        Host.StepUntil(() => peter.Node.Position != home);
        Assert.Equal(0, peter.Renderer.Color.A);

        Host.StepSeconds(1.5);
        AssertPlays(state, peter);
        Assert.Equal((s_site, false, 1), (peter.Node.Position, peter.Renderer.FlipX, peter.Renderer.Color.A));
        // The pattern is false both when there is no particle system and when there is one without
        // particles.
        Assert.Equal(smokes, effect.Node.FindInChildren<ParticleSystem>() is { ParticleCount: > 0 });

        Host.StepUntil(() => Notes.Count > 0, withinSeconds: 1);
        Assert.Equal(home, Manager.GetBuilder()!.Node.Position);
        AssertWalksFreely(peter);
    }

    [Fact]
    public void A_build_needs_no_builder_and_one_that_is_destroyed_gives_him_back()
    {
        var peter = StartWalking();
        var effect = MapBuilderEffect.Template.Instantiate(Manager.Node);
        // With no builder put in, the callback has to come from within Play, as no frame is
        // stepped before the check.
        effect.Play(Note("built"));
        Assert.Equal(["built"], Notes);

        effect.PutBuilder(peter, Constant.BuildAnimation.Building, s_site);
        Host.StepSeconds(0.5);
        effect.Node.DestroyImmediately();

        // The street starts at x 0 and the site lies at x 5, so this range tells a returned
        // builder from one left at the site.
        Assert.InRange(peter.Node.Position.X, 0, 0.1f);
        AssertWalksFreely(peter);
    }

    [Fact]
    public void A_present_flashes_the_resident_and_fills_the_bar_once()
    {
        var (peter, effect) = GivePresent();
        // A second Show during the first must change nothing: the id stays 1, the bar runs from
        // 0.25 to 0.75, the text stays 4 and "second" is not noted.
        effect.Show(Manager.Residents[2], 2, 9, 0, 0, 0, Note("second"));

        Host.StepUntil(() => peter.Renderer.Color.A > 0.8f);
        Assert.Equal((1, Material.Brighten, false), (effect.ResidentId, peter.Renderer.Material, peter.EnableAI));
        AssertPlays("Idle", peter);

        Host.StepUntil(() => effect.Node.FindInChildren<ProgressBarAnimation>() is not null);
        var bar = effect.Node.GetInChildren<ProgressBarAnimation>().ProgressBar;
        Assert.Equal(0.25f, bar.FillAmount);
        Host.StepSeconds(2.4);
        Assert.Equal(0.75f, bar.FillAmount);
        Assert.Equal(["4"], TextsOf(effect));
        // The bar is already full here, but the callback delay of 1 still holds the note back.
        Assert.Empty(Notes);

        Host.StepSeconds(0.6);
        Assert.Equal(["given"], Notes);
        AssertWalksFreely(peter);
    }

    [Fact]
    public void A_resident_taken_back_in_the_middle_of_its_hop_lands_and_walks_on()
    {
        var (peter, effect) = GivePresent();
        var ground = peter.Node.Position;
        // The default street is flat at y 0, so this height can come just from the hop.
        Host.StepUntil(() => peter.Node.Position.Y > ground.Y + 0.2f);

        effect.ReturnResident();
        effect.Node.DestroyImmediately();

        // No frame passes after the return, so he has to be put down at once and not fall over
        // time.
        Assert.Equal(ground, peter.Node.Position);
        AssertWalksFreely(peter);
    }

    private (MapResident Peter, MapResidentPresentEffect Effect) GivePresent()
    {
        LoadItemIcons();
        var peter = StartWalking();
        var effect = MapResidentPresentEffect.Template.Instantiate(Manager.Node);
        effect.Show(peter, presentId: 1, level: 4, 0.25f, 0.75f, callbackDelay: 1, Note("given"));
        return (peter, effect);
    }
}
