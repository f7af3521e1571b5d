/*
 * Carries one body's state into the solver before a step and back out after it. BeforeStep refits
 * shapes and mass if they changed, follows a node that was moved from elsewhere, then sets the
 * velocities; AfterStep writes the outcome to the node and the component. The solver places a body
 * by its centre of mass and the node by its origin, so centerOfMass is added on the way in and
 * taken off on the way out. EnterSolver has to come first, since it creates the solver's body that
 * the rest works on.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quenlos.Engine;

/// <summary>Keeps a body's component, its node and the solver's body in agreement on both sides of every step.</summary>
internal sealed class BodyProxy(Rigidbody body)
{
    // Sweeping costs ten times what a plain contact does, so it is kept for bodies fast enough to skip a surface.
    private const float SweptSpeed = 2.5f;
    private const float TopSpeed = 40;
    private const float TopSpin = 20;
    private const float RestingSpeed = 0.08f;

    private readonly List<ColliderProxy> solids = [];
    private RigidBody solved = null!;
    private Vector3 centerOfMass;
    private Vector3 centerBeforeStep;
    /// <summary>
    /// The node's pose as last read or written here. A difference before a step means that
    /// something else has moved the node.
    /// </summary>
    private Vector3 knownPosition;
    private Quaternion knownRotation;

    public Rigidbody Body => body;

    public RigidBody Solved => solved;

    public ListView<ColliderProxy> Solids => new(solids);

    /// <summary>Its shapes, mass or kind of motion have changed.</summary>
    public bool NeedsRefit { get; set; }

    /// <summary>The angular impulse that waits for the next step, when the body's inertia is known.</summary>
    public Vector3 Twist { get; set; }

    /// <summary>
    /// Where a kinematic body is to be when the next step ends; null keeps it still.
    /// </summary>
    public Vector3? Destination { get; set; }

    public void EnterSolver(Jitter2.World solver)
    {
        solved = solver.CreateRigidBody();
        solved.Tag = this;
        solved.DeactivationThreshold = (RestingSpeed * 2, RestingSpeed);
        NeedsRefit = true;
    }

    public void LeaveSolver(PhysicsWorld physics)
    {
        // Each solid's LeaveSolver calls Remove below, which shortens this list, so a foreach
        // would fail here.
        while (solids.Count > 0)
        {
            solids[^1].LeaveSolver(physics);
        }

        physics.Solver.Remove(solved);
    }

    public void Put(ColliderProxy solid)
    {
        // A solid that is already held comes here again when its shape or place changed, so a
        // refit is due either way.
        NeedsRefit = true;
        if (!solids.Contains(solid))
        {
            solids.Add(solid);
            solid.Solid.Placed = solid.InBody;
            solved.AddShape(solid.Solid, MassInertiaUpdateMode.Preserve);
        }
    }

    public void Remove(ColliderProxy solid)
    {
        NeedsRefit = true;
        solids.Remove(solid);
        solved.RemoveShape(solid.Solid, MassInertiaUpdateMode.Preserve);
    }

    public void BeforeStep(float step)
    {
        if (NeedsRefit)
        {
            Refit();
        }

        if (body.Node.Position != knownPosition || body.Node.Rotation != knownRotation)
        {
            JumpToNode();
        }

        if (body.IsKinematic)
        {
            // Covers the whole way in one step: 0.1 units in 1/60 s takes a velocity of 6.
            SetVelocities(Destination is { } to ? (to - knownPosition) / step : Vector3.Zero, Vector3.Zero);
            SetFriction(0);
        }
        else
        {
            Drive(step);
        }

        (Twist, centerBeforeStep) = (Vector3.Zero, solved.Position);
    }

    public void AfterStep(WallGuard walls)
    {
        var node = body.Node;
        if (body.IsKinematic)
        {
            if (Destination is not { } arrived)
            {
                return;
            }

            node.Position = arrived;
        }
        else
        {
            if (!solved.IsActive)
            {
                (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
                return;
            }

            // Comes before velocity and pose are read, so that whatever it changes in the solver's
            // body reaches the node too.
            walls.HoldBack(solved, centerBeforeStep);
            (body.Velocity, body.AngularVelocity) = (solved.Velocity, solved.AngularVelocity);
            if (!body.FreezeRotation)
            {
                node.Rotation = solved.Orientation;
            }

            node.Position = (Vector3)solved.Position - node.Rotation.Rotate(centerOfMass);
        }

        (knownPosition, knownRotation, Destination) = (node.Position, node.Rotation, null);
    }

    private void Drive(float step)
    {
        // What hangs on a spring glides along whatever it is pressed against, and the spring accounts for its weight and drag.
        var spring = body.Node.Get<SpringJoint>() is { IsTied: true } joint ? joint : null;
        SetFriction(spring is null ? body.Friction : 0);
        solved.Restitution = spring is null ? body.Bounciness : 0;
        solved.EnableCcd = spring is not null || body.Velocity.Length() > SweptSpeed;
        solved.AffectedByGravity = spring is null && body.UseGravity;
        // The share of speed lost in this step: a drag of 1 over 1/60 s takes 1 - exp(-1/60),
        // about 0.017. Two half steps take as much as one whole step.
        solved.Damping = (spring is null ? 1 - MathF.Exp(-body.Drag * step) : 0, 1 - MathF.Exp(-body.AngularDrag * step));

        var velocity = spring?.Pull(body, step) ?? body.Velocity;
        // The inverse inertia turns the waiting angular impulse into a change of spin, which is
        // why Refit has to run earlier in the step.
        var spin = body.AngularVelocity + (Vector3)JVector.Transform(Twist, solved.Data.InverseInertiaWorld);
        SetVelocities(velocity.ClampLength(TopSpeed), body.FreezeRotation ? Vector3.Zero : spin.ClampLength(TopSpin));
    }

    private void SetVelocities(Vector3 linear, Vector3 angular)
    {
        // Writing a velocity can wake a sleeping body, so an unchanged one is not written.
        if (linear != (Vector3)solved.Velocity || angular != (Vector3)solved.AngularVelocity)
        {
            (solved.Velocity, solved.AngularVelocity) = (linear, angular);
        }
    }

    private void SetFriction(float friction)
    {
        if (friction == solved.Friction)
        {
            return;
        }

        // A contact keeps the friction it began with unless it is told otherwise.
        solved.Friction = friction;
        // The rougher side decides. Scenery has a friction of 0, so on it the body's own value
        // counts.
        foreach (var contact in solved.Contacts)
        {
            contact.Handle.Data.Friction = Math.Max(contact.Body1.Friction, contact.Body2.Friction);
        }
    }

    private void JumpToNode()
    {
        (knownPosition, knownRotation) = (body.Node.Position, body.Node.Rotation);
        solved.Orientation = Quaternion.Normalize(knownRotation);
        solved.Position = knownPosition + knownRotation.Rotate(centerOfMass);
    }

    // The mass is spread as in a box around all the solid colliders, which is as close as toy props need.
    private void Refit()
    {
        NeedsRefit = false;
        // Starts from the first solid, not from an empty box at the origin, which would stretch
        // the bounds of shapes that lie off to one side. A body without solids counts as a small
        // box.
        var bounds = solids.Count > 0 ? solids[0].InBody.Bounds : new Bounds(Vector3.Zero, new Vector3(0.1f));
        foreach (var solid in solids)
        {
            bounds = bounds.Including(solid.InBody.Bounds);
        }

        centerOfMass = bounds.Center;
        foreach (var solid in solids)
        {
            // Shifts each shape so that the centre of mass lies at the origin of the solver's
            // body. The tree then needs the shape's new box.
            solid.Solid.Placed = solid.InBody.Moved(-centerOfMass);
            solved.World.DynamicTree.Update(solid.Solid);
        }

        // A box's inertia about an axis is mass / 12 times the sum of the other two sides squared.
        // Mass 12 and sides 1, 2, 3 give 13, 10 and 5. The floor of 0.01 keeps a flat or empty box
        // from having no inertia.
        var squares = Vector3.Max(bounds.Size * bounds.Size, new Vector3(0.01f)) * body.Mass / 12;
        var inertia = new JSymmetricMatrix { M11 = squares.Y + squares.Z, M22 = squares.X + squares.Z, M33 = squares.X + squares.Y };
        solved.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        solved.AllowedMotion = body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        solved.SetMassInertia(inertia, body.Mass);
        solved.SetActivationState(true);
        // The centre of mass may have shifted although the node stood still, so the solver's
        // position is worked out again.
        JumpToNode();
    }
}
