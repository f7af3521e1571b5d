/*
 * Joins the meshes from Animals into a tree of nodes that can move separately. Root holds the
 * animator, the shadow and Body; Body carries the arms and the head, so they bob with it while the
 * shadow stays on the ground. The loops move only Body and the two single arms, which leaves Head
 * and Arms free for other code to turn.
 */
namespace Quenlos.Content;

/// <summary>The jointed figure of one animal. It breathes while it stands, and waddles while its "Walking" parameter is on.</summary>
public sealed class AnimalRig
{
    /// <summary>
    /// The head meshes have their origin here, with the skull's middle 0.36 higher, at a height of
    /// 2.06.
    /// </summary>
    public static readonly Vector3 Neck = new(0, 1.7f, 0);
    /// <summary>
    /// The right shoulder; the left one uses the same X with its sign changed.
    /// </summary>
    internal static readonly Vector3 Shoulder = new(0.45f, 1.44f, 0);

    private const float Gloss = 0.12f;
    private const float EyeGloss = 0.5f;

    public AnimalRig(CustomerBreed breed, Gender gender = Gender.Male, Expression expression = Expression.Neutral)
    {
        HeadMesh = Showing(Animals.Head(breed), Gloss);
        BodyMesh = Showing(Animals.Body(breed), Gloss);
        LeftArmMesh = Showing(Animals.LeftArm(breed), Gloss);
        RightArmMesh = Showing(Animals.RightArm(breed), Gloss);
        // The eyes for all three moods are made at once, so a change of mood needs only a switch
        // of active nodes.
        NormalEyes = Showing(Animals.Eyes(breed, gender, Expression.Neutral), EyeGloss);
        HappyEyes = Showing(Animals.Eyes(breed, gender, Expression.Happy), EyeGloss);
        DisappointedEyes = Showing(Animals.Eyes(breed, gender, Expression.Disappointed), EyeGloss);

        var leftArm = new Node("LeftArm").At(-Shoulder.X, 0, 0).With(LeftArmMesh);
        var rightArm = new Node("RightArm").At(Shoulder.X, 0, 0).With(RightArmMesh);
        // The height sits on this node and the sideways offset on each arm. Turning Arms therefore
        // swings both about the shoulder line, on top of what the loops do to each arm.
        Arms = new Node("Arms").At(0, Shoulder.Y, 0).With(leftArm, rightArm);
        Head = new Node("Head").At(Neck).With(
            HeadMesh,
            EyeSet(NormalEyes, Expression.Neutral),
            EyeSet(HappyEyes, Expression.Happy),
            EyeSet(DisappointedEyes, Expression.Disappointed));
        Body = new Node("Body").With(BodyMesh, Arms, Head);
        Animator = Animate(Body, leftArm, rightArm);
        Root = new Node("Animal").With(Body, Animator, new Node("Shadow").With(new ContactShadow(1.2f, 1.2f)));

        // Each set gets a node of its own so that it can be hidden; only the one for the requested
        // expression starts active.
        Node EyeSet(MeshRenderer eyes, Expression shownFor) => new Node($"{shownFor}Eyes") { Active = shownFor == expression }.With(eyes);
    }

    public Node Root { get; }

    /// <summary>Everything that bobs, with its origin between the feet.</summary>
    public Node Body { get; }

    /// <summary>Turns about the neck.</summary>
    public Node Head { get; }

    /// <summary>Both arms, turning about the line of the shoulders.</summary>
    public Node Arms { get; }

    public Animator Animator { get; }

    public MeshRenderer HeadMesh { get; }

    public MeshRenderer BodyMesh { get; }

    public MeshRenderer LeftArmMesh { get; }

    public MeshRenderer RightArmMesh { get; }

    public MeshRenderer NormalEyes { get; }

    public MeshRenderer HappyEyes { get; }

    public MeshRenderer DisappointedEyes { get; }

    /// <summary>
    /// Each mesh gets its own material, so changing one part's material leaves the other parts as
    /// they are.
    /// </summary>
    private static MeshRenderer Showing(Mesh mesh, float gloss) => new(mesh, new Material { Gloss = gloss });

    /// <summary>
    /// While walking, the absolute value makes both halves of the wave a lift, so the body rises
    /// twice per cycle, once for each step, while it sways once. The arms swing against each other,
    /// and the constant 3 degrees keep the body leaning. The texts given to Switch must match the
    /// names of the loops.
    /// </summary>
    private static Animator Animate(Node body, Node leftArm, Node rightArm) => new Animator()
        .Loop(
            "Idle",
            3.2f,
            Track.Grow(body, t => new Vector3(0.008f, 0.012f, 0.008f) * Track.Wave(t)),
            Track.Turn(leftArm, t => new Vector3(0, 0, -3 * Track.Wave(t))),
            Track.Turn(rightArm, t => new Vector3(0, 0, 3 * Track.Wave(t))))
        .Loop(
            "Walk",
            0.7f,
            Track.Move(body, t => new Vector3(0, 0.09f * MathF.Abs(Track.Wave(t)), 0)),
            Track.Turn(body, t => new Vector3(3, 7 * Track.Wave(t), 4 * Track.Wave(t))),
            Track.Turn(leftArm, t => new Vector3(28 * Track.Wave(t), 0, 0)),
            Track.Turn(rightArm, t => new Vector3(-28 * Track.Wave(t), 0, 0)))
        .Switch("Walking", on: "Walk", off: "Idle");
}
