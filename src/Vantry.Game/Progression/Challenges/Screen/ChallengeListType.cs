namespace Vantry.Game;

/// <summary>The tabs of the challenge screen. The save holds these numbers.</summary>
public enum ChallengeListType
{
    Total = 0,
    Daily = 1,
    Weekly = 2,
}
