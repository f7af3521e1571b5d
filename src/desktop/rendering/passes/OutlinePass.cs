/*
 * Draws each outline in two rounds over the mesh parts below its node. The first writes only a
 * mark into the stencil buffer, and the second draws spread copies in colour wherever that mark is
 * missing. DrawParts serves both rounds, from a list that is refilled for each outline.
 */
using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>Outlines things: their silhouette is masked, then drawn again a little to every side.</summary>
internal sealed class OutlinePass(Gpu gpu, Silhouettes silhouettes)
{
    private const int Sides = 8;
    private const float WidthsToTheView = 400;

    // Brought this much nearer, the line shows against the surface that the thing lies on.
    private const float Lift = 0.12f;

    private readonly List<MeshRenderer> parts = [];

    public void Draw(in View view, Survey survey)
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        var mark = 0;
        foreach (var outline in survey.Outlines)
        {
            parts.Clear();
            outline.Node.CollectInChildren(parts);
            // Each outline has its own mark, so its line can still cross another's silhouette.
            // Drawing also leaves the mark, so overlapping copies colour a pixel only once.
            gl.StencilFunc(StencilFunction.Notequal, ++mark, 0xFF);

            // Parts hidden behind other things are masked too, or lines would appear inside the
            // silhouette.
            gl.Disable(EnableCap.DepthTest);
            gl.ColorMask(false, false, false, false);
            silhouettes.Begin(outline.Color);
            DrawParts(view, 1);

            gl.Enable(EnableCap.DepthTest);
            gl.ColorMask(true, true, true, true);
            // Clip space is 2 high, so a width of 2 gives 0.01. The sideways reach is scaled by
            // height over width to keep the line equally thick.
            var reach = 2 * outline.Width / WidthsToTheView;
            silhouettes.Begin(outline.Color, new Vector3(reach * view.Pixels.Height / view.Pixels.Width, reach, 2 * view.Near * Lift));
            DrawParts(view, Sides);
        }

        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawParts(in View view, int copies)
    {
        foreach (var part in parts)
        {
            if (part.IsRunning && view.Sees(part.Bounds))
            {
                silhouettes.Draw(part, view.ToClip, copies);
            }
        }
    }
}
