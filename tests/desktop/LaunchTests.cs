/*
 * Tests the command line in two ways: parsed in-process, and as a real launch that must end with
 * exit code 1 and a single line on the error output.
 */
using Quenlos.Desktop;

namespace Quenlos.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void Every_setting_is_understood() => Assert.Equal(
        new LaunchSettings { Language = Languages.German, DataFolder = "my saves", Offline = true, Touch = true, Size = (1024, 768) },
        LaunchSettings.Parse(["--language", "german", "--data-dir", "my saves", "--offline", "--touch", "--size", "1024x768"]));

    /// <summary>
    /// '3' must be refused as a language, although Enum.Parse would accept the number.
    /// </summary>
    [Theory]
    [InlineData("--fast", "'--fast' is not a setting")]
    [InlineData("--language Klingon", "'Klingon' is not one of the languages")]
    [InlineData("--language 3", "'3' is not one of the languages")]
    [InlineData("--data-dir --touch", "--data-dir needs a value")]
    [InlineData("--size 0x720", "'0x720' is not a size")]
    [InlineData("--data-dir /dev/null/saves", "can't be written to")]
    [InlineData("--touch", "no display")]
    public void A_launch_that_cannot_work_ends_with_one_clear_line(string settings, string reason)
    {
        // There is no display, so the valid '--touch' gets past the settings and fails there; the
        // other rows must be stopped by a reason of their own.
        using var game = new GameProcess(display: null, save: null, settings.Split(' '));

        var (exitCode, complaints) = game.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(complaints.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
