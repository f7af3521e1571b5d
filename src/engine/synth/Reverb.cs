/*
 * Runs the wave through four delay lines of unequal length and adds their mix back in place. For a
 * loop, up to three seconds of its end go through first, unheard, so that its start already
 * carries those echoes.
 */
namespace Quenlos.Engine;

/// <summary>A small warm room: four echoes that feed one another, losing their treble each time round.</summary>
internal static class Reverb
{
    private const float Feedback = 0.78f;
    private const float Treble = 0.45f;
    private const int RunInSeconds = 3;

    private static readonly float[] EchoSeconds = [0.0311f, 0.0397f, 0.0479f, 0.0571f];

    public static void Apply(float[] wave, float amount, int sampleRate, bool loops)
    {
        var lines = Array.ConvertAll(EchoSeconds, seconds => new float[(int)(seconds * sampleRate)]);
        var runIn = loops ? Math.Min(wave.Length, RunInSeconds * sampleRate) : 0;
        var heard = Vector4.Zero;
        for (var n = 0; n < runIn + wave.Length; n++)
        {
            var index = (wave.Length - runIn + n) % wave.Length;
            var echoes = Vector4.Zero;
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] = lines[line][n % lines[line].Length];
            }

            heard = Vector4.Lerp(heard, echoes, Treble);
            // Taking half the sum from each of four lines mixes them without changing their total
            // energy, which leaves the loss here to Feedback.
            var shared = Vector4.Sum(heard) / 2;
            for (var line = 0; line < lines.Length; line++)
            {
                // Stored before the echo is added to the wave, so the lines take in the dry
                // sample.
                lines[line][n % lines[line].Length] = wave[index] + (heard[line] - shared) * Feedback;
            }

            wave[index] += n < runIn ? 0 : (heard.X - heard.Y + heard.Z - heard.W) * amount / 2;
        }
    }
}
