namespace Quenlos.Engine;

/// <summary>What drawing needs to know of a pose matrix.</summary>
public static class Matrices
{
    /// <summary>Whether it turns things inside out, as a negative scale does.</summary>
    public static bool Mirrors(this in Matrix4x4 m) =>
        Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;

    /// <summary>The matrix that keeps normals upright on surfaces that this one stretches. It doesn't keep their length.</summary>
    public static Matrix4x4 ForNormals(this in Matrix4x4 m)
    {
        var (x, y, z, sign) = (m.X.AsVector3(), m.Y.AsVector3(), m.Z.AsVector3(), m.Mirrors() ? -1 : 1);
        return Matrix4x4.Create(
            new Vector4(Vector3.Cross(y, z) * sign, 0),
            new Vector4(Vector3.Cross(z, x) * sign, 0),
            new Vector4(Vector3.Cross(x, y) * sign, 0),
            Vector4.UnitW);
    }
}
