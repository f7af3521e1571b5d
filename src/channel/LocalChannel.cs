/*
 * Answers the game's numbered messages and named getters without leaving the process. Send acts on
 * a code and its text, then posts the answer through Reply, which the game receives on a later
 * frame; Call answers at once with its return value. Codes that concern neither accounts, exit,
 * the archive, resources nor words go on to the advertiser, whose state Call also reads for the
 * video flags.
 */
using System.Text.Json.Nodes;

namespace Quenlos.Channel;

/// <summary>
/// Stands in for the publisher's host activity where there is none. Its accounts, advertisements and cloud all stay on this machine.
/// </summary>
/// <param name="texts">Gives the text of a key in the player's language.</param>
public sealed class LocalChannel(Func<string, string> texts) : IHostActivity
{
    private readonly Advertiser advertiser = new(new AdCards(texts));
    /// <summary>
    /// Rises only on SwitchAccount. Logout leaves it, so the next login gives the same user again.
    /// </summary>
    private int account = 1;

    private JsonObject Account => new() { ["userId"] = $"local-{account}" };

    public void Start() => Reply.Initialised.Send();

    public void Send(int code, string? payload)
    {
        payload ??= "";
        switch ((Request)code)
        {
            case Request.Login:
                Reply.LoggedIn.Send(Account);
                break;
            case Request.Logout:
                Reply.LoggedOut.Send();
                break;
            case Request.SwitchAccount:
                account++;
                Reply.AccountSwitched.Send(Account);
                break;
            case Request.Exit:
                Device.Quit();
                break;
            case Request.ReadArchive:
                AnswerWithArchive(new CloudSlot(payload).Read());
                break;
            // Splits at the first underscore only: "a_b_c" writes "b_c" to slot "a", so the
            // archive may hold underscores and the slot name may not. Text without one fails the
            // pattern and reaches the advertiser, which has no case for it, so nothing is written
            // and no reply goes out.
            case Request.WriteArchive when payload.Split('_', 2) is [var slot, var archive]:
                new CloudSlot(slot).Write(archive);
                AnswerWithArchive("");
                break;
            case Request.ClearArchive:
                new CloudSlot(payload).Clear();
                AnswerWithArchive("");
                break;
            case Request.FindResources:
                Reply.Resources.Send();
                break;
            case Request.CheckWords:
                Reply.WordsChecked.Send("true_false");
                break;
            case var other:
                advertiser.Handle(other, payload);
                break;
        }
    }

    public T Call<T>(string getter)
    {
        // A video counts as available only while none is open.
        object? answer = getter switch
        {
            "getVideoFlag" or "getHiddenVideoFlag" => !advertiser.IsShowing(AdKind.Video),
            "getIntersFlag" or "getBigNativeFlag" or "getFloatIconFlag" or "getNativeLucencyFlag" => true,
            "isSupportExit" or "isSingleGame" => true,
            "requestDeviceID" => Device.Id,
            "getNewTime" => new DateTimeOffset(Device.UtcNow).ToUnixTimeMilliseconds(),
            _ => null,
        };
        // The boxed type must match T exactly. The time is a long, so asking for it as an int
        // gives 0, just as an unlisted getter gives the default of T.
        return answer is T known ? known : default!;
    }

    private static void AnswerWithArchive(string archive) => Reply.Archive.Send(new JsonObject { ["gameArchive"] = archive });
}
