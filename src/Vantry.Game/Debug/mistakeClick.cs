namespace Vantry.Game;

/// <summary>Puts a mark at a place for a few seconds whenever the pointer goes down, wherever it is.</summary>
public sealed class mistakeClick : Component
{
    private const float MarkSeconds = 3;

    [Authored]
    public Template<Node> target { get; set; } = null!;

    [Authored]
    public Node pos { get; set; } = null!;

    protected override void OnUpdate()
    {
        if (!App.Input.PointerWentDown)
            return;

        var mark = target.Instantiate();
        mark.Position = pos.Position;
        mark.Destroy(MarkSeconds);
    }
}
