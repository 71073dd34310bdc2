namespace Vantry.Game;

// The decorations' motions, which the town plays by itself now and then, and on a tap.
public sealed partial class MapPresenter
{
    private const float FadeOutDelay = 0.6f;

    private float _autoInputTime;

    protected override void OnUpdate()
    {
        if (IsPlayerBusy || _decoEditing || DecoEditPresenter.MapDeco is not { } decos)
            return;

        _autoInputTime += App.Clock.Delta;
        if (_autoInputTime < Master.Constant.deco_auto_input_interval)
            return;

        _autoInputTime = 0;
        OnDecoAredTouched(decos.AnimationDecos.Where(IsRested).Random(), touchInput: false);
    }

    /// <summary>Whether a decoration is still, and its residents have been left to themselves for a while.</summary>
    private bool IsRested(DecoArea area) =>
        area.CurrentDeco is { PlayingAnimation: false } deco
        && Residents.GetResidents(Master.Deco.ByID(deco.DecoId)?.residents ?? []).All(resident =>
            resident is { Node.ActiveSelf: true, EnableAI: true }
            && DateUtil.UnixTimeNow() - resident.LastAssignedTime > Master.Constant.resident_auto_input_interval);

    /// <returns>Whether a motion has started.</returns>
    private bool OnDecoAredTouched(DecoArea? decoArea, bool touchInput)
    {
        if (decoArea?.CurrentDeco is not { Animation: not null, PlayingAnimation: false } deco
            || Master.Deco.ByID(deco.DecoId) is not { motion: not 0 } row
            || Residents.AssignResidents(row.residents) is not { } cast)
        {
            return false;
        }

        var delay = cast.Any(resident => resident.Node.ActiveSelf) ? FadeOutDelay : 0;
        foreach (var resident in cast)
        {
            resident.SetEnablePopup(false);
            resident.Idle();
            resident.FadeOut();
        }

        // A decoration that cannot play after all must not keep the residents that it was lent.
        if (deco.StartAnimation(Dismiss, touchInput, delay))
            return true;

        Dismiss(deco.DecoId);
        return false;

        void Dismiss(int decoId)
        {
            Residents.FreeResidents(row.residents);
            foreach (var resident in cast)
            {
                resident.FadeIn();
                resident.SetEnablePopup(true);
                Residents.ResetNavigation(resident.ResidentId, deco.Node.Position);
            }
        }
    }
}
