/*
 * Mixes the playing voices into stereo, block by block. The game's side adds voices with Start and
 * refreshes them in Update, while the host's audio thread calls Mix; the gate guards the voices
 * and the music's pitch between them. Music is summed apart from the rest so that only it is
 * pitch-shifted, then both are added and pass through a limiter.
 */
using System.Runtime.InteropServices;

namespace Quenlos.Engine;

/// <summary>The software mixer. A host with a sound device sets <see cref="HasOutput"/> and calls <see cref="Mix"/> from its audio thread.</summary>
public sealed class AudioEngine
{
    public const int SampleRate = 44100;

    private const int BlockFrames = 256;
    private const float Ceiling = 0.95f;
    /// <summary>
    /// The share of the gap to full gain that is regained per frame, which makes a time constant of
    /// 8000 / 44100, about 0.18 seconds.
    /// </summary>
    private const float LimiterRelease = 1f / 8000;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Vector2[] music = new Vector2[BlockFrames];
    private readonly PitchShifter musicShifter = new();
    private float musicPitch = 1;
    private float limiterGain = 1;

    /// <summary>Raised whenever a source starts a clip, with or without an output.</summary>
    public event Action<AudioSource, AudioClip>? ClipStarted;

    public bool HasOutput { get; set; }

    internal AudioMixer Mixer { get; } = new();

    internal AudioListener? Listener { get; set; }

    private Node? Ears => Listener is { IsRunning: true } ? Listener.Node : null;

    /// <summary>Fills a buffer with interleaved stereo samples.</summary>
    public void Mix(Span<float> stereo)
    {
        // Views each left and right pair as one Vector2 over the same memory, so writing frames
        // fills the caller's buffer.
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            // Locked per block rather than per buffer, so that Start and Update can get in between
            // blocks.
            lock (gate)
            {
                MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
            }
        }
    }

    internal Voice? Start(AudioSource source, AudioClip clip, float fromSeconds, bool oneShot)
    {
        // Raised before the output check, so subscribers hear of clips in a silent run too.
        ClipStarted?.Invoke(source, clip);
        if (!HasOutput)
        {
            return null;
        }

        var voice = new Voice(source, clip, fromSeconds, oneShot);
        // Follows once before the audio thread can see the voice, as the next Update may come
        // after its first block.
        voice.Follow(Mixer, Ears);
        clip.Prepare();
        lock (gate)
        {
            voices.Add(voice);
        }

        return voice;
    }

    internal void Update()
    {
        lock (gate)
        {
            // A pitch that is NaN or infinite counts as 1, and others are held within an octave
            // either way.
            musicPitch = Mixer.GetFloat("MusicPitch") is var pitch && float.IsFinite(pitch) ? Math.Clamp(pitch, 0.5f, 2) : 1;
            voices.RemoveAll(static voice => voice.IsFinished);
            foreach (var voice in voices)
            {
                voice.Follow(Mixer, Ears);
            }
        }
    }

    private void MixBlock(Span<Vector2> output)
    {
        // The last block may be shorter than the buffer, so only the matching part is used.
        var musicBlock = music.AsSpan(0, output.Length);
        musicBlock.Clear();
        output.Clear();
        foreach (var voice in voices)
        {
            if (!voice.IsFinished)
            {
                voice.MixInto(voice.Group == AudioGroup.Music ? musicBlock : output);
            }
        }

        musicShifter.Process(musicBlock, musicPitch);
        for (var i = 0; i < output.Length; i++)
        {
            output[i] = Limit(output[i] + musicBlock[i]);
        }
    }

    // Whatever went wrong upstream, the output hears silence rather than a number that is none.
    private Vector2 Limit(Vector2 frame)
    {
        // Leaves before limiterGain is touched: a NaN stored there would carry over into every
        // later frame.
        if (!float.IsFinite(frame.X) || !float.IsFinite(frame.Y))
        {
            return Vector2.Zero;
        }

        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        // The gain drops at once and recovers slowly. A peak of 1.9 allows 0.95 / 1.9 = 0.5, and
        // the next quiet frame gets 0.5 + 0.5 / 8000. Peaks up to the ceiling allow 1.
        limiterGain = Math.Min(limiterGain + (1 - limiterGain) * LimiterRelease, Ceiling / Math.Max(peak, Ceiling));
        return frame * limiterGain;
    }
}
