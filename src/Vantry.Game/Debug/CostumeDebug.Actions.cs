namespace Vantry.Game;

// Each action saves at once and shows the result.
public sealed partial class CostumeDebug
{
    /// <summary>Gives the shown costume, meeting its resident first.</summary>
    private void AddCostume()
    {
        if (_currentResidentId <= 0)
            return;

        if (Resident is not { } resident)
            User.Resident.AddResident(_currentResidentId, unlockDefaultcostume: _currentCostumeId == 0);
        else if (_currentCostumeId == 0)
            resident.HasDefaultCostume = true;

        if (_currentCostumeId != 0)
            User.CostumeData.AddCostume(_currentCostumeId);
        SaveAndShow();
    }

    /// <summary>Takes the shown costume away. A resident left with nothing to wear gets its default one back.</summary>
    private void RemoveCostume()
    {
        if (Resident is not { } resident)
            return;

        if (_currentCostumeId != 0)
            User.CostumeData.RemoveCostume(_currentCostumeId);
        else
            resident.HasDefaultCostume = false;

        if (!CostumeUtil.GetCostumes(_currentResidentId).Any(costume => Owns(costume.id)))
            resident.HasDefaultCostume = true;
        SaveAndShow();
    }

    private void SaveAndShow()
    {
        Save();
        FillCostumes();
        SelectCostume(_currentCostumeId);
    }

    /// <summary>Makes way for one of the windows that present a resident.</summary>
    private T Present<T>(Template<T> window)
        where T : UIGroup
    {
        Hide();
        return GlobalCanvas.UIStack.PushPrefab(window);
    }
}
