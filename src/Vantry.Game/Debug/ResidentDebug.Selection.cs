/*
 * Shows one resident, or the model figure in a costume, in the resident viewer. SelectResident
 * replaces the figure, its standing picture and its labels; SelectCostume goes through it first
 * and then dresses the new figure. Drive runs a motion on whatever figure is current, and
 * _currentResident, which may be null, is what ties these together.
 */
using System.Globalization;

namespace Vantry.Game;

public sealed partial class ResidentDebug
{
    // The figure that every costume is tried on.
    private const int Model = 1;

    // A figure is measured in units of the town, of which the canvas has a hundred to one.
    private static readonly Vector2 s_figureScale = new(100);

    /// <summary>The figure that is shown, if any.</summary>
    public MapResident? CurrentResident => _currentResident;

    private void SelectResident(int residentId)
    {
        if (_currentResident is not null)
            _currentResident.Node.DestroyImmediately();
        // Cleared at once, so that if no template is found below, the field does not still point
        // to the destroyed figure.
        _currentResident = null;

        var picture = AssetBundleName.GetResidentStandIllust(residentId);
        // The result of the replacement decides whether the image shows.
        _standImage.Enabled = _loader.ReplaceSpriteWithPreferredSize(
            picture, picture, _standImage, new Vector2(360, 400), fitWidth: false);

        var name = string.Create(CultureInfo.InvariantCulture, $"MapResident{residentId}");
        // Without an entry, a loaded value or a template of that name, no figure appears, but the
        // labels below are still filled.
        if (_usingAssets.GetValueOrDefault(residentId)?.Value?.Load<Template<MapResident>>(name) is { } template)
        {
            _currentResident = template.Instantiate(_residentPos);
            (_currentResident.Node.LocalPosition, _currentResident.Node.LocalScale) = (Vector2.Zero, s_figureScale);
            _currentResident.Renderer.SortingLayer = Constant.SortingLayer.Effect;
        }

        _id.Text = residentId.ToString(CultureInfo.InvariantCulture);
        _name.Text = LocalizeUtil.GetResidentName(residentId);
    }

    private void SelectCostume(int costumeId)
    {
        // Replaces whichever resident was on view with a fresh model figure, so the id and name
        // labels change to the model's too.
        SelectResident(Model);
        if (_currentResident is { } resident)
            StartRoutine(resident.SetCostume(costumeId));
        _cosName.Text = LocalizeUtil.GetCostumeName(costumeId);
    }

    private void Drive(string state, Action<MapResident> motion)
    {
        // The state's name is shown even when there is no figure to move.
        _stateName.Text = state;
        if (_currentResident is { } resident)
            motion(resident);
    }
}
