namespace Vantry.Game.Tests;

/// <summary>A developer panel on a canvas of its own, over a town of the real tables.</summary>
public abstract class DebugTest : TownTest
{
    /// <summary>How many times the save has been written since the test began.</summary>
    protected int Saves { get; private set; }

    protected DebugTest() => LocalData.BeforeWrite = path => Saves += Path.GetFileName(path) == UserData.FileName ? 1 : 0;

    /// <summary>The first node of a name within a panel, shown or not.</summary>
    protected static Node Part(Component panel, string name) =>
        panel.Node.Walk(includeHidden: true).First(node => node.Name == name);

    protected void Tap(Component panel, string name) => Host.Tap(Part(panel, name));

    /// <summary>Whether a part of the panel can be seen.</summary>
    protected static bool Shows(Component panel, string name) => Part(panel, name).IsActive;
}
