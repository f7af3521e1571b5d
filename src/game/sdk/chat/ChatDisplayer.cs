/*
 * Shows chat messages in a fixed set of text slots found under chatArea and reuses them in turn.
 * Chat fills a slot, moves it to the end and notes when it expires; Tick empties the slots whose
 * time has passed. The expiry times sit in an array that runs parallel to textFitters, so an index
 * means the same slot in both. Initialize builds both arrays and has to come before any use of a
 * slot.
 */
namespace Quenlos.Sdk;

/// <summary>Speech bubbles for what a viewer says in a stream's chat. The newest is last, and each stays a few seconds.</summary>
public sealed class ChatDisplayer : Component
{
    private const int LongestMessage = 150;

    public static ChatDisplayer? instance;

    public required Node chatArea;
    public int secondsInScreen = 10;

    private bool initialized;
    private TextFitter[] textFitters = [];
    private float[] timeToDisableSlot = [];
    private AudioPlayer audioPlayer = null!;

    public void Chat(string? message)
    {
        // A leading '!' is the mark by which CommandManager knows a command, so such text gets no
        // bubble.
        if (string.IsNullOrEmpty(message) || message.StartsWith('!'))
        {
            return;
        }

        // A message may come before the first frame, so the slots are prepared here as well; the
        // second call returns at once.
        Initialize();
        Node.Active = true;
        Log.Info("Activamos " + Node.Name);
        // False sorts before true, so hidden slots are taken first. When all are showing, the
        // lowest sibling index wins, which is the oldest message because a filled slot moves to
        // the end.
        var slot = textFitters.OrderBy(other => other.Node.Active).ThenBy(other => other.Node.SiblingIndex).First();
        slot.SetText(message.Length > LongestMessage ? message[..LongestMessage] + "..." : message);
        slot.Node.SiblingIndex = int.MaxValue;
        timeToDisableSlot[Array.IndexOf(textFitters, slot)] = Time.Now + secondsInScreen;
        chatArea.RebuildLayout();
        audioPlayer.PlaySoundOneShot(SoundId.CustomerTalk);
    }

    public void ClearAllChats()
    {
        // Node.Active is tested again on each pass, because Empty switches the node off once no
        // slot is showing.
        for (var slot = 0; slot < textFitters.Length && Node.Active; slot++)
        {
            Empty(slot);
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => Initialize();

    protected override void Tick()
    {
        for (var slot = 0; slot < textFitters.Length; slot++)
        {
            // Zero marks a slot without a deadline. A message shown at 100 with the default of 10
            // seconds goes in the first tick after 110.
            if (timeToDisableSlot[slot] > 0 && Time.Now > timeToDisableSlot[slot])
            {
                Empty(slot);
                chatArea.RebuildLayout();
            }
        }
    }

    private void Initialize()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        textFitters = chatArea.GetAllInChildren<TextFitter>(includeInactive: true);
        timeToDisableSlot = new float[textFitters.Length];
        audioPlayer = Node.Add<AudioPlayer>();
        audioPlayer.SilenceOnStart(false);
        chatArea.Active = true;
        ClearAllChats();
    }

    private void Empty(int slot)
    {
        textFitters[slot].SetText("");
        timeToDisableSlot[slot] = 0;
        Node.Active = Array.Exists(textFitters, other => other.Node.Active);
    }
}
