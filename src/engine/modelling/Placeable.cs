namespace Quenlos.Engine;

/// <summary>The steps that shapes and models share. Each gives a changed copy, and they apply in the order written.</summary>
public abstract class Placeable<T> where T : Placeable<T>
{
    public abstract T Transformed(Matrix4x4 matrix);

    public T At(float x, float y, float z) => At(new Vector3(x, y, z));

    public T At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public T Scaled(float scale) => Scaled(scale, scale, scale);

    public T Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turned about the origin by Euler angles in degrees.</summary>
    public T Turned(float x, float y, float z) => Turned(Rotations.FromAngles(x, y, z));

    public T Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turned so that its top points along a direction.</summary>
    public T Pointing(Vector3 direction) => Turned(Rotations.Facing(direction) * Rotations.FromAngles(90, 0, 0));

    /// <summary>Itself together with its left-right mirror image: ears, eyes, handles.</summary>
    public T Mirrored() => Joined([Scaled(1), Scaled(-1, 1, 1)]);

    /// <summary>A row of copies, each a step from the last, centred on the original.</summary>
    public T Repeated(int count, Vector3 step) => Copies(count, (copy, i) => copy.At(step * (i - (count - 1) / 2f)));

    /// <summary>Copies spread evenly round the vertical axis.</summary>
    public T Around(int count) => Copies(count, (copy, i) => copy.Turned(0, 360f * i / count, 0));

    /// <summary>Numbered copies, each placed by a rule of its own.</summary>
    public T Copies(int count, Func<T, int, T> place) => Joined(Enumerable.Range(0, count).Select(i => place((T)this, i)));

    private protected abstract T Joined(IEnumerable<T> parts);
}
