/*
 * Renders the depths of the scenery as seen along the sun's rays into one texture, and keeps it
 * until it is out of date. The constructor makes the texture and its framebuffer once. Refresh
 * then decides whether shadows are wanted at all, compares the present state with drawnFor and
 * calls Draw when they differ. Draw takes the sun's rotation and the area from drawnFor, so that
 * field must be set before the call.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>The depths of the scenery as the sun sees them. The map is kept until the sun or something in its way moves.</summary>
internal sealed class SunShadows
{
    private const int Size = 2048;
    private const TextureTarget Target = TextureTarget.Texture2D;
    private static readonly TimeSpan ShortestLife = TimeSpan.FromSeconds(0.1);

    private readonly Gpu gpu;
    private readonly Silhouettes silhouettes;
    private readonly uint frame;
    private (int Scenery, int Blockers, Quaternion Sun, Bounds Area) drawnFor;
    private long drawnAt;

    public unsafe SunShadows(Gpu gpu, Silhouettes silhouettes)
    {
        (this.gpu, this.silhouettes) = (gpu, silhouettes);
        var (gl, map) = (gpu.Gl, gpu.Gl.GenTexture());
        gl.SelectUnit(Sampling.ShadowMapUnit);
        gl.BindTexture(Target, map);
        gl.TexImage2D(Target, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.SetSampling(Target, TextureWrapMode.ClampToEdge);
        // Sampling now gives the outcome of a depth comparison instead of the stored depth.
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.SelectUnit(Sampling.PictureUnit);

        frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public bool InUse { get; private set; }

    /// <summary>From the world to a place and a depth on the map.</summary>
    public Matrix4x4 ToMap { get; private set; }

    public void Refresh(Survey survey, bool atOnce)
    {
        InUse = survey.Sun is { Shadows: not LightShadows.None } && Quality.Shadows != ShadowQuality.Disabled;
        if (!InUse)
        {
            return;
        }

        var state = (survey.SceneryStamp, survey.BlockerStamp, survey.Sun!.Node.Rotation, Atmosphere.Current.SunlitArea);
        // A change that needn't show at once waits until the last drawing is 0.1 seconds old, so a
        // steadily turning sun costs about ten maps a second at most. Meanwhile drawnFor stays as
        // it was, so a later call still notices the change, and the old map keeps its matching
        // ToMap.
        if (state != drawnFor && (atOnce || Stopwatch.GetElapsedTime(drawnAt) > ShortestLife))
        {
            drawnFor = state;
            Draw(survey);
            drawnAt = Stopwatch.GetTimestamp();
        }
    }

    private void Draw(Survey survey)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(drawnFor.Sun));
        var box = drawnFor.Area.Transformed(toSun);
        // Dividing by the half-sizes makes the box run from -1 to 1 on each axis: with an extent
        // of 20, a point 10 from the centre lands on 0.5.
        var toClip = toSun * Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / box.Extents);
        // Texture coordinates and stored depths run from 0 to 1, so -1 becomes 0 and 0 becomes
        // 0.5.
        ToMap = toClip * (Matrix4x4.CreateScale(0.5f) with { Translation = new Vector3(0.5f) });

        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // A clear rim, which all that lies beyond the map reads as sunshine.
        gpu.Scissor(new Rect(1, 1, Size - 2, Size - 2));
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths a little away from the sun, or lit surfaces would speckle
        // themselves with shadow through rounding.
        gl.PolygonOffset(1.5f, 4);
        silhouettes.Begin(Color.Black);
        foreach (var renderer in survey.Meshes)
        {
            if ((renderer.IsStatic || renderer.BlocksSun) && renderer.Bounds.Intersects(drawnFor.Area))
            {
                silhouettes.Draw(renderer, toClip);
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gpu.Scissor(null);
    }
}
