/*
 * Gathers the clips in the public static fields of the listed libraries by reflection, writes each
 * as a 16-bit mono WAV file, and prints its peak and mean level.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Quenlos.Tools;

/// <summary>Writes every clip as a WAV file and prints its length and level.</summary>
public static class SoundExport
{
    private static readonly Type[] Libraries = [typeof(SoundEffects), typeof(Footsteps), typeof(Ambience), typeof(Songs)];

    /// <summary>
    /// A field may hold one clip or an array of them; a value of another type fails the cast.
    /// </summary>
    public static IEnumerable<AudioClip> AllClips => Libraries
        .SelectMany(library => library.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Select(member => member.GetValue(null))
        .SelectMany(value => value as AudioClip[] ?? [(AudioClip)value!]);

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var clip in AllClips)
        {
            Write(clip, Path.Combine(folder, $"{clip.Name}.wav"));
            // Widened to double first, because Math.Abs throws for the lowest short, -32768.
            var peak = Decibels(clip.Samples.Max(sample => Math.Abs((double)sample)));
            var mean = Decibels(Math.Sqrt(clip.Samples.Average(sample => (double)sample * sample)));
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture, $"{clip.Name,-26}{clip.Length,7:F2} s   peak {peak,5:F1} dB   mean {mean,5:F1} dB"));
        }

        return 0;
    }

    /// <summary>
    /// Full scale, 32767, gives 0 dB, half of that about -6, and silence negative infinity.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(level / short.MaxValue);

    private static void Write(AudioClip clip, string path)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        var data = MemoryMarshal.AsBytes(clip.Samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this number: 1000 samples are 2000 bytes of data, so 2036.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        // The constant's type sets the width: a short is written as two bytes, an int would take
        // four and shift the header.
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(clip.SampleRate);
        file.Write(clip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
