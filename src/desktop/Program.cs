/*
 * Parses the arguments, then prints the help or runs the game; a LaunchException becomes a message
 * and exit code 1.
 */
using Quenlos.Desktop;

try
{
    var settings = LaunchSettings.Parse(args);
    if (settings.WantsHelp)
    {
        Console.WriteLine(LaunchSettings.Help);
        return 0;
    }

    DesktopGame.Run(settings);
    return 0;
}
catch (LaunchException problem)
{
    Console.Error.WriteLine($"Quenlos can't start: {problem.Message}");
    return 1;
}
