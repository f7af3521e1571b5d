/*
 * Checks what passes between a game session and the machine around it: stored preferences, the
 * device id, the log, browser addresses, language names and web calls. Start opens a session on
 * the scratch folder, so a second session in the same test finds what the first one left there.
 * Device and Prefs are reached statically, so a test uses them while a session is open and
 * disposes one session before starting another. xUnit makes a new instance for each test case,
 * which gives each case its own folder.
 */
using System.Globalization;

namespace Quenlos.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Preferences_and_the_device_id_outlast_the_run()
    {
        string id;
        // Nothing in this block calls Save, so the values and the deletion must have reached the
        // disk by the time the session is disposed.
        using (Start())
        {
            id = Device.Id;
            Prefs.SetFloat("volume", 0.1f);
            Prefs.SetString("name", "汉堡");
            Prefs.SetInt("gone", 3);
            Prefs.DeleteKey("gone");
        }

        using var again = Start();

        // 0.1f has no exact binary form and the name is not ASCII, so exact equality also proves
        // that storing loses neither digits nor characters.
        Assert.Equal((id, 0.1f, "汉堡", false), (Device.Id, Prefs.GetFloat("volume"), Prefs.GetString("name"), Prefs.HasKey("gone")));
        // Asking for a number under a key that holds text gives the fallback, not an exception or
        // zero.
        Assert.Equal(7, Prefs.GetInt("name", 7));
    }

    /// <summary>
    /// The three cases are an empty file, JSON cut off in the middle, and valid JSON whose root is
    /// an array where named entries are needed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "volume": { "float": 0.""")]
    [InlineData("[1]")]
    public void Damaged_preferences_are_set_aside(string content)
    {
        File.WriteAllText(folder["preferences.json"], content);
        using var game = Start();

        Assert.Equal(0.5f, Prefs.GetFloat("volume", 0.5f));
        Assert.Equal(content, File.ReadAllText(folder["preferences.json.damaged"]));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_preferences_whole_and_the_change_pending()
    {
        using var game = Start();
        Prefs.SetString("word", "old");
        Prefs.Save();
        // A directory that already has the temporary file's name makes the write fail before
        // preferences.json is touched.
        var obstacle = Directory.CreateDirectory(folder["preferences.json.tmp"]);

        Prefs.SetString("word", "new");
        Prefs.Save();
        game.ExpectError("could not be saved");
        Assert.Contains("old", File.ReadAllText(folder["preferences.json"]));

        obstacle.Delete();
        // No value is set again before this call, so "new" can reach the file only if the failed
        // save left the change marked as unsaved.
        Prefs.Save();
        Assert.Contains("new", File.ReadAllText(folder["preferences.json"]));
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_a_fixed_size()
    {
        using var game = Start(new DeviceSetup { KeepsLogFile = true });

        for (var line = 0; line < 500; line++)
        {
            Log.Info($"line {line} {new string('x', 20_000)}");
        }

        // About 10 million characters are logged, yet the folder may hold 1.1 million bytes at
        // most. The lower bound shows that trimming keeps a useful stretch, some 25 lines, and not
        // just the last one.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 500_000, 1_100_000);
        Assert.Contains("line 499", File.ReadAllText(folder["log.txt"]));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        var opened = new List<string>();
        using var game = Start(new DeviceSetup { Browser = address => opened.Add(address.AbsoluteUri) });

        Array.ForEach(["file:///etc/passwd", "/bin/sh", "--help", null, "https://shop.test/a"], Device.OpenUrl);

        Assert.Equal(["https://shop.test/a"], opened);
    }

    [Theory]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("", "English")]
    public void The_system_language_has_an_English_name(string culture, string name) =>
        Assert.Equal(name, ThisComputer.LanguageName(new CultureInfo(culture)));

    [Fact]
    public void A_request_brings_back_its_answer_or_says_why_not()
    {
        // The second word of an HTTP request line is its path. A null answer leaves the caller
        // waiting, which drives the timeout case.
        using var server = new LoopbackServer(request => request.Split(' ')[1] switch
        {
            "/echo" => LoopbackServer.Answer(200, request),
            "/silent" => null,
            _ => LoopbackServer.Answer(404),
        });
        using var game = Start(new DeviceSetup { IsNetworkReachable = () => true });
        using WebCall form = WebCall.PostForm(server.Address + "/echo", [new("a b", "1&2")]),
            missing = WebCall.Get(server.Address + "/missing"),
            silent = WebCall.Get(server.Address + "/silent"),
            forged = WebCall.PostJson(server.Address + "/echo", "{}");
        silent.Timeout = TimeSpan.FromMilliseconds(100);
        // Sent as it stands, the line break would start a second header, so this call has to end
        // without success.
        forged.SetRequestHeader("X-Name", "a\r\nX-Admin: 1");

        WebCall[] calls = [form, missing, silent, forged];
        Array.ForEach(calls, call => call.Send());
        LoopbackServer.Await(game, () => calls.All(call => call.IsDone));

        Assert.Equal([true, false, false, false], calls.Select(call => call.Succeeded));
        // The echo returns the whole request, so its end is the form body: the space becomes "+"
        // and "&" becomes "%26", which keeps it from splitting the pair.
        Assert.EndsWith("a+b=1%262", form.Text);
        Assert.Equal((404, "Request timed out"), (missing.StatusCode, silent.Error));
    }

    [Fact]
    public void Offline_nothing_is_sent()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer(200));
        using var game = Start();
        using var call = WebCall.Get(server.Address);

        call.Send();

        // The call is finished straight after Send, with no frame stepped in between. A default
        // DeviceSetup counts as offline here, which is why the request test sets
        // IsNetworkReachable.
        Assert.Equal((true, "No network"), (call.IsDone, call.Error));
        Assert.Empty(server.Requests);
    }

    private GameSession Start(DeviceSetup? device = null) =>
        new(new SessionOptions { FirstScene = null, DataFolder = folder.Path, Device = device ?? new DeviceSetup() });
}
