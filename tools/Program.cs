/*
 * Picks a developer tool by the command line and returns its result as the exit code. Arguments
 * that fit no verb print the usage, and a failed launch prints its reason; both go to the error
 * stream and return 2.
 */
using Quenlos.Desktop;
using Quenlos.Tools;

const string Usage = """
    Usage: ./dev.sh VERB
      shots DIR [FILTER]   render the gallery, or the shots whose name contains FILTER, to PNG files
      languages            check the language sheets: counts, glyphs, tags and line breaks
      playthrough [SEED]   play a new game to its end without a window, through input alone
      bench                measure the speed of a busy kitchen
      soak --minutes N --seed S
                           play N game minutes of cooking and mischief without a window, and fail on any fault
      sounds DIR           write every effect and song as a WAV file
    """;

try
{
    // Each pattern fixes the number and order of the arguments. "soak --seed 3 --minutes 5" is
    // therefore refused, as are zero minutes or a seed that isn't a whole number.
    return args switch
    {
        ["shots", var folder] => Gallery.Run(folder, filter: ""),
        ["shots", var folder, var filter] => Gallery.Run(folder, filter),
        ["languages"] => LanguageCheck.Run(LanguageManager.ReadSheets(), Console.Out),
        ["playthrough"] => Playthrough.Run(seed: 1, Console.Out),
        ["playthrough", var s] when int.TryParse(s, out var seed) => Playthrough.Run(seed, Console.Out),
        ["bench"] => Bench.Run(),
        ["soak", "--minutes", var n, "--seed", var s] when int.TryParse(n, out var minutes) && minutes > 0 && int.TryParse(s, out var seed) =>
            Soak.Run(minutes, seed, Console.Out),
        ["sounds", var folder] => SoundExport.Run(folder),
        _ => Refuse(Usage),
    };
}
catch (LaunchException problem)
{
    return Refuse($"Can't start: {problem.Message}");
}

static int Refuse(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
