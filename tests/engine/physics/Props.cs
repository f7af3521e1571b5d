/*
 * Spawns ready-made nodes with one collider into the running session, so one must exist first; the
 * floor's top lies at y = 0, and tests compare the node names, so renaming a node breaks them.
 */
namespace Quenlos.Tests;

/// <summary>Plain shapes for trying physics in a bare world.</summary>
internal static class Props
{
    public static readonly Vector3 CubeSize = new(0.3f);

    public static BoxCollider Block(Vector3 at, Vector3 size) => new Node("Block").At(at).Spawn().Add(new BoxCollider { Size = size });

    public static BoxCollider Floor() => Block(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));

    public static BoxCollider Zone(Vector3 at, float size = 1) =>
        new Node("Zone").At(at).Spawn().Add(new BoxCollider { Size = new Vector3(size), IsZone = true });

    public static Rigidbody Body(Vector3 at, Collider? shape = null) =>
        new Node("Body").At(at).With(shape ?? new BoxCollider { Size = CubeSize }).Spawn().Add(new Rigidbody { Mass = 8 });
}
