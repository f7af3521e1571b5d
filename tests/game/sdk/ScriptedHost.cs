/*
 * Stands in for the phone's side of the SDK: it records what the game sends, answers getters from
 * a dictionary and delivers messages only when a test calls Say or one of its shortcuts. Launch or
 * LaunchKitchen must come first, because they set Game, which SayRaw steps after each message.
 */
using System.Text.Json.Nodes;

namespace Quenlos.Tests;

/// <summary>A host activity that says nothing by itself: the test answers for it, or doesn't.</summary>
internal sealed class ScriptedHost : IHostActivity
{
    public List<(int Code, string? Payload)> Sent { get; } = [];

    /// <summary>
    /// Call casts the stored object directly, so a value must have the very type the caller asks
    /// for. A missing name throws.
    /// </summary>
    public Dictionary<string, object> Getters { get; } = new() { ["getVideoFlag"] = true, ["requestDeviceID"] = "device-7" };

    public bool Throws { get; set; }

    public GameSession Game { get; private set; } = null!;

    public static KelsSdkService Service => KelsSdkService.Instance!;

    /// <summary>Starts the SDK service alone, or with a scene.</summary>
    public GameSession Launch(SessionOptions? options = null)
    {
        options ??= new SessionOptions { FirstScene = null };
        Game = new GameSession(options with { Device = options.Device with { Host = this } });
        if (options.FirstScene is null)
        {
            StartUpServices.Sdk().Spawn();
        }

        return Game;
    }

    /// <summary>Starts a kitchen that this host serves.</summary>
    public TestKitchen LaunchKitchen(SessionOptions options)
    {
        var kitchen = new TestKitchen(options with { Device = options.Device with { Host = this } });
        Game = kitchen;
        return kitchen;
    }

    public void Start() { }

    /// <summary>
    /// The throw happens while the argument is built, so a failed send leaves no entry in Sent.
    /// </summary>
    public void Send(int code, string? payload) => Sent.Add(Throws ? throw new IOException("The host is gone.") : (code, payload));

    public T Call<T>(string getter) => (T)Getters[getter];

    public string?[] Payloads(int code) => [.. Sent.Where(message => message.Code == code).Select(message => message.Payload)];

    public ScriptedHost Say(int type, string msg = "") => SayRaw(new JsonObject { ["type"] = type, ["msg"] = msg }.ToJsonString());

    public ScriptedHost SayRaw(string message)
    {
        Scenes.SendMessage("KelReceive", "recieveMessageFromAndroid", message);
        // Two frames let the game act on the message before the test goes on.
        Game.Step(2);
        return this;
    }

    /// <summary>
    /// The status travels as a string and the type as a number, in JSON that is itself the msg
    /// string of the outer message.
    /// </summary>
    public ScriptedHost Report(int adType, int status) => Say(FromAndroid.onAdResult, $$"""{"adType":{{adType}},"adStatus":"{{status}}"}""");

    /// <summary>Leaves the first read of the cloud unanswered.</summary>
    public ScriptedHost LogIn(string account = "{}") => Say(FromAndroid.InitSDKSuccessful).Say(FromAndroid.LoginSuccess, account);

    public ScriptedHost BecomeReady() => LogIn().Say(FromAndroid.getGameArchive);
}
