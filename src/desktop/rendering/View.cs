/*
 * Gathers a camera's position, rotation, pixel area and lens into one value and builds the matrix
 * from world to clip space. The same matrix then supplies the planes against which Sees tests
 * boxes.
 */
namespace Quenlos.Desktop;

/// <summary>What one camera sees in this frame. Here the left-handed world becomes OpenGL's clip space.</summary>
internal readonly struct View
{
    private readonly Matrix4x4 columns;

    public View(Camera camera)
    {
        (Eye, Rotation) = (camera.Node.Position, camera.Node.Rotation);
        (Pixels, HalfExtent, Near) = (camera.PixelRect, camera.HalfExtent, camera.Near);
        var depth = camera.Far - Near;
        // Vectors are rows here, so the 1 in the third row copies depth into W. With Near 1 and
        // Far 3, depth 1 gives Z -1 over W 1, and depth 3 gives 3 over 3.
        var projection = new Matrix4x4(
            1 / HalfExtent.X, 0, 0, 0,
            0, 1 / HalfExtent.Y, 0, 0,
            0, 0, (camera.Far + Near) / depth, 1,
            0, 0, -2 * camera.Far * Near / depth, 0);
        ToClip = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * projection;
        columns = Matrix4x4.Transpose(ToClip);
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Rect Pixels { get; }

    public Vector2 HalfExtent { get; }

    public float Near { get; }

    public Matrix4x4 ToClip { get; }

    /// <summary>
    /// The near plane is left out, so a box between it and the eye can still count as seen.
    /// </summary>
    public bool Sees(in Bounds box) =>
        Reaches(box, columns.W + columns.X) && Reaches(box, columns.W - columns.X) &&
        Reaches(box, columns.W + columns.Y) && Reaches(box, columns.W - columns.Y) && Reaches(box, columns.W - columns.Z);

    /// <summary>
    /// Adding the extents along the plane's absolute normal tests the box's furthest corner. Only
    /// the sign matters, so the plane needn't be normalised.
    /// </summary>
    private static bool Reaches(in Bounds box, Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) + plane.W >= 0;
}
