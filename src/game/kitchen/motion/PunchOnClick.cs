namespace Quenlos.Kitchen;

/// <summary>Gives an interface element a short inward punch on request.</summary>
public class PunchOnClick : Component
{
    private const float Strength = -0.2f;
    private const float Seconds = 0.3f;

    private Tween? tween;

    public void Punch()
    {
        tween?.Kill(complete: true);
        tween = Node.PunchScale(Strength, Seconds);
    }
}
