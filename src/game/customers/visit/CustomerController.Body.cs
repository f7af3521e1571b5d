/*
 * Moves the customer's body: walks between nodes, raised arms and the turning head. The head is
 * driven either by a tween, from LookAt with angles, or by small blending steps, from LookAt with
 * a node and from LookAtMouse; those steps need repeated calls to reach their aim. AutoLookAt
 * picks a target from the customer's state and ends a running head tween before it blends towards
 * it. It stands back while beingHeadHitted is set.
 */
namespace Quenlos.Customers;

// Walking, the arms, and the head that turns to whatever matters.
public sealed partial class CustomerController
{
    public const string WalkingParameter = "Walking";

    private const float ShortestWalkSeconds = 0.05f;
    private const float TurnSeconds = 0.5f;
    private const float SameRotationDot = 0.999999f;
    private const float SadPitch = 15;
    private const float PointerFollowShare = 0.1f;

    private static readonly Vector3[] Glances =
        [new(-10, 0, 0), new(-10, 30, 0), new(-10, -30, 0), new(-20, 0, 0), new(-30, 30, 0), new(-30, -30, 0)];

    public float baseWalkingSpeed = 2;
    public float lookSpeed = 5;
    public Vector3 armsRisedRotation = new(-130, 0, 0);

    private bool armsRised;
    private float timeToAutoLookRandom;
    private Tween? walk;
    private Tween? armsTween;
    private Tween? headTween;

    /// <summary>
    /// Its inverse brings world directions into the space of head.LocalRotation. Without a parent
    /// the two spaces are the same.
    /// </summary>
    private Quaternion NeckToWorld => head.Parent?.Rotation ?? Quaternion.Identity;

    public float GetCurrentSpeed() => currentCustomerHappiness == CustomerMood.Sad ? baseWalkingSpeed / 2 : baseWalkingSpeed;

    /// <summary>Jumps to one point, walks to another and turns as that one is turned. Any earlier walk ends.</summary>
    public Sequence DoWalkingLerp(Node origin, Node destination)
    {
        StandAt(origin);
        // StandAt has just switched this off, so the order matters. It stays on after the walk
        // until something clears it.
        anim.SetBool(WalkingParameter, true);
        // 4 units at speed 2 take 2 seconds, or 4 when sad. The lower limit avoids a zero duration
        // when both nodes share a position.
        var seconds = Math.Max(Vector3.Distance(origin.Position, destination.Position) / GetCurrentSpeed(), ShortestWalkSeconds);
        var leg = Tween.Sequence(this).Append(Node.MoveTo(destination.Position, seconds).Eased(Ease.Linear));
        // Equal rotations give a dot product of 1, so the half-second turn is left out when there
        // is next to nothing to turn.
        if (Quaternion.Dot(origin.Rotation, destination.Rotation) <= SameRotationDot)
        {
            leg.Append(Node.RotateTo(destination.Rotation, TurnSeconds).Eased(Ease.OutSine));
        }

        walk = leg;
        return leg;
    }

    public void RiseArms(bool rise, float timeToMove)
    {
        // Asking again for the present pose leaves a running tween alone instead of restarting it.
        if (armsRised == rise)
        {
            return;
        }

        armsRised = rise;
        armsTween?.Kill();
        armsTween = arms.RotateLocalTo(rise ? armsRisedRotation : Vector3.Zero, timeToMove);
        if (timeToMove <= 0)
        {
            // With no time to move, the tween is completed at once, so the arms are already in
            // place on return.
            armsTween.Kill(complete: true);
        }
    }

    public void AutoLookAt()
    {
        // The jolt of a head hit is itself a head tween, which the code below would cut short.
        if (beingHeadHitted)
        {
            return;
        }

        if (GameManager.windowStatus == WindowStatus.InWindow)
        {
            // In the windowed view the head follows the pointer in these two states and is
            // otherwise left as it is.
            if (currentCustomerState is CustomerState.WaitingFence or CustomerState.WaitingOrder)
            {
                LookAtMouse();
            }

            return;
        }

        headTween?.Kill();
        var cook = FirstPersonLook.instance.OrNull()?.camAnchor;
        var dish = grabbedDish.OrNull()?.Node;
        LookAt(currentCustomerState switch
        {
            CustomerState.WaitingFence or CustomerState.WaitingOrder or CustomerState.ServingWait => cook,
            CustomerState.ServingIn => CounterArea.barCounter.OrNull()?.Node,
            CustomerState.ServingOut => dish ?? cook,
            CustomerState.Leaving => dish,
            _ => null,
        });
    }

    public void LookAt(Node? target)
    {
        // Without a target the head goes back to level, or hangs by SadPitch when sad.
        var wanted = target is null
            ? Rotations.FromAngles(currentCustomerHappiness == CustomerMood.Sad ? SadPitch : 0, 0, 0)
            : Quaternion.Inverse(NeckToWorld) * Rotations.Facing(target.Position - head.Position);
        // At 60 frames a second and speed 5, each call covers about 8% of the remaining turn. The
        // clamp keeps a long frame from overshooting.
        head.LocalRotation = Quaternion.Slerp(head.LocalRotation, wanted, Maths.Clamp01(Time.Delta * lookSpeed));
    }

    public void LookAt(Vector3 angles, float lerpTime)
    {
        headTween?.Kill();
        headTween = head.RotateLocalTo(angles, lerpTime);
    }

    public void LookAtMouse()
    {
        var direction = (Input.MousePosition / Screen.Size - MultiCam.instance.camScreenPos).Normalized();
        // Brings each component from -1..1 to 0..1. A pointer straight to the right, (1, 0),
        // becomes (1, 0.5), which gives yaw -30 and pitch -20.
        var across = (direction + Vector2.One) / 2;
        var wanted = Rotations.FromAngles(Maths.Lerp(-10, -30, across.Y), Maths.Lerp(30, -30, across.X), 0);
        head.LocalRotation = Quaternion.Lerp(head.LocalRotation, wanted, PointerFollowShare);
    }

    public void LookAtRandomSpotsTimed()
    {
        timeToAutoLookRandom -= Time.Delta;
        if (timeToAutoLookRandom <= 0)
        {
            var glance = Glances.GetRandomItem();
            // Only the two glances with pitch -30 and a sideways yaw match. They are reached
            // faster and held for a shorter time.
            var isStrained = glance is { X: <= -15, Y: not 0 };
            timeToAutoLookRandom = isStrained ? Rng.Range(1, 3) : Rng.Range(4, 8);
            LookAt(glance, isStrained ? 0.75f : 1);
        }
    }

    /// <summary>Turns the pointer into a patting hand while it is over a head in the windowed view.</summary>
    public static void CuddleDetector()
    {
        var camera = MultiCam.instance.unfocusCam;
        // When the ray hits nothing the cursor keeps its present shape.
        if (Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), camera.Far, LayerMask.Of(Layer.InteractableArea), out var hit))
        {
            var isHead = hit.Collider.Node.Tag == "ItemExploder";
            CursorManager.instance.SetCursor(isHead ? CursorManager.CursorType.Cuddle : CursorManager.CursorType.Default);
        }
    }

    private void StandAt(Node point)
    {
        walk?.Kill();
        anim.SetBool(WalkingParameter, false);
        (Node.Position, Node.Rotation) = (point.Position, point.Rotation);
    }
}
