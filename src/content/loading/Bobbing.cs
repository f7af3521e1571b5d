namespace Quenlos.Content;

/// <summary>Makes a picture float gently up and down, and rock a little.</summary>
public sealed class Bobbing(float height, float degrees, float phase = 0) : Component
{
    private const float RadiansPerSecond = 2.2f;

    protected override void Tick()
    {
        var angle = (Time.UnscaledNow * RadiansPerSecond) + phase;
        Node.LocalPosition = new Vector3(0, height * MathF.Sin(angle), 0);
        Node.LocalAngles = new Vector3(0, 0, degrees * MathF.Sin(angle / 2));
    }
}
