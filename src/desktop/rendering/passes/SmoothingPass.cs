namespace Quenlos.Desktop;

/// <summary>Copies a picture and smooths its jagged edges, for renderers on which several samples to the pixel cost too much.</summary>
internal sealed class SmoothingPass(Gpu gpu)
{
    private readonly ShaderProgram program = new(gpu.Gl, "smoothing");

    public void Draw(RenderTarget source)
    {
        program.Use();
        program.Set("pixelSize", new Vector4(Vector2.One / Screen.Size, 0, 0));
        source.BindAsPicture();
        gpu.CoverScreen();
    }
}
