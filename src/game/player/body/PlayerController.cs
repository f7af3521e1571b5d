namespace Quenlos.Player;

/// <summary>Rolls its body about like a ball, with the walking keys.</summary>
public sealed class PlayerController : Component
{
    private const float AxisChangePerSecond = 3;

    public float Speed;
    private Vector2 axes;

    protected override void Tick()
    {
        var (wanted, step) = (MoveKeys.Axes, AxisChangePerSecond * Time.Delta);
        axes = new Vector2(Maths.MoveTowards(axes.X, wanted.X, step), Maths.MoveTowards(axes.Y, wanted.Y, step));
        Node.Require<Rigidbody>().AddTorque(new Vector3(axes.X, 0, axes.Y) * Speed * Time.Delta);
    }
}
