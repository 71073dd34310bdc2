namespace Vantry.Benchmarks;

/// <summary>Shows itself when it is created, and goes on its close button or the back key.</summary>
internal abstract class SamplePopup : Component
{
    private const float HideSeconds = 0.2f;

    [Authored]
    protected Button Closer { get; set; } = null!;

    protected void Close()
    {
        Enabled = Closer.Enabled = false;
        Get<Animator>().SetTrigger("Hide");
        Node.Destroy(HideSeconds);
    }

    protected override void OnCreate()
    {
        Closer.Clicked += Close;
        Get<Animator>().SetTrigger("Show");
    }

    protected override void OnUpdate()
    {
        if (App.Input.WentDown(Key.Escape))
            Close();
    }
}
