using System.Runtime.InteropServices;

namespace Quenlos.Engine;

/// <summary>Plays a particle effect at its node, from the beginning each time the node is activated.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Visual
{
    private const float GravityPull = 9.81f;

    private readonly List<Particle> particles = [];
    private bool inRound;
    private bool burstIsDue;
    private float roundTime;
    private float owed;

    /// <summary>Raised when it has finished: nothing more to emit, and the last particle gone.</summary>
    public event Action? Stopped;

    public ParticleEffect Effect => effect;

    public Gradient StartColor { get; set; } = effect.StartColor;

    /// <summary>While false no particles are born; those in flight live on.</summary>
    public bool Emitting { get; set; } = true;

    public bool PlaysOnActivate { get; init; } = true;

    /// <summary>Whether its whole node is destroyed when it has finished.</summary>
    public bool DestroysNode { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>In the world, or in the node's space for an effect that follows it.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        particles.EnsureCapacity((int)(effect.Rate * effect.Lifetime.Max * 1.2f) + 2 * effect.Burst + 2);
        IsPlaying = inRound = burstIsDue = true;
        roundTime = owed = 0;
    }

    /// <summary>Ends the emission; it has finished when the particles in flight are gone.</summary>
    public void Stop() => inRound = false;

    protected override void OnActivate()
    {
        base.OnActivate();
        if (PlaysOnActivate)
        {
            Play();
        }
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        IsPlaying = inRound = false;
        particles.Clear();
    }

    protected override void LateTick()
    {
        if (!IsPlaying)
        {
            return;
        }

        Move(Time.Delta);
        if (inRound)
        {
            Emit(Time.Delta);
        }
        else if (particles.Count == 0)
        {
            IsPlaying = false;
            Stopped?.Invoke();
            if (DestroysNode)
            {
                Node.Destroy();
            }
        }
    }

    private static Vector3 InCone(Vector3 axis, float degrees, Random random)
    {
        var along = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return Rotations.Facing(axis).Rotate(new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - along * along), along));
    }

    private void Move(float seconds)
    {
        var fall = new Vector3(0, -GravityPull * effect.Gravity * seconds, 0);
        var slowing = MathF.Exp(-effect.Drag * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Life += seconds / particle.Lifetime;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            if (particle.Life < 1)
            {
                all[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    private void Emit(float seconds)
    {
        owed += effect.Rate * seconds;
        var (burst, steady) = (burstIsDue ? effect.Burst : 0, (int)owed);
        owed -= steady;
        for (var i = 0; Emitting && i < burst + steady; i++)
        {
            // Births are spread over the frame, so that a stream stays unbroken at a low frame rate.
            particles.Add(Born(World.Current.Graphics.Random, age: i < steady ? seconds * i / steady : 0));
        }

        roundTime += seconds;
        burstIsDue = roundTime >= effect.Duration;
        if (burstIsDue)
        {
            roundTime = 0;
            inRound = effect.Loops;
        }
    }

    private Particle Born(Random random, float age)
    {
        var position = InCone(Vector3.UnitY, 180, random) * MathF.Cbrt(random.NextSingle()) * effect.Area;
        var velocity = InCone(effect.Direction, effect.Spread, random) * effect.Speed.Draw(random);
        var (size, lifetime) = (effect.Size.Draw(random), effect.Lifetime.Draw(random));
        if (!effect.FollowsNode)
        {
            position = Node.ToWorld(position);
            velocity = Vector3.TransformNormal(velocity, Node.WorldMatrix);
            size *= Node.WorldScale.X;
        }

        var color = StartColor.Evaluate(random.NextSingle());
        return new Particle(position + velocity * age, velocity, color, size, lifetime, age / lifetime, random.NextSingle() * 2 - 1);
    }
}
