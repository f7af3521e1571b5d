/*
 * Measures on each tick how far the node has moved and turned, turns that into a fading tilt, and
 * writes the tilt and the surface's position to the shader. Tick runs UpdateWobble, ApplyWobble
 * and Refresh, then stores the pose from which the next tick measures. Refresh marks the fill
 * dirty, and RecalculateFill clears the mark once it has found a mesh. While wobble is off Tick
 * does none of this, but SetFillAmount still updates the shader.
 */
namespace Quenlos.Cooking;

/// <summary>Tells a liquid's shader where its surface lies, and makes the surface slosh as the container moves.</summary>
public sealed class Liquid : Component
{
    private const float SettleSeconds = 1;
    private const float CompensationRate = 10;
    private const float FastestSway = 10;
    private const float ShareOfVerticalMotion = 0.2f;

    public UpdateMode updateMode;

    /// <summary>How strongly the surface follows the height of the mesh's centre above its lowest point.</summary>
    public float CompensateShapeAmount;

    public float MaxWobble = 0.03f;
    public float WobbleSpeedMove = 1;
    public float Recovery = 1;
    public float Thickness = 1;

    private MeshRenderer? rend;
    private Routine? catchUpRoutine;
    private bool canWobble = true;
    private bool fillDirty = true;
    private Vector3 pos;
    private Vector3 comp;
    private Vector3 lastPos;
    private Vector3 velocity;
    private Quaternion lastRot = Quaternion.Identity;
    private Vector3 angularVelocity;
    private Vector2 wobbleAmount;
    private Vector2 wobbleAmountToAdd;
    private float sinewave;
    private float time = 0.5f;

    public enum UpdateMode
    {
        Normal,
        UnscaledTime,
    }

    /// <summary>How far the surface lies below the mesh's centre: the larger, the less liquid.</summary>
    public float fillAmount { get; private set; } = 0.5f;

    /// <summary>
    /// Gives the turn's axis scaled by radians per second: a quarter turn about Y in 0.1 seconds
    /// gives about 15.7 on Y.
    /// </summary>
    public static Vector3 GetAngularVelocity(Quaternion from, Quaternion to)
    {
        const float NoTurn = 1023.5f / 1024;
        var turn = to * Quaternion.Inverse(from);
        // Near a W of 1 or -1 the sine below approaches zero and the division breaks down. Turns
        // under about 3.6 degrees therefore count as none.
        if (Math.Abs(turn.W) > NoTurn)
        {
            return Vector3.Zero;
        }

        // A rotation has two quaternions; the one with a negative W would read as the long way round.
        turn = turn.W < 0 ? -turn : turn;
        var halfAngle = MathF.Acos(turn.W);
        return new Vector3(turn.X, turn.Y, turn.Z) * 2 * halfAngle / (
            MathF.Sin(halfAngle) * (Time.Delta > 0 ? Time.Delta : Time.UnscaledDelta));
    }

    public MeshRenderer? GetMeshAndRenderer() => rend ??= Node.Get<MeshRenderer>();

    public void SetFillAmount(float newAmount)
    {
        fillAmount = Maths.Clamp01(newAmount);
        Refresh(0);
    }

    public void AllowWobble(bool enabled)
    {
        canWobble = enabled;
        if (enabled)
        {
            return;
        }

        (wobbleAmount, wobbleAmountToAdd, velocity, angularVelocity) = (default, default, default, default);
        // Sends the zeroed tilt now, since Tick won't send it while wobble is off.
        ApplyWobble();
        catchUpRoutine?.Stop();
        // Tick has stopped refreshing the fill, so this routine does it for one more second.
        catchUpRoutine = Node.IsActiveInScene ? StartRoutine(KeepRecalculatingFillForAWhile(SettleSeconds)) : null;
    }

    public IEnumerable<Wait> KeepRecalculatingFillForAWhile(float duration)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            Refresh(0);
            yield return Wait.NextFrame;
        }
    }

    public void RecalculateFill(float deltaTime)
    {
        if (!fillDirty || GetMeshAndRenderer()?.Mesh is not { } mesh)
        {
            return;
        }

        var centre = Node.ToWorld(mesh.Bounds.Center);
        if (CompensateShapeAmount > 0)
        {
            var target = centre with { Y = centre.Y - GetLowestPoint() };
            // Eases towards the target, a fifth of the way for a delta of 0.02. A delta of 0 jumps
            // straight to it, which SetFillAmount and the first frame rely on.
            comp = deltaTime > 0 ? Vector3.Lerp(comp, target, Maths.Clamp01(CompensationRate * deltaTime)) : target;
        }

        // An offset from the node's position, not a world position. With fillAmount 0.5 the
        // surface lies 0.5 below the mesh's centre; a comp.Y of 0.4 at full compensation reduces
        // that to 0.1.
        pos = centre - Node.Position - Vector3.UnitY * (fillAmount - comp.Y * CompensateShapeAmount);
        ApplyFill();
        fillDirty = false;
    }

    public void UpdateWobble(float dt)
    {
        // Fades the earlier push: with Recovery 1 and a dt of 0.02 it loses 2 percent.
        wobbleAmountToAdd *= 1 - Maths.Clamp01(Recovery * dt);
        // Uses the speeds found in the previous tick, as the new ones are computed further down.
        // Thickness is the lower bound, so the wave keeps moving even at rest.
        var sway = Math.Min(Math.Max(velocity.Length() + angularVelocity.Length(), Thickness), FastestSway) * dt;
        sinewave = Maths.Lerp(sinewave, MathF.Sin(MathF.Tau * WobbleSpeedMove * time), sway);
        wobbleAmount = wobbleAmountToAdd * sinewave;

        velocity = (lastPos - Node.Position) / dt;
        angularVelocity = GetAngularVelocity(lastRot, Node.Rotation);
        var bothWays = new Vector2(ShareOfVerticalMotion * velocity.Y + angularVelocity.Y);
        var shake = new Vector2(velocity.X + angularVelocity.Z, velocity.Z + angularVelocity.X) + bothWays;
        // The clamp limits what one tick can add to MaxWobble on each axis, however hard the
        // container is shaken.
        wobbleAmountToAdd += MaxWobble * Vector2.Clamp(shake, -Vector2.One, Vector2.One);
    }

    public void ApplyFill() => GetMeshAndRenderer()?.SetVector("_FillAmount", new Vector4(pos, 0));

    public void ApplyWobble()
    {
        GetMeshAndRenderer()?.SetFloat("_WobbleX", wobbleAmount.X);
        // The line above has already looked up rend.
        rend?.SetFloat("_WobbleZ", wobbleAmount.Y);
    }

    /// <summary>
    /// Transforms each vertex to world space, so the result follows the container's tilt, at a cost
    /// that grows with the mesh. Without vertices it returns float.MaxValue.
    /// </summary>
    public float GetLowestPoint()
    {
        var (lowest, toWorld) = (float.MaxValue, Node.WorldMatrix);
        foreach (var vertex in GetMeshAndRenderer()?.Mesh?.Vertices ?? [])
        {
            lowest = Math.Min(lowest, Vector3.Transform(vertex.Position, toWorld).Y);
        }

        return lowest;
    }

    protected override void OnFirstFrame()
    {
        (lastPos, lastRot) = (Node.Position, Node.Rotation);
        Refresh(0);
    }

    protected override void Tick()
    {
        var dt = updateMode == UpdateMode.Normal ? Time.Delta : Time.UnscaledDelta;
        // UpdateWobble divides by dt, so a stopped clock must not reach it.
        if (dt <= 0 || !canWobble)
        {
            return;
        }

        time += dt;
        UpdateWobble(dt);
        ApplyWobble();
        Refresh(dt);
        (lastPos, lastRot) = (Node.Position, Node.Rotation);
    }

    private void Refresh(float deltaTime)
    {
        fillDirty = true;
        RecalculateFill(deltaTime);
    }
}
