using static Vantry.Game.Kit;

namespace Vantry.Game.Tests;

/// <summary>The persistent objects over plain scenes, each of which is one button that covers the screen.</summary>
public abstract class CanvasTest : IDisposable, IGame
{
    protected CanvasTest(HostOptions? options = null)
    {
        Game = new GameFixture(options);
        Host.Launch(this);
        Host.Step();
    }

    public string FirstScene => "First";

    protected static UIStack Groups => GlobalCanvas.UIStack;

    protected static CommonPopup TopPopup => Assert.IsType<CommonPopup>(Groups.Top);

    protected GameFixture Game { get; }

    protected HeadlessHost Host => Game.Host;

    /// <summary>What the callbacks made by <see cref="Note"/> have reported, in order.</summary>
    protected List<string> Notes { get; } = [];

    public Node BuildScene(string name)
    {
        var ground = PointerCatcher().AsButton();
        ground.Clicked += Note("scene");
        var scene = new Node(name);
        scene.AddChild(ScreenCanvas(ground).Node);
        return scene;
    }

    public void BeforeFirstScene() => App.Clock.TargetFrameRate = Constant.DefaultFPS;

    public void AfterFirstScene() => EssentialPrefab.InstantiateEssentialPrefabs();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string what) => () => Notes.Add(what);

    /// <summary>Lets any show or hide play out.</summary>
    protected void Settle() => Host.StepSeconds(1);

    protected void TapCorner() => Host.Tap(new Vector2(5, 5));

    /// <summary>Presses a popup's button once it is shown, and lets it close.</summary>
    protected void Answer(Button? button)
    {
        Settle();
        Host.Tap(button!);
        Settle();
    }

    /// <summary>Nothing is left in the way: a tap and the back key both reach the scene.</summary>
    protected void AssertSceneIsFree()
    {
        Notes.Clear();
        GlobalCanvas.RegisterOnBackHandler(Note("back"));
        TapCorner();
        Host.PressBack();
        Assert.Equal(["scene", "back"], Notes);
        Assert.Equal(Constant.DefaultFPS, App.Clock.TargetFrameRate);
    }
}
