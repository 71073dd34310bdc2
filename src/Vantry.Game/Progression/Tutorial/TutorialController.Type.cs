/*
 * Lists the kinds of step that a script row can carry as its action type. Run looks up the handler
 * by this value, and a kind without one halts the script, since nothing then calls OnNext.
 */
namespace Vantry.Game;

public sealed partial class TutorialController
{
    /// <summary>What a step of the tutorial does.</summary>
    public enum Type
    {
        Popup = 1,
        ResidentEncount = 10,
        SpotWaitTap = 20,
        SpotDetail = 21,
        SpotCreateArrow = 22,
        SpotDeleteArrow = 23,
        SpotBuild = 24,
        ChallengeWaitTap = 30,
        ChallengeOpen = 31,
        ChallengeCreateArrow = 32,
        ChallengeDeleteArrow = 33,
        ChallengeCheck = 34,
        BuildSpotWaitTap = 40,
        BuildSpotOpen = 41,
        BuildSpotCreateArrow = 42,
        BuildSpotDeleteArrow = 43,
        PuzzlePlay = 50,
        CheckDrop = 55,
        PlayCountOne = 60,
    }
}
