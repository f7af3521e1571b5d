/*
 * Merges the surfaces that SurfacePass left in SeeThrough with the sprites and particle systems
 * into one queue, and draws it from far to near so that nearer things blend over farther ones.
 * SurfacePass.DrawSolids must have run for the same view. Each sprite or system flushes its quads
 * at once, which keeps its place among the surfaces. A system counts as one thing at its node's
 * distance, and its particles aren't sorted among themselves.
 */
namespace Quenlos.Desktop;

/// <summary>Draws glass, sprites and particles from far to near.</summary>
internal sealed class TransparentPass(SurfacePass surfaces, QuadPass quads)
{
    private const float GlowCover = 0.45f;
    private const float SwayTurnsPerSecond = 0.8f;

    /// <summary>
    /// Order is the entry's place before sorting. For surfaces, which have no Billboard, it is also
    /// the index in SeeThrough, so they must be queued before all else.
    /// </summary>
    private readonly List<(float Distance, int Order, Visual? Billboard)> queue = [];

    public void Draw(in View view, Survey survey)
    {
        queue.Clear();
        foreach (var surface in surfaces.SeeThrough)
        {
            queue.Add((surface.Distance, queue.Count, null));
        }

        foreach (var billboard in survey.Billboards)
        {
            queue.Add((Vector3.Distance(view.Eye, billboard.Node.Position), queue.Count, billboard));
        }

        // Only the distances are swapped, which puts far things first. Equal distances keep the
        // order of queueing, which List.Sort alone doesn't promise.
        queue.Sort(static (a, b) => (b.Distance, a.Order).CompareTo((a.Distance, b.Order)));
        foreach (var (_, order, billboard) in queue)
        {
            switch (billboard)
            {
                case SpriteRenderer sprite:
                    Draw(sprite, view);
                    break;
                case ParticleSystem particles:
                    Draw(particles, view);
                    break;
                default:
                    surfaces.Draw(surfaces.SeeThrough[order]);
                    break;
            }
        }
    }

    private void Draw(SpriteRenderer sprite, in View view)
    {
        var (rotation, half) = (sprite.FacesCamera ? view.Rotation : sprite.Node.Rotation, sprite.Size * sprite.Node.WorldScale.AsVector2() / 2);
        if (view.Sees(new Bounds(sprite.Node.Position, new Vector3(half.Length()))))
        {
            quads.Add(sprite.Node.Position, rotation.Rotate(Vector3.UnitX) * half.X, rotation.Rotate(Vector3.UnitY) * half.Y, sprite.Color);
            quads.Flush(sprite.Texture, view.ToClip);
        }
    }

    private void Draw(ParticleSystem system, in View view)
    {
        var effect = system.Effect;
        var (pose, scale) = effect.FollowsNode ? (system.Node.WorldMatrix, system.Node.WorldScale.X) : (Matrix4x4.Identity, 1);
        var (viewRight, viewUp) = (view.Rotation.Rotate(Vector3.UnitX), view.Rotation.Rotate(Vector3.UnitY));
        foreach (ref readonly var particle in system.Particles)
        {
            var age = particle.Life * particle.Lifetime;
            // The swing grows from nothing over the first second, and Quirk shifts it so that
            // particles don't sway in step.
            var sway = effect.Sway * Math.Min(age, 1) * MathF.Sin(MathF.Tau * (age * SwayTurnsPerSecond + particle.Quirk));
            var centre = Vector3.Transform(particle.Position, pose) + viewRight * sway;
            var radius = particle.Size * effect.SizeOverLife.Evaluate(particle.Life) * scale / 2;

            var trail = Vector3.TransformNormal(particle.Velocity, pose) * effect.Stretch;
            // Only the part of the trail that lies across the view counts: a particle flying
            // straight at the eye shows none.
            var seenTrail = new Vector2(Vector3.Dot(trail, viewRight), Vector3.Dot(trail, viewUp));
            var spin = float.DegreesToRadians(effect.Spin) * particle.Quirk * (age + 7);
            // A particle with a visible trail points along it, and only the others spin. A trail
            // to the right gives a quarter turn, with sin 1 and cos 0, so the quad's long side
            // lies along viewRight.
            var (sin, cos) = MathF.SinCos(seenTrail == default ? spin : MathF.Atan2(seenTrail.X, seenTrail.Y));
            // A radius of 0.1 with a trail of 0.4 gives a half-length of 0.3.
            var length = radius + seenTrail.Length() / 2;
            if (view.Sees(new Bounds(centre, new Vector3(length))))
            {
                var color = particle.Color * effect.ColorOverLife.Evaluate(particle.Life);
                quads.Add(centre, (viewRight * cos - viewUp * sin) * radius, (viewUp * cos + viewRight * sin) * length, color);
            }
        }

        quads.Flush(effect.Texture ?? ParticlePictures.Of(effect.Shape), view.ToClip, effect.Glows ? GlowCover : 1);
    }
}
