/*
 * Runs the simulation of one world. Simulate divides a frame into steps, and each step runs the
 * physics ticks, brings colliders up to date, hands bodies to the solver, reads the results back
 * and then deals with zones and contacts. Colliders and bodies only register here; a collider's
 * shape is placed in the solver at the next UpdatedColliders, as scenery or on its body.
 */
namespace Quenlos.Engine;

/// <summary>The bodies, colliders and zones of one world.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const float StepSeconds = 1 / 60f;

    // A frame that runs a little over is still one step, or a 60 Hz screen would flicker between one step and two.
    private const float StepAllowance = 0.15f;
    private const float WakeMargin = 0.05f;

    private readonly List<ColliderProxy> colliders = [];
    private readonly List<BodyProxy> bodies = [];
    private readonly ZoneTracker zones;
    private readonly ContactTracker contacts;
    private readonly WallGuard walls;
    /// <summary>
    /// Bodies came or went, so a collider may now belong to a different one although its own node
    /// is unchanged.
    /// </summary>
    private bool bodiesChanged;
    /// <summary>
    /// Time owed to the simulation in fixed steps; negative when rounding has run ahead, by up to
    /// about half a step.
    /// </summary>
    private float unsimulated;

    public PhysicsWorld(WorldSetup setup)
    {
        var matrix = new CollisionMatrix(setup.IgnoredCollisions);
        zones = new ZoneTracker(colliders, matrix);
        contacts = new ContactTracker(bodies);
        walls = new WallGuard(matrix);
        Solver = new Jitter2.World
        {
            Gravity = Physics.Gravity,
            SolveMode = Jitter2.SolveMode.Deterministic,
            SolverIterations = (10, 4),
            BroadPhaseFilter = matrix,
        };
    }

    public Jitter2.World Solver { get; }

    public SimulationMode Mode { get; set; } = SimulationMode.EveryFrame;

    public void Add(ColliderProxy collider)
    {
        collider.IsStale = true;
        colliders.Add(collider);
    }

    public void Remove(ColliderProxy collider)
    {
        colliders.Remove(collider);
        collider.LeaveSolver(this);
        ZoneTracker.Forget(collider);
    }

    public void Add(BodyProxy body)
    {
        bodies.Add(body);
        body.EnterSolver(Solver);
        bodiesChanged = true;
    }

    public void Remove(BodyProxy body)
    {
        // Off the list first, because its solids wake their surroundings as they leave, and that
        // search goes through this list.
        bodies.Remove(body);
        body.LeaveSolver(this);
        bodiesChanged = true;
    }

    /// <summary>Wakes the bodies that may have lost their support, or have something pushed into them.</summary>
    public void WakeAround(Bounds bounds)
    {
        var reach = bounds with { Extents = bounds.Extents + new Vector3(WakeMargin) };
        foreach (var body in bodies)
        {
            if (body.Body.IsKinematic || body.Solved.IsActive)
            {
                continue;
            }

            foreach (var solid in body.Solids)
            {
                if (solid.Bounds.Intersects(reach))
                {
                    body.Solved.SetActivationState(true);
                }
            }
        }
    }

    /// <summary>The colliders that are switched on, each as its node stands now.</summary>
    public ListView<ColliderProxy> UpdatedColliders()
    {
        foreach (var collider in colliders)
        {
            // Looking up a collider's body climbs its parents, so it is done here only after
            // bodies have changed.
            collider.IsStale |= bodiesChanged && collider.Body != collider.Collider.Body;
            collider.Update(this);
        }

        bodiesChanged = false;
        return new ListView<ColliderProxy>(colliders);
    }

    public void Simulate(float seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        var (steps, step) = Divide(seconds);
        var clock = World.Current.Clock;
        clock.Delta = step;
        for (var i = 0; i < steps; i++)
        {
            World.Current.Lifecycle.RunPhysicsTicks();
            Step(step);
        }

        // Ticks saw the length of a step as the delta; the rest of the frame sees the frame's own.
        clock.Delta = seconds;
    }

    public void Dispose() => Solver.Dispose();

    private (int Steps, float Step) Divide(float seconds)
    {
        if (Mode == SimulationMode.EveryFrame)
        {
            // 0.0175 s is 1.05 steps, less 0.15 rounds up to 1, so it stays one step of 0.0175 s.
            // 0.025 s is 1.5 steps and becomes two of 0.0125 s.
            var parts = Math.Max(1, (int)MathF.Ceiling(seconds / StepSeconds - StepAllowance));
            return (parts, seconds / parts);
        }

        unsimulated += seconds;
        // From zero, 0.01 s is 0.6 steps and rounds to one, leaving about -0.0067 s. Another 0.01
        // s then makes only 0.2 steps, so none is run.
        var whole = (int)MathF.Round(unsimulated / StepSeconds);
        unsimulated -= whole * StepSeconds;
        return (whole, StepSeconds);
    }

    private void Step(float step)
    {
        UpdatedColliders();
        foreach (var body in bodies)
        {
            body.BeforeStep(step);
        }

        Solver.Step(step, multiThread: false);
        // Has to come before AfterStep, which overwrites the velocities that the contacts'
        // approach is taken from.
        contacts.Collect();
        foreach (var body in bodies)
        {
            body.AfterStep(walls);
        }

        // AfterStep has moved the nodes, so the colliders are updated again for the zones to see
        // where things are now.
        UpdatedColliders();
        zones.Update();
        // Hooks may add or remove bodies and colliders, so they run when no loop over those lists
        // is under way.
        contacts.Notify();
    }
}
