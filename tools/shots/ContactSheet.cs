/*
 * Photographs detached nodes one after another and tiles the pictures, each over a caption bar,
 * into one texture. The first Compose runs a private session in which the subjects share a camera,
 * a sun and a floor that move to fit each of them. It hands its captures to the second Compose,
 * which lays out finished pictures and needs no session.
 */
using Quenlos.Desktop;

namespace Quenlos.Tools;

/// <summary>Many small pictures side by side, each over its caption.</summary>
internal static class ContactSheet
{
    private const int Width = 1800;
    private const int CaptionHeight = 26;
    private const float FieldOfView = 24;
    private static readonly Color Ground = Color.Hex(0xA9C4C2);

    public static Texture Compose(Renderer renderer, IEnumerable<(string Caption, Node Subject)> subjects, Quaternion facing, int columns)
    {
        using var studio = new GameSession(new SessionOptions { FirstScene = null, ScreenSize = new Vector2(Width / columns) });
        var camera = new Node("Camera").With(new Camera { FieldOfView = FieldOfView }).Spawn();
        var sun = new Node("Sun").With(new Light(LightKind.Sun) { Color = Color.Hex(0xFFF1DA), Shadows = LightShadows.Soft }).Spawn();
        // The slab is one unit thick and sunk by half, so its top lies at the node's own height
        // and can be set to a subject's lowest point.
        var floor = new Model().Add(Shape.Box(200, 1, 200).At(0, -0.5f, 0), Ground).ToNode().Spawn();
        (camera.Rotation, sun.Angles) = (facing, new Vector3(50, facing.ToAngles().Y + 35, 0));
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (200, 250);
        Atmosphere.Current.Interior = new Bounds(new Vector3(0, -100, 0), Vector3.One);

        List<(string, Texture)> cells = [];
        foreach (var (caption, subject) in subjects)
        {
            var parts = subject.Spawn().GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
            parts.ForEach(part => part.BlocksSun = true);
            // Aggregate throws on an empty sequence, so a subject without meshes gets a unit box.
            var box = parts.Count > 0 ? parts.Select(part => part.Bounds).Aggregate((a, b) => a.Including(b)) : new(default, Vector3.One);
            floor.Position = box.Center with { Y = box.Min.Y };
            // Half the field of view is 12 degrees, so the distance is 0.92 / 0.208, about 4.4
            // times the length of the extents.
            camera.Position = box.Center - camera.Forward * box.Extents.Length() * 0.92f / MathF.Sin(float.DegreesToRadians(FieldOfView / 2));
            Atmosphere.Current.SunlitArea = box with { Extents = new Vector3(box.Extents.Length() * 3) };
            World.Current.Ui.Layout();
            var triangles = parts.Sum(part => part.Mesh!.Indices.Length / 3);
            cells.Add((FormattableString.Invariant($"{caption}  {box.Size.Y:0.00} m, {triangles} tris"), renderer.Capture()));
            // Subjects stay in the same world, so each is switched off before the next is
            // photographed.
            subject.Active = false;
        }

        return Compose(cells, columns);
    }

    public static Texture Compose(List<(string Caption, Texture Picture)> cells, int columns)
    {
        // Rounds up: 13 cells in 6 columns make (13 + 5) / 6 = 3 rows. No cells still make one
        // blank cell.
        var (side, rows) = (Width / columns, Math.Max((cells.Count + columns - 1) / columns, 1));
        return Picture.Texture(side * Math.Clamp(cells.Count, 1, columns), rows * (side + CaptionHeight), p =>
        {
            p.Fill(Ground);
            foreach (var (i, (caption, picture)) in cells.Index())
            {
                var (x, y) = (i % columns * side, i / columns * (side + CaptionHeight));
                // The longer edge fills the cell: 128 x 64 in a cell of 180 becomes 180 x 90,
                // centred by the offsets below.
                var size = new Vector2(picture.Width, picture.Height) * side / Math.Max(picture.Width, picture.Height);
                p.Draw(new Sprite(picture), x + (side - size.X) / 2, y + (side - size.Y) / 2, size.X, size.Y)
                    .Box(x, y + side, side, CaptionHeight, 0, Palette.Ink)
                    .Text(caption, x + side / 2f, y + side + CaptionHeight / 2f, 14, Palette.Cream, maxWidth: side - 6);
            }
        });
    }
}
