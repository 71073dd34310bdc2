namespace Vantry.Game;

// The decorations' motions, which the town plays by itself now and then, and on a tap.
public sealed partial class MapPresenter
{
    private const float FadeOutDelay = 0.6f;

    protected override void OnUpdate()
    {
        if (IsPlayerBusy || _decoEditing || DecoEditPresenter.MapDeco is not { } decos)
            return;

        _autoInputTime += App.Clock.Delta;
        if (_autoInputTime < Master.Constant.deco_auto_input_interval)
            return;

        _autoInputTime = 0;
        OnDecoAredTouched(AnyRested(decos.AnimationDecos), touchInput: false);
    }

    // Counts, then walks to the drawn one, so that the check that runs every few seconds builds no list.
    private DecoArea? AnyRested(IReadOnlyList<DecoArea> areas)
    {
        var rested = 0;
        for (var i = 0; i < areas.Count; i++)
            rested += IsRested(areas[i]) ? 1 : 0;
        if (rested == 0)
            return null;

        var drawn = App.Random.Range(0, rested);
        for (var i = 0; ; i++)
        {
            if (IsRested(areas[i]) && drawn-- == 0)
                return areas[i];
        }
    }

    /// <summary>Whether a decoration is still, and its residents have been left to themselves for a while.</summary>
    private bool IsRested(DecoArea area)
    {
        if (area.CurrentDeco is not { PlayingAnimation: false } deco)
            return false;

        var residentIds = Master.Deco.ByID(deco.DecoId)?.residents ?? [];
        var now = DateUtil.UnixTimeNow();
        for (var i = 0; i < residentIds.Count; i++)
        {
            if (Residents.GetResident(residentIds[i]) is { } resident
                && !(resident is { Node.ActiveSelf: true, EnableAI: true }
                    && now - resident.LastAssignedTime > Master.Constant.resident_auto_input_interval))
            {
                return false;
            }
        }

        return true;
    }

    /// <returns>Whether a motion has started.</returns>
    private bool OnDecoAredTouched(DecoArea? decoArea, bool touchInput)
    {
        if (decoArea?.CurrentDeco is not { Animation: not null, PlayingAnimation: false } deco
            || Master.Deco.ByID(deco.DecoId) is not { motion: not 0 } row
            || Residents.AssignResidents(row.residents) is not { } cast)
        {
            return false;
        }

        return StartMotion(deco, row, cast, touchInput);
    }

    // Apart from the checks, so that the closure it needs is made only when a motion starts.
    private bool StartMotion(DecoAsset deco, DecoData row, MapResident[] cast, bool touchInput)
    {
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
