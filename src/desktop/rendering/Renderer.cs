using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>Draws what it finds in the current world: each camera's view with smooth edges, then the interface over them.</summary>
public sealed class Renderer
{
    private const int Samples = 4;

    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly Survey survey = new();
    private readonly UiDrawList inWorld = new();
    private readonly UiDrawList onScreen = new();
    private readonly RenderTarget scene;
    private readonly RenderTarget photograph;
    private readonly SunShadows sunShadows;
    private readonly InteriorLight interior;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly OutlinePass outlines;
    private readonly QuadPass quads;
    private readonly ContactShadowPass contactShadows;
    private readonly TransparentPass transparents;
    private readonly SmoothingPass? smoothing;

    internal Renderer(GL gl)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        smoothing = gpu.IsSoftware ? new SmoothingPass(gpu) : null;
        scene = new RenderTarget(gl, smoothing is null ? Samples : 0, hasDepth: true);
        photograph = new RenderTarget(gl, samples: 0, hasDepth: false);
        var silhouettes = new Silhouettes(gpu);
        sunShadows = new SunShadows(gpu, silhouettes);
        interior = new InteriorLight(gl);
        surfaces = new SurfacePass(gpu, survey, interior);
        sky = new SkyPass(gpu);
        outlines = new OutlinePass(gpu, silhouettes);
        quads = new QuadPass(gpu);
        contactShadows = new ContactShadowPass(quads);
        transparents = new TransparentPass(surfaces, quads);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ClearColor(0, 0, 0, 1);
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>Of the last frame.</summary>
    public int Triangles => gpu.Triangles;

    /// <summary>Draws a frame into the window. The kept lighting may lag a moment behind a change of scenery.</summary>
    public void Draw()
    {
        DrawViews(exact: false);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Compose();
    }

    /// <summary>Draws a frame with its lighting fully up to date, and returns the picture.</summary>
    public Engine.Texture Capture(bool withInterface = true)
    {
        DrawViews(exact: true);
        if (!withInterface)
        {
            onScreen.Clear();
        }

        photograph.Bind(Screen.Size);
        Compose();
        return photograph.Read();
    }

    /// <summary>Paints a picture and sends it to the graphics card before it is needed. False while a slow one is still being painted.</summary>
    public bool Preload(Engine.Texture picture) => gpu.Bind(picture);

    /// <summary>Frees the graphics card of pictures that won't be shown again.</summary>
    public void Forget(IEnumerable<Engine.Texture> pictures)
    {
        foreach (var picture in pictures)
        {
            gpu.Forget(picture);
        }
    }

    /// <summary>Draws a mesh to nowhere, so that it, its pictures and its shaders are ready when it first comes into view.</summary>
    public void Rehearse(MeshRenderer renderer)
    {
        Send(default);
        scene.Bind(Screen.Size);
        gl.Enable(EnableCap.DepthTest);
        for (var slot = 0; slot < renderer.Mesh?.Slots.Length; slot++)
        {
            var isSeeThrough = renderer.MaterialOf(slot).Transparent;
            gpu.Switch(EnableCap.Blend, isSeeThrough);
            gl.DepthMask(!isSeeThrough);
            surfaces.Draw(new Surface(renderer, slot, renderer.Bounds, Distance: 0));
        }
    }

    /// <summary>A yardstick for <see cref="Draw"/>: each call draws the triangles that are now in view, as plainly as can be.</summary>
    public Action PreparePlainDrawing() => new PlainDrawing(gpu, survey, new View(Camera.Main!)).Draw;

    /// <summary>Waits until the graphics card has done all that it was given.</summary>
    public void Finish() => gl.Finish();

    private void DrawViews(bool exact)
    {
        gpu.BeginFrame(exact);
        survey.Take(World.Current.Graphics);
        World.Current.Ui.Draw(inWorld, onScreen);
        gpu.Scissor(null);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        interior.Refresh(survey, exact);
        sunShadows.Refresh(survey, exact);
        scene.Bind(Screen.Size);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        foreach (var camera in Camera.All)
        {
            if (camera.PixelRect is { Width: >= 1, Height: >= 1 })
            {
                DrawView(camera);
            }
        }
    }

    private void DrawView(Camera camera)
    {
        var view = new View(camera);
        var vignette = camera.Node.Get<PostProcessLayer>() is { Enabled: true } ? survey.PostProcessing?.Vignette ?? 0 : 0;
        Send(new ViewUniforms(view, survey, sunShadows, interior, vignette));
        gpu.Viewport(view.Pixels);
        gl.DepthMask(true);
        if (camera != Camera.Main)
        {
            gpu.Scissor(view.Pixels);
            gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            gpu.Scissor(null);
        }

        gl.Disable(EnableCap.Blend);
        surfaces.DrawSolids(view);
        gl.DepthMask(false);
        sky.Draw(view);

        gl.Enable(EnableCap.Blend);
        contactShadows.Draw(view, survey);
        quads.Draw(inWorld, view.ToClip);
        transparents.Draw(view, survey);
        outlines.Draw(view, survey);
    }

    private void Send(in ViewUniforms uniforms) =>
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), BufferUsageARB.StreamDraw);

    private void Compose()
    {
        gpu.Viewport(new Rect(0, 0, Screen.Width, Screen.Height));
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        if (smoothing is null)
        {
            scene.CopyOut();
        }
        else
        {
            smoothing.Draw(scene);
        }

        gl.Enable(EnableCap.Blend);
        quads.Draw(onScreen, Matrix4x4.CreateScale(2 / Screen.Width, 2 / Screen.Height, 0) with { Translation = new(-1, -1, 0) });
    }
}
