namespace Quenlos.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Visual
{
    private Dictionary<string, Vector4>? parameters;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>One for each slot of the mesh; the last also serves any further slots.</summary>
    public Material[] Materials { get; set; } = [material ?? new Material()];

    /// <summary>The material of the first slot. It may be shared with others: see <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>
    /// A promise that it stays where it is, though it may come and go. Static meshes cast kept shadows and
    /// darken the corners around them.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>For a large thing that seldom moves, such as a shutter: the sun's shadows are drawn anew whenever it does.</summary>
    public bool BlocksSun { get; set; }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    public Material MaterialOf(int slot) => Materials[Math.Min(slot, Materials.Length - 1)];

    /// <summary>Replaces a material with a private copy, and returns the copy.</summary>
    public Material OwnMaterial(int slot = 0) => Materials[slot] = Materials[slot].Copy();

    /// <summary>Sets a shader parameter for this renderer alone.</summary>
    public void SetVector(string name, Vector4 value) => (parameters ??= [])[name] = value;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Vector4 GetVector(string name) => parameters?.GetValueOrDefault(name) ?? default;

    public float GetFloat(string name) => GetVector(name).X;
}
