namespace Vantry.Game;

/// <summary>Sets a trigger of its own animator whenever a key goes down.</summary>
public sealed class AnimTrigger : Component
{
    [Authored]
    public Key MyKey { get; set; }

    [Authored]
    public string MyTrigger { get; set; } = "";

    protected override void OnUpdate()
    {
        if (App.Input.WentDown(MyKey))
            Get<Animator>().SetTrigger(MyTrigger);
    }
}
