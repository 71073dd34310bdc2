namespace Vantry.Game;

/// <summary>Makes the button or touch blocker on its node act as the back key does on the group around it.</summary>
public sealed class BackTrigger : Component
{
    protected override void OnCreate()
    {
        Find<Button>()?.Clicked += GoBack;
        Find<TouchBlocker>()?.OnClicked += GoBack;
    }

    private void GoBack() => Node.GetInParents<UIGroup>().OnBack();
}
