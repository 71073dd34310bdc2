/*
 * Checks the TutorialData rows as one ordered script and reports each broken rule against the row
 * concerned. Check makes three passes over the same list. The first requires ascending ids and
 * next_id links between neighbours, which is what lets the second compare ids as positions in the
 * script. The third sees just the rows left once the instant ones are dropped, so its neighbours
 * need not be adjacent in the file.
 */
namespace Vantry.ContentBuilder;

/// <summary>The tutorial's script runs to its end, from whichever row the player left it at.</summary>
internal sealed class TutorialRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    // The row that takes down what each of these puts up.
    private static readonly Dictionary<TutorialAction, TutorialAction> s_arrows = new()
    {
        [TutorialAction.SpotCreateArrow] = TutorialAction.SpotDeleteArrow,
        [TutorialAction.ChallengeCreateArrow] = TutorialAction.ChallengeDeleteArrow,
        [TutorialAction.BuildSpotCreateArrow] = TutorialAction.BuildSpotDeleteArrow,
    };

    private readonly List<TutorialData> _script = [.. tables.All<TutorialData>()];

    public override void Check()
    {
        CheckChain();
        CheckResumePoints();
        CheckNeighbours([.. _script.Where(row => !IsInstant(row.action_type))]);
    }

    /// <summary>
    /// Both sides of s_arrows count, the rows that put an arrow up and those that take it down.
    /// </summary>
    private static bool IsInstant(TutorialAction action) =>
        action == TutorialAction.PlayCountOne || s_arrows.ContainsKey(action) || s_arrows.ContainsValue(action);

    private void CheckChain()
    {
        foreach (var row in _script)
            Require(row, Enum.IsDefined(row.action_type), "A row needs an action_type.");
        // Ids 1, 2, 3 give the pairs (1, 2) and (2, 3), so the last row's next_id is not looked
        // at.
        foreach (var (row, next) in _script.Zip(_script.Skip(1)))
            Require(row, row.id < next.id && row.next_id == next.id, "Ids ascend, and next_id names the row below.");

        var last = _script[^1];
        // Null when the script has no PuzzlePlay. Both comparisons below are then false, so that
        // is a fault too.
        var lastPuzzle = _script.FindLast(row => row.action_type == TutorialAction.PuzzlePlay);
        Require(
            last,
            lastPuzzle == last || lastPuzzle?.resume_id == last.id,
            "Only a puzzle can end the script: a PuzzlePlay is the last row, or resumes at it.");
    }

    private void CheckResumePoints()
    {
        // Once the last row is reached, nothing resumes.
        var running = _script.SkipLast(1).ToList();
        // The first row counts as a target even if no resume_id names it, because the script
        // starts there.
        var targets = running.Select(row => row.resume_id).Append(_script[0].id).ToHashSet();
        Require(
            _script[^1],
            !targets.Contains(_script[^1].id) || !IsPuzzle(_script[^1]),
            "A PuzzlePlay is never resumed at.");

        // Holds the removal to wait for, not the action that created the arrow. A SpotCreateArrow
        // for 10001 stores (SpotDeleteArrow, 10001), which a later SpotDeleteArrow row for 10001
        // matches by its own type and id.
        HashSet<(TutorialAction, int)> arrows = [];
        var lastBuild = 0;
        foreach (var row in running)
        {
            // This comes before the row's own arrow is added, so a row that puts up an arrow can
            // itself be resumed at.
            if (targets.Contains(row.id))
            {
                Require(row, row.resume_id == row.id, "A row that is resumed at must resume at itself.");
                Require(row, arrows.Count == 0, "Resuming here would miss an arrow that an earlier row puts up.");
            }

            if (s_arrows.TryGetValue(row.action_type, out var removal))
                Require(row, arrows.Add((removal, row.action_id)), "This arrow is up already.");
            arrows.Remove((row.action_type, row.action_id));
            if (IsPuzzle(row))
            {
                Require(row, row.resume_id > row.id, "A PuzzlePlay resumes at a later row.");
                // Arrows from before a puzzle neither block a later resume point nor count as up
                // already.
                arrows.Clear();
            }

            // Set before the check below, so that it binds the SpotBuild row itself. If that row
            // has id 40, it and the rows after it need a resume_id of 41 or more. Until a
            // SpotBuild comes, 0 lets any positive resume_id pass.
            if (row.action_type == TutorialAction.SpotBuild)
                lastBuild = row.id;
            Require(row, row.resume_id > lastBuild, "SpotBuild and the rows after it resume after it.");
        }

        static bool IsPuzzle(TutorialData row) => row.action_type == TutorialAction.PuzzlePlay;
    }

    /// <param name="steps">The rows that wait for the player or for an animation.</param>
    private void CheckNeighbours(List<TutorialData> steps)
    {
        foreach (var (row, next) in steps.Zip(steps.Skip(1)))
        {
            var (action, then) = (row.action_type, next.action_type);
            // Comparing the two tests demands both or neither: SpotDetail without PuzzlePlay
            // fails, and so does PuzzlePlay without SpotDetail.
            Require(
                next,
                (action == TutorialAction.SpotDetail) == (then == TutorialAction.PuzzlePlay),
                "Only instant rows lie between SpotDetail and PuzzlePlay.");
            // The ids are compared only when SpotBuild follows, as other neighbours may name
            // different subjects.
            Require(
                next,
                (action == TutorialAction.BuildSpotOpen) == (then == TutorialAction.SpotBuild)
                    && (then != TutorialAction.SpotBuild || row.action_id == next.action_id),
                "Only instant rows lie between BuildSpotOpen and SpotBuild, which name one spot.");

            // A wait clears its handler after moving on, and would clear that of the next.
            var isWait = action
                is TutorialAction.SpotWaitTap or TutorialAction.ChallengeWaitTap or TutorialAction.BuildSpotWaitTap;
            Require(next, !isWait || action != then, "Two waits of one type never follow each other.");
        }
    }
}
