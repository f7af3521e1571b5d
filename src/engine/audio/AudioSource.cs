namespace Quenlos.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Playback follows real time, heard or not.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public AudioGroup Group { get; set; } = AudioGroup.Sfx;

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback, which changes pitch and tempo together.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the source becomes active.</summary>
    public bool PlayOnCreate { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, heard from where the node is.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>How wide a 3D sound is, in degrees: at 0 it can sit in one ear, at 180 it fills both.</summary>
    public float Spread { get; set; } = 90;

    /// <summary>A 3D sound is at full volume up to this distance, and fades to nothing at <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; set; } = 4;

    public float MaxDistance { get; set; } = 20;

    public bool IsPlaying { get; private set; }

    /// <summary>The playback position in the clip, in seconds.</summary>
    public float Position { get; private set; }

    public void Play(float fromSeconds = 0)
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            (IsPlaying, Position) = (true, fromSeconds);
            voice = World.Current.Audio.Start(this, Clip, fromSeconds, oneShot: false);
        }
    }

    public void Stop()
    {
        Pause();
        Position = 0;
    }

    /// <summary>Falls silent and keeps the position, for <see cref="Resume"/>.</summary>
    public void Pause()
    {
        voice?.FadeOut();
        (voice, IsPlaying) = (null, false);
    }

    public void Resume() => Play(Position);

    /// <summary>Plays a clip once at the present pitch. It rings out even if the source is destroyed.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null && IsRunning)
        {
            World.Current.Audio.Start(this, clip, 0, oneShot: true);
        }
    }

    protected override void OnActivate()
    {
        if (PlayOnCreate)
        {
            Play();
        }
    }

    protected override void OnDeactivate() => Stop();

    protected override void LateTick()
    {
        if (!IsPlaying || Clip is null)
        {
            return;
        }

        Position += Time.UnscaledDelta * Pitch;
        if (Position >= Clip.Length)
        {
            (IsPlaying, Position) = Loop ? (true, Position % Clip.Length) : (false, 0);
        }
    }

    /// <summary>How loud it is in the left and the right ear.</summary>
    internal Vector2 GainsAt(Node? ears)
    {
        if (SpatialBlend <= 0 || ears is null)
        {
            return new Vector2(Volume);
        }

        var offset = Node.Position - ears.Position;
        var nearness = Maths.InverseLerp(MaxDistance, MinDistance, offset.Length());
        var pan = Vector3.Dot(offset.ClampLength(1), ears.Right) * Maths.InverseLerp(180, 0, Spread);
        var placed = Vector2.SquareRoot(Vector2.Max(new Vector2(1 - pan, 1 + pan), Vector2.Zero)) * nearness * nearness;
        return Vector2.Lerp(Vector2.One, placed, SpatialBlend) * Volume;
    }
}
