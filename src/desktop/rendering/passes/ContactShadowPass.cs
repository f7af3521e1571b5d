/*
 * Puts one patch under each moving Rigidbody and one at each place in survey.ContactShadows. Draw
 * first joins the boxes of a body's meshes into one, so that a body of many parts gets a single
 * patch. Add then finds the ground through GroundUnder and gathers a flat quad in quads, and one
 * Flush at the end draws them all.
 */
namespace Quenlos.Desktop;

/// <summary>Lays a soft dark patch under everything that moves, so that it is seen to stand on something or to hang above it.</summary>
internal sealed class ContactShadowPass(QuadPass quads)
{
    private const float FadeHeight = 1.6f;
    private const float Spread = 1.45f;
    private const float Clearance = 0.014f;
    private const float ProbeLift = 0.05f;
    private static readonly Color Shade = new(0.12f, 0.06f, 0.06f, 0.5f);
    private static readonly LayerMask Ground = LayerMask.AllBut(Layer.PlayerBarrier, Layer.Player);

    private readonly Dictionary<Rigidbody, Bounds> bodies = [];

    public void Draw(in View view, Survey survey)
    {
        bodies.Clear();
        foreach (var renderer in survey.Meshes)
        {
            if (!renderer.IsStatic && renderer.Node.GetInParents<Rigidbody>() is { IsKinematic: false } body)
            {
                bodies[body] = bodies.TryGetValue(body, out var soFar) ? soFar.Including(renderer.Bounds) : renderer.Bounds;
            }
        }

        foreach (var box in bodies.Values)
        {
            Add(view, box.Center with { Y = box.Min.Y }, Vector3.UnitX * box.Extents.X, Vector3.UnitZ * box.Extents.Z);
        }

        foreach (var shadow in survey.ContactShadows)
        {
            var (node, half) = (shadow.Node, shadow.Size * shadow.Node.WorldScale.X / 2);
            Add(view, node.Position, node.Right with { Y = 0 } * half.X, node.Forward with { Y = 0 } * half.Y, standsAnyway: true);
        }

        quads.Flush(ParticlePictures.Shadow, view.ToClip);
    }

    private void Add(in View view, Vector3 foot, Vector3 right, Vector3 forward, bool standsAnyway = false)
    {
        // The box reaches FadeHeight up and down, as the patch may lie that far below the foot.
        if (!view.Sees(new Bounds(foot, new Vector3((right + forward).Length() * Spread) { Y = FadeHeight })))
        {
            return;
        }

        // With no ground in reach a body gets no patch, while a listed shadow is drawn at its own
        // height in full strength.
        if ((GroundUnder(foot) ?? (standsAnyway ? foot.Y : null)) is { } ground)
        {
            // A foot 0.8 above the ground gives 0.5: the alpha falls from 0.5 to 0.25 and the
            // spread grows from 1.45 to about 1.67.
            var risen = Maths.Clamp01((foot.Y - ground) / FadeHeight);
            var spread = Spread * (1 + risen * 0.3f);
            quads.Add(foot with { Y = ground + Clearance }, right * spread, forward * spread, Shade.WithAlpha(Shade.A * (1 - risen)));
        }
    }

    /// <summary>The height of the first surface below that isn't itself loose.</summary>
    private static float? GroundUnder(Vector3 foot)
    {
        // Starts slightly above the foot, so that ground which the foot touches or sinks into a
        // little is still met.
        var probe = foot + Vector3.UnitY * ProbeLift;
        while (Physics.Raycast(new Ray(probe, -Vector3.UnitY), FadeHeight, Ground, out var hit, hitZones: false))
        {
            if (hit.Collider.Node.GetInParents<Rigidbody>() is not { IsKinematic: false })
            {
                return hit.Point.Y;
            }

            // Goes on from just below the loose body's surface, or the same hit could come again.
            // Each new ray has the full FadeHeight to go, so the ground found may lie deeper than
            // that, where the patch has faded to nothing.
            probe = hit.Point - Vector3.UnitY * Clearance;
        }

        return null;
    }
}
