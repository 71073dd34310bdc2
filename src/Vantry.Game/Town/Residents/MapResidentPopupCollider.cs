namespace Vantry.Game;

/// <summary>Makes a tap on a resident's balloon count as one on the resident.</summary>
public sealed class MapResidentPopupCollider : MapPopupCollider
{
    public int ResidentId { get; private set; }

    public void AssignResident(int residentId)
    {
        ResidentId = residentId;
        EnableCollider();
    }
}
