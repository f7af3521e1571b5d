namespace Quenlos.Ui;

// Reveals a line letter by letter, drawing breath at commas and stops.
public sealed partial class DialogDisplayer
{
    private const float LetterSeconds = 0.01f;
    private const float CommaSeconds = 0.3f;
    private const float StopSeconds = 0.6f;

    /// <summary>The last characters come at once, so that the closing stop makes nobody wait.</summary>
    private const int UntypedEnding = 2;

    private Routine? typewriter;

    private static float PauseAfter(char character) => character switch
    {
        ',' => CommaSeconds,
        '.' or ':' or '?' or '!' => StopSeconds,
        _ => LetterSeconds,
    };

    private static IEnumerable<char> OutsideTags(IEnumerable<char> text)
    {
        var isInsideTag = false;
        foreach (var character in text)
        {
            if (isInsideTag || character == '<')
            {
                isInsideTag = character != '>';
            }
            else
            {
                yield return character;
            }
        }
    }

    private IEnumerable<Wait> ShowDialogProgressive()
    {
        while (dialogText.textUI is null)
        {
            yield return Wait.NextFrame;
        }

        var label = dialogText.textUI;
        label.VisibleCharacters = 0;
        AudioPlayer.PlayGlobalLoop(SoundId.TextScroll);

        // A letter is shorter than a frame, so the time is kept across letters and several may appear together.
        var due = Time.Now;
        foreach (var pause in OutsideTags(label.Text.SkipLast(UntypedEnding)).Select(PauseAfter))
        {
            label.VisibleCharacters++;
            due += pause;
            if (pause > LetterSeconds)
            {
                AudioPlayer.StopGlobalLoop(SoundId.TextScroll);
                yield return Wait.Seconds(due - Time.Now);
                AudioPlayer.PlayGlobalLoop(SoundId.TextScroll);
            }
            else if (due > Time.Now)
            {
                yield return Wait.Seconds(due - Time.Now);
            }
        }

        label.VisibleCharacters = int.MaxValue;
        SetAsContinuableDialog(true);
        AudioPlayer.StopGlobalLoop(SoundId.TextScroll);
    }
}
