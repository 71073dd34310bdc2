/*
 * Turns button clicks into events for the presenter. Close and OK both raise OnBack. The buttons
 * must be assigned before OnCreate runs, as it subscribes to them.
 */
namespace Vantry.Game;

public sealed class SlideShowView : Window<SlideShowEvent>
{
    [Authored]
    public Button CloseButton { get; set; } = null!;

    [Authored]
    public Button NextButton { get; set; } = null!;

    [Authored]
    public Button OkButton { get; set; } = null!;

    protected override void OnCreate()
    {
        CloseButton.Clicked += () => Event.OnBack?.Invoke();
        OkButton.Clicked += () => Event.OnBack?.Invoke();
        NextButton.Clicked += () => Event.OnNextClicked?.Invoke();
    }
}
