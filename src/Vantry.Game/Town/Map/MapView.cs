namespace Vantry.Game;

/// <summary>The town and its HUD. The marks over the spots come and go with the HUD.</summary>
public sealed class MapView : Component
{
    [Authored]
    public MapUI MainUI { get; set; } = null!;

    [Authored]
    public MapBackground Background { get; set; } = null!;

    public void ShowUI()
    {
        MainUI.ShowUI();
        Background.ShowSpotPopup();
    }

    public void HideUI()
    {
        MainUI.HideUI();
        Background.HideSpotPopup();
    }

    public void ToggleUI()
    {
        if (MainUI.IsHidden)
            ShowUI();
        else
            HideUI();
    }
}
