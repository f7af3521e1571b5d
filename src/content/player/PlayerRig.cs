/*
 * Puts the player into the scene, along with the crosshair, the cursor and mobile rendering
 * managers and a zone below the floor. AddTo builds the reticle first, because the hand needs its
 * crosshair image, and then calls Build for the body, head, camera and hand. The components are
 * made as local variables so that several can share the same head, camera, movement and feet.
 * Footfalls ties the sounds to those same objects.
 */
namespace Quenlos.Content;

/// <summary>The cook: a body, a head with the camera on it, a hand, and feet to be heard.</summary>
public static class PlayerRig
{
    public const float EyeHeight = 2.3f;
    public const float Radius = 0.4f;
    private const float Height = 2.5f;
    private const float HandHeight = 1.3f;
    private const float Mass = 40;
    private const float JumpStrength = 70;
    private const float FallDepth = 12;

    // A held item hangs a little under this, clear of the middle of the view.
    private static readonly Vector3 HoldPoint = new(0, 0.1f, 1.45f);

    public static void AddTo(SceneParts scene)
    {
        var reticle = scene.Add(ReticleCanvas.Build()).Require<Reticle>();
        scene.Add(Build(crosshair: reticle.reticle.Require<Image>()));
        scene.Add(new CursorManager { cuddleCursor = TouchPictures.CuddleCursor });
        scene.Add(new MobileRenderingController { shadowMode = MobileShadowMode.All });
        // FallDepth sets both the depth and the thickness: a box centred on its node reaches from
        // -18 to -6, so raising the number also lowers its top.
        scene.Add(new Node("Deadzone").At(0, -FallDepth, 0).OnLayer(Layer.IgnoreRaycast)
            .With(new BoxCollider { Size = new Vector3(400, FallDepth, 400), IsZone = true }, new Deadzone()));
    }

    private static Node Build(Image crosshair)
    {
        var group = new Node("PlayerGroup");
        var head = new Node("CamAnchor").At(0, EyeHeight, 0);
        var camera = new Camera();
        var follow = new CameraFollow { anchorPoint = head, Enabled = false };
        // Camera and holding point are both children of the head and turn with it.
        head.With(
            new Node("PlayerCamera").With(camera, follow, new AudioListener(), new PostProcessLayer()),
            new Node("HoldingPoint").At(HoldPoint).With(new HoldingPoint()));

        // Rotation is frozen so that knocks can't tip the body over; it also has no friction of
        // its own to catch on walls.
        var body = new Rigidbody { Mass = Mass, Friction = 0, FreezeRotation = true };
        var movement = new FirstPersonMovement { camAnchor = head };
        var feet = new GroundCheck();
        var jump = new Jump { groundCheck = feet, jumpStrength = JumpStrength };
        var crouch = new Crouch();

        // The capsule's centre is at half its height, which puts its bottom at the node's origin,
        // level with the ground check.
        var player = new Node("Player").At(FloorPlan.PlayerStart).Tagged("Player").OnLayer(Layer.Player).With(
            body,
            new CapsuleCollider { Radius = Radius, Height = Height, Center = new Vector3(0, Height / 2, 0) },
            new FirstPersonLook { camAnchor = head, playerRigidbody = body, playerCamerasForZoom = [camera] },
            movement,
            jump,
            crouch,
            new PlayerController { Speed = 100, Enabled = false },
            head,
            new Node("Hand").At(0, HandHeight, 0).With(new HandManager
            {
                playerCam = camera,
                layerMask = LayerMask.Of(Layer.Default, Layer.InteractableItem),
                reticle = crosshair,
            }),
            new Node("GroundCheck").With(feet),
            Footfalls(movement, feet, jump, crouch));

        return group.With(
            player,
            new Node("HandCamera").With(new HandCamera { cameraAnchor = head }),
            new MotionSicknessManager { playerCam = follow, playerGroup = group, camAnchor = head });
    }

    private static Node Footfalls(FirstPersonMovement movement, GroundCheck feet, Jump jump, Crouch crouch)
    {
        var node = new Node("Footsteps");
        // Each call adds another source to the same node, so the three loops can play or stop
        // separately. The four sources made below get no clip here; their sounds are passed as the
        // SFX sets.
        AudioSource Loop(AudioClip clip) => node.Add(new AudioSource { Clip = clip, Loop = true });
        return node.With(new FirstPersonAudio
        {
            character = movement,
            groundCheck = feet,
            jump = jump,
            crouch = crouch,
            stepAudio = Loop(Footsteps.Walking),
            runningAudio = Loop(Footsteps.Running),
            crouchedAudio = Loop(Footsteps.Sneaking),
            landingAudio = node.Add<AudioSource>(),
            jumpAudio = node.Add<AudioSource>(),
            crouchStartAudio = node.Add<AudioSource>(),
            crouchEndAudio = node.Add<AudioSource>(),
            landingSFX = Footsteps.Landings,
            jumpSFX = Footsteps.Jumps,
            crouchStartSFX = Footsteps.CrouchStarts,
            crouchEndSFX = Footsteps.CrouchEnds,
        });
    }
}
