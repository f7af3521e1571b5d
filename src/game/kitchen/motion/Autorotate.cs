/*
 * Turns the node each frame by a share of a full turn about the chosen axis, unless paused.
 */
namespace Quenlos.Kitchen;

/// <summary>Spins its node about one of its own axes.</summary>
public sealed class Autorotate : Component
{
    public bool rotacionPausada;
    public required RotateAxis ejeRotacion;

    /// <summary>Turns a second.</summary>
    public required float vueltasPorSeg;

    private Vector3 rotacion;

    public enum RotateAxis
    {
        x = 0,
        y = 1,
        z = 2,
    }

    /// <summary>
    /// The switch binds before the multiplication, giving 360 degrees along one axis. It is read
    /// once, so later axis changes have no effect, while speed changes do: 0.5 turns gives 180
    /// degrees a second.
    /// </summary>
    protected override void OnFirstFrame() => rotacion = 360 * ejeRotacion switch
    {
        RotateAxis.x => Vector3.UnitX,
        RotateAxis.y => Vector3.UnitY,
        RotateAxis.z => Vector3.UnitZ,
        _ => Vector3.Zero,
    };

    protected override void Tick()
    {
        if (!rotacionPausada)
        {
            Node.Turn(rotacion * vueltasPorSeg * Time.Delta);
        }
    }
}
