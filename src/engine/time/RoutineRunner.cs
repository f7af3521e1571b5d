/*
 * Starts routines and resumes them in each phase of the frame. Stopped routines stay listed until
 * the end of Run, so that routines can start and stop others while the loop goes by index.
 */
namespace Quenlos.Engine;

/// <summary>The routines of one world.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Node.IsActiveInScene)
        {
            Log.Warning($"A routine can't start on {owner}, which is inactive.");
            // Takes back the owner's count that the constructor raised; the caller gets a routine
            // that has ended, not null.
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        // The steps up to the first yield run here, before Start returns.
        routine.Resume(World.Current.Clock, endOfFrame: false);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Run(bool endOfFrame)
    {
        // Routines started during the loop lie past this count and wait for a later Run.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(World.Current.Clock, endOfFrame);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
