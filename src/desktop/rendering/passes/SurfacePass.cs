/*
 * Draws the opaque material slots in view from near to far, and leaves the transparent ones in
 * SeeThrough for a later pass to order and hand to Draw one by one. DrawSolids must run first for
 * each view, as it empties both lists and refills them through Collect. Draw asks FindLamps which
 * lamps reach the surface, takes a shader variant to suit, and sets the uniforms, culling and
 * winding itself, so surfaces can come in any order.
 */
using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>One material slot of a mesh that is in view.</summary>
internal readonly record struct Surface(MeshRenderer Renderer, int Slot, Bounds Bounds, float Distance);

/// <summary>Draws meshes with their materials.</summary>
internal sealed class SurfacePass(Gpu gpu, Survey survey, InteriorLight interior)
{
    private const int MostLamps = 4;
    private const int VectorsPerLamp = 2;

    private readonly SurfacePrograms programs = new(gpu.Gl);
    private readonly List<Surface> solids = [];

    /// <summary>What <see cref="DrawSolids"/> found in view and left for later.</summary>
    public List<Surface> SeeThrough { get; } = [];

    public void DrawSolids(in View view)
    {
        solids.Clear();
        SeeThrough.Clear();
        foreach (var renderer in survey.Meshes)
        {
            Collect(renderer, view);
        }

        // Near things first: what they hide then costs nothing to shade.
        solids.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var surface in solids)
        {
            Draw(surface);
        }
    }

    public void Draw(in Surface surface)
    {
        var (renderer, material) = (surface.Renderer, surface.Renderer.MaterialOf(surface.Slot));
        Span<Vector4> lamps = stackalloc Vector4[MostLamps * VectorsPerLamp];
        var lampCount = FindLamps(surface.Bounds, lamps);
        var (program, pose) = (programs.For(material, lampCount > 0), renderer.Node.WorldMatrix);
        program.Use();
        program.Set("model", pose);
        // Normals need their own matrix, or uneven scaling would tilt them off the surface.
        program.Set("modelForNormals", pose.ForNormals());
        program.Set("tint", material.Color.ToVector());
        program.Set("finish", new Vector4(material.Emission.ToLight(), material.Gloss));
        program.Set("lampCount", lampCount);
        program.Set("lamps", lamps);
        if (material.Texture is { } texture)
        {
            var (scale, offset) = material.PixelMapping;
            program.Set("uvTransform", new Vector4(scale, offset.X, offset.Y));
            gpu.Bind(texture);
        }

        if (material.IsLiquid)
        {
            var up = new Vector3(renderer.GetFloat("_WobbleX"), 1, renderer.GetFloat("_WobbleZ"));
            var onSurface = pose.Translation + renderer.GetVector("_FillAmount").AsVector3();
            // The plane through onSurface that up stands on: a point's dot product with up, plus
            // the last number, is 0 on it. With up at (0, 1, 0) and a level of 2 the last number
            // is -2, so a point at height 3 gives 1 and lies above.
            program.Set("liquidLevel", new Vector4(up, -Vector3.Dot(up, onSurface)));
        }

        // Liquids are drawn from both sides, whatever TwoSided says.
        gpu.Switch(EnableCap.CullFace, !material.TwoSided && !material.IsLiquid);
        // Mirroring turns each triangle's winding round, so without this the culling would remove
        // the wrong side.
        gpu.Gl.FrontFace(pose.Mirrors() ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Draw(renderer.Mesh!, renderer.Mesh!.Slots[surface.Slot]);
    }

    private void Collect(MeshRenderer renderer, in View view)
    {
        var bounds = renderer.Bounds;
        if (bounds.Extents == default || !view.Sees(bounds))
        {
            return;
        }

        var toCentre = Vector3.Distance(view.Eye, bounds.Center);
        for (var slot = 0; slot < renderer.Mesh!.Slots.Length; slot++)
        {
            var material = renderer.MaterialOf(slot);
            if (!material.Transparent)
            {
                // Going by its far side puts a wall or a floor after the things that stand before it.
                solids.Add(new Surface(renderer, slot, bounds, toCentre + bounds.Extents.Length()));
            }
            else if (material.Color.A > 0)
            {
                // Slots with an alpha of 0 end up in neither list.
                SeeThrough.Add(new Surface(renderer, slot, bounds, toCentre));
            }
        }
    }

    /// <summary>Lists the lamps that reach into a box, apart from those baked into the room, and returns their number.</summary>
    private int FindLamps(in Bounds bounds, Span<Vector4> lamps)
    {
        var count = 0;
        foreach (var lamp in survey.Lamps)
        {
            var position = lamp.Node.Position;
            // The clamp gives the point of the box nearest to the lamp, which is the lamp's own
            // position when it is inside. A large floor is thus lit by a lamp far from its centre.
            var reaches = Vector3.Distance(position, Vector3.Clamp(position, bounds.Min, bounds.Max)) < lamp.Range;
            // When more than four lamps reach the box, the first four in the survey's order are
            // taken.
            if (reaches && count < MostLamps && !interior.Holds(lamp))
            {
                // Each lamp fills two vectors, so the second lamp starts at index 2. A range of 5
                // is stored as 1 / 25 = 0.04.
                lamps[count * VectorsPerLamp] = new Vector4(position, 1 / (lamp.Range * lamp.Range));
                // The count goes up only in this second write, so the two lines must keep their
                // order.
                lamps[count++ * VectorsPerLamp + 1] = new Vector4(lamp.Color.ToLight() * lamp.Intensity, 0);
            }
        }

        return count;
    }
}
