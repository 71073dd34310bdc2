/*
 * Holds the handlers for the tutorial's steps and the table that finds them by type. A handler
 * receives its row, reads action_id as the id that its step needs (a spot, resident, text or
 * puzzle), and calls OnNext with the row when the step is done. Arrow steps do so at once, windows
 * when they leave the stack or report back, and waits when the expected input arrives. PlayPuzzle
 * instead hands over to the puzzle and makes no such call. A handler that returns without
 * arranging OnNext would stop the tutorial at its row.
 */
using static System.FormattableString;

namespace Vantry.Game;

// The handlers of the steps. A wait takes only the one input that it names, and lets go of it before it goes on.
public sealed partial class TutorialController
{
    private static T Push<T>(Template<T> template)
        where T : UIGroup => GlobalCanvas.UIStack.PushPrefab(template);

    /// <summary>
    /// Runs the next action once the group has left the stack, however it was closed. Callers
    /// attach it before opening the group, so that even an immediate close is noticed.
    /// </summary>
    private static void Then(UIGroup group, Action next) => group.OnPoppedFromStack += next;

    private void FillActions()
    {
        (Type, Action<TutorialData>)[] actions =
        [
            (Type.Popup, OpenPopup),
            (Type.ResidentEncount, OpenResidentEncounter),
            (Type.SpotWaitTap, WaitTapSpot),
            (Type.SpotDetail, OpenSpotDetail),
            (Type.SpotCreateArrow, CreateSpotArrow),
            (Type.SpotDeleteArrow, DeleteSpotArrow),
            (Type.SpotBuild, BuildSpot),
            (Type.ChallengeWaitTap, WaitTapChallenge),
            (Type.ChallengeOpen, OpenChallenge),
            (Type.ChallengeCreateArrow, CreateChallengeArrow),
            (Type.ChallengeDeleteArrow, DeleteChallengeArrow),
            (Type.ChallengeCheck, CheckChallenge),
            (Type.BuildSpotWaitTap, WaitTapBuildSpot),
            (Type.BuildSpotOpen, OpenBuildSpot),
            (Type.BuildSpotCreateArrow, CreateBuildSpotArrow),
            (Type.BuildSpotDeleteArrow, DeleteBuildSpotArrow),
            (Type.PuzzlePlay, PlayPuzzle),
            (Type.CheckDrop, CheckDrop),
            (Type.PlayCountOne, SetPlayCountOne),
        ];
        // Assigning by key means that a type listed twice would silently keep its last handler.
        foreach (var (type, action) in actions)
            _actions[type] = action;
    }

    private void CreateChallengeArrow(TutorialData row) => ShowArrow(_challengeArrow, true, row);

    private void DeleteChallengeArrow(TutorialData row) => ShowArrow(_challengeArrow, false, row);

    private void CreateBuildSpotArrow(TutorialData row) => ShowArrow(_buildSpotArrow, true, row);

    private void DeleteBuildSpotArrow(TutorialData row) => ShowArrow(_buildSpotArrow, false, row);

    private void OpenPopup(TutorialData row)
    {
        var popup = Push(_popupPrefab);
        Then(popup, () => OnNext(row));
        // An action_id of 3 gives the key "tu_popup_3". Invariant formatting keeps the player's
        // culture out of the key.
        popup.Open(LocalizedString.Get(Invariant($"tu_popup_{row.action_id}")));
    }

    private void OpenResidentEncounter(TutorialData row)
    {
        var id = row.action_id;
        // The check keeps a repeated step from adding the resident twice. A new resident is saved
        // at once, before the encounter is shown.
        if (!User.Resident.Exist(id))
        {
            User.Resident.AddResident(id, unlockDefaultcostume: true);
            User.Save();
        }

        // Needed for a resident who already existed as well, so it stands outside the check.
        Background.ResidentManager.UpdateResidentActivation(id);
        var window = Push(_residentEncounterPrefab);
        Then(window, () => OnNext(row));
        window.Show(id, costumeId: 0);
    }

    private void WaitTapSpot(TutorialData row)
    {
        // Scrolling stays off for the whole wait, so the player can't move the centred spot away;
        // the tap that ends the wait turns it on again.
        Background.SetUserScrollEnabled(false);
        Background.CenteringSpot(row.action_id, onCompleted: null, zoom: false);
        _mapEvent.OnTouchScreen = screenPos =>
        {
            // A tap that hits no spot is ignored, and the handler stays in place for the next one.
            if (GetTouchedComponent<MapSpot>(screenPos) is not { } spot)
                return;

            // Cleared before OnNext, because the next step may be another wait that sets this same
            // handler; clearing it afterwards would erase that one.
            _mapEvent.OnTouchScreen = null;
            Background.SetUserScrollEnabled(true);
            AudioManager.Instance.PlayTapSE();
            spot.PlayTapAnimation();
            OnNext(row);
        };
    }

    /// <summary>
    /// Goes on through the window's own callback instead of waiting for it to leave the stack.
    /// </summary>
    private void OpenSpotDetail(TutorialData row) =>
        Push(_spotDetailPrefab).Open(row.action_id, onFinished: () => OnNext(row));

    private void CreateSpotArrow(TutorialData row)
    {
        // If the spot isn't on the map, no arrow is made, but the tutorial still goes on.
        if (Background.Spots.GetValueOrDefault(row.action_id) is { } spot)
        {
            var key = CalcArrowKey(row);
            // An arrow already stored under this key is destroyed first; overwriting the entry
            // alone would leave it on the map with nothing able to remove it.
            _instancedArrows.GetValueOrDefault(key)?.Node.DestroyImmediately();
            _instancedArrows[key] = _spotArrowPrefab.Instantiate(spot.Node);
        }

        OnNext(row);
    }

    private void DeleteSpotArrow(TutorialData row)
    {
        // Finds the arrow only if this row yields the same key as the row that created it. With no
        // match, the step just goes on.
        if (_instancedArrows.Remove(CalcArrowKey(row), out var arrow))
            arrow.Node.DestroyImmediately();
        OnNext(row);
    }

    private void ShowArrow(Node arrow, bool active, TutorialData row)
    {
        arrow.SetActive(active);
        OnNext(row);
    }

    /// <summary>
    /// Takes over the opening of the challenge window: the press only ends the wait, and a later
    /// step opens the tutorial's own list. The handler is cleared before OnNext, since the next
    /// step may set it again.
    /// </summary>
    private void WaitTapChallenge(TutorialData row) => _mapEvent.OnOpenChallengeWindow = () =>
    {
        _mapEvent.OnOpenChallengeWindow = null;
        OnNext(row);
    };

    private void OpenChallenge(TutorialData row)
    {
        var list = Push(_challengePrefab);
        // The list pops itself after its hint is closed, and that is what ends this step.
        Then(list, () => OnNext(row));
        list.Open();
    }

    private void WaitTapBuildSpot(TutorialData row) => _mapEvent.OnOpenBuildingWindow = () =>
    {
        _mapEvent.OnOpenBuildingWindow = null;
        OnNext(row);
    };

    private void OpenBuildSpot(TutorialData row)
    {
        var list = Push(_buildSpotPrefab);
        Then(list, () => OnNext(row));
        // The action_id is the spot to build, whose price the list gives to the player.
        list.Open(row.action_id);
    }

    private void PlayPuzzle(TutorialData row) => GlobalCanvas.TransitionToPuzzle(row.action_id, eventId: 0);

    private void SetPlayCountOne(TutorialData row)
    {
        var spotId = row.action_id;
        // Ownership is tested before the progress is read. Only a count of 0 gets a play added, so
        // a repeated step leaves 1 or more unchanged.
        if (User.SpotData.HasSpot(spotId) && User.SpotData.GetProgress(spotId).PlayCount == 0)
            User.SpotData.AddPlayCount(spotId);
        OnNext(row);
    }
}
