using Silk.NET.OpenGL;

namespace Quenlos.Desktop;

/// <summary>Keeps the light volume of the interior on the graphics card, and has it baked anew in the background when the scenery changes.</summary>
internal sealed class InteriorLight
{
    private const TextureTarget Target = TextureTarget.Texture3D;

    // No power of two, as a baked volume's sides aren't: a software driver would compile every shader anew for the difference.
    private const int OpenAirSide = 3;

    // What lights a new scene until its first baking is done, while the intro still covers it.
    private static readonly byte[] OpenAir =
        [.. Enumerable.Repeat<byte[]>([255, 0, 0, 0], OpenAirSide * OpenAirSide * OpenAirSide).SelectMany(texel => texel)];

    private readonly GL gl;
    private readonly List<Light> roomLamps = [];
    private LightVolume? volume;
    private Task? baking;
    private int? bakedStamp;

    public InteriorLight(GL gl)
    {
        this.gl = gl;
        gl.SelectUnit(Sampling.InteriorUnit);
        gl.BindTexture(Target, gl.GenTexture());
        gl.SetSampling(Target, TextureWrapMode.ClampToEdge);
        gl.SelectUnit(Sampling.PictureUnit);
    }

    public Bounds Bounds => volume!.Grid.Bounds;

    /// <summary>Whether a lamp's light is baked into the volume.</summary>
    public bool Holds(Light lamp) => roomLamps.Contains(lamp);

    public Vector4 PositionOf(int roomLamp) => new(roomLamps.ElementAtOrDefault(roomLamp)?.Node.Position ?? default, 1);

    public Vector4 LightOf(int roomLamp) =>
        roomLamps.ElementAtOrDefault(roomLamp) is { IsRunning: true } lamp ? new Vector4(lamp.Color.ToLight() * lamp.Intensity, 0) : default;

    public void Refresh(Survey survey, bool atOnce)
    {
        var area = Atmosphere.Current.Interior;
        Collect(wait: atOnce || volume?.Area != area);
        if (baking is not null)
        {
            return;
        }

        if (volume?.Area != area)
        {
            (volume, bakedStamp) = (new LightVolume(area), null);
            Upload(OpenAir, OpenAirSide, OpenAirSide, OpenAirSide);
        }

        if (AdoptLamps(survey) || bakedStamp != survey.SceneryStamp)
        {
            bakedStamp = survey.SceneryStamp;
            baking = StartBaking(survey);
            Collect(wait: atOnce);
        }
    }

    // A lamp keeps its channel while it is switched off, so that the switch needs no baking.
    private bool AdoptLamps(Survey survey)
    {
        var changed = roomLamps.RemoveAll(static lamp => lamp.IsDestroyed) > 0;
        foreach (var lamp in survey.Lamps)
        {
            if (lamp.Shadows != LightShadows.None && roomLamps.Count < LightVolume.MostLamps &&
                Bounds.Contains(lamp.Node.Position) && !roomLamps.Contains(lamp))
            {
                roomLamps.Add(lamp);
                changed = true;
            }
        }

        return changed;
    }

    private Task StartBaking(Survey survey)
    {
        var scenery = survey.Meshes
            .Where(renderer => renderer is { IsStatic: true, Material.Transparent: false } && renderer.Bounds.Intersects(Bounds))
            .Select(renderer => (renderer.Mesh!, renderer.Node.WorldMatrix))
            .ToArray();
        var lamps = roomLamps.Select(lamp => (lamp.Node.Position, lamp.Range)).ToArray();
        return Task.Run(() => volume!.Bake(scenery, lamps));
    }

    private void Collect(bool wait)
    {
        if (baking is null || !(wait || baking.IsCompleted))
        {
            return;
        }

        baking.GetAwaiter().GetResult();
        baking = null;
        Upload(volume!.Texels, (uint)volume.Grid.Width, (uint)volume.Grid.Height, (uint)volume.Grid.Depth);
    }

    private void Upload(byte[] texels, uint width, uint height, uint depth)
    {
        gl.SelectUnit(Sampling.InteriorUnit);
        gl.TexImage3D<byte>(Target, 0, InternalFormat.Rgba8, width, height, depth, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
        gl.SelectUnit(Sampling.PictureUnit);
    }
}
