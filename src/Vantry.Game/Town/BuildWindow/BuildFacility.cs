namespace Vantry.Game;

/// <summary>Lists what can still be built. It only chooses: paying and building are up to the map.</summary>
public sealed class BuildFacility : ScreenGroup<BuildFacilityPresenter, BuildFacilityView, BuildFacilityEvent>
{
    public static readonly Template<BuildFacility> Template = TemplateOf<BuildFacility>(BuildFacilityView.Template);

    /// <summary>The stack has been cleared by the time that any of the callbacks runs.</summary>
    /// <param name="onBuildFacility">Gets the id of the facility's row.</param>
    /// <param name="onFocusSpot">Gets a spot where a missing item drops, and whether to open the events hub.</param>
    public void Open(Action<int>? onBuildSpot, Action<int>? onBuildFacility, Action<int, bool>? onFocusSpot)
    {
        Presenter.OnBuildSpot = onBuildSpot;
        Presenter.OnBuildProductionFacility = onBuildFacility;
        Presenter.OnFocusSpot = onFocusSpot;
        Presenter.Open();
    }
}
