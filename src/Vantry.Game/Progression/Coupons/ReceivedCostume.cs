namespace Vantry.Game;

/// <summary>A costume that came out of the coupon box, and whether it brought its resident to town.</summary>
public readonly record struct ReceivedCostume(int CostumeId, int ResidentId, bool IsNewResident);
