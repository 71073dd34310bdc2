namespace Vantry.Game.Tests;

/// <summary>The decoration editor over a plain scene, with the garden's decorations and the initial ones placed.</summary>
public abstract class DecoEditorTest : TownTest
{
    /// <summary>Its bench stands from the start; the parasol table, which moves, and the birdbath, gazebo and
    /// teapot topiary are dropped in the tea room, found in the prize corner, sold with gems and won in the gacha.</summary>
    protected const int Garden = 2;
    protected const int Well = 1;
    protected const int Bench = 2;
    protected const int ParasolTable = 9;
    protected const int Birdbath = 28;
    protected const int Gazebo = 31;
    protected const int Topiary = 34;
    protected const int TeaRoom = 1;

    protected DecoEditorTest()
    {
        User.DecoData.SetupInitialDeco();
        User.Save();
        Editor = Host.Spawn(DecoEditPresenter.Build(Host.Spawn(new Node("Town")), background: null).Node).Get<DecoEditPresenter>();
        Editor.RegisterOnAfterPlacementEnded((spot, openEvent, openPrizes, openLottery) =>
            Ends.Add($"spot {spot} event {openEvent} prizes {openPrizes} gacha {openLottery}"));
        Host.Step();
    }

    protected DecoEditPresenter Editor { get; }

    protected DecoEditView View => Editor.View;

    protected DecoEditEvent Event => Editor.Get<DecoEditEvent>();

    /// <summary>What the editor has reported at each end, in order.</summary>
    protected List<string> Ends { get; } = [];

    protected static UserDecoData Saved => LocalData.Load<UserData>(UserData.FileName).DecoData;

    protected DecoEditMenuButton Cell(int decoId) => View.Cells.Single(cell => cell.Id == decoId);

    /// <summary>A part of the editor by name, shown or not.</summary>
    protected Node Part(string name) => View.Node.Walk(includeHidden: true).First(node => node.Name == name);

    protected bool Shows(string name) => Part(name).IsActive;

    protected void OpenOn(int areaId)
    {
        Editor.BeginPlacement(areaId);
        Settle();
    }

    protected void Choose(int decoId)
    {
        Host.Tap(Cell(decoId));
        Settle();
    }
}
