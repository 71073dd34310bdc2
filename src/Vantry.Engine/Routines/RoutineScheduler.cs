/*
 * Keeps one entry per suspension, and drops those whose routine has ended or suspended again
 * since.
 */
namespace Vantry.Engine;

/// <summary>Resumes suspended routines once a frame, in the order they suspended.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Entry> _suspended = [];

    public void Enqueue(Routine routine) => _suspended.Add(new Entry(routine, routine.Suspension));

    public void Resume()
    {
        // The count is taken first, so routines that suspend during this pass are appended beyond
        // it and wait for the next.
        for (int i = 0, count = _suspended.Count; i < count; i++)
        {
            if (_suspended[i].IsCurrent)
                _suspended[i].Routine.ResumeIfDue();
        }

        _suspended.RemoveAll(static entry => !entry.IsCurrent);
    }

    private readonly record struct Entry(Routine Routine, int Suspension)
    {
        public bool IsCurrent => Routine.IsRunning && Routine.Suspension == Suspension;
    }
}
