namespace Quenlos.Player;

/// <summary>The stiff spring that ties a held item to the hold point.</summary>
public static class HoldSpringSettings
{
    public static void ApplySettings(SpringJoint joint)
    {
        joint.Spring = 100_000;
        joint.Damper = 100;
        joint.MinDistance = 0;
        joint.MaxDistance = 0;
        joint.Tolerance = 0.001f;
        joint.Anchor = new Vector3(0, 0.35f, 0);
        joint.ConnectedAnchor = Vector3.Zero;
    }
}
