/*
 * Fills up in small steps that a stain requests through AbsorbSplat, blending its colour towards
 * the sauce each time. Once full it turns into the dirty kind, swaps its mesh and refuses more.
 * The material and audio player are fetched on the first frame, so absorbing must not start
 * earlier.
 */
namespace Quenlos.Kitchen;

/// <summary>A sheet of kitchen paper. It soaks up one stain, takes on its colour and ends as a crumpled ball.</summary>
public sealed class PaperSheet : GrabableItem
{
    private const float absortionCapacity = 1;
    private const float QuietAfterSeconds = 0.2f;

    public required Mesh dirtyPaperSheetModel;

    private Color currentSheetColor = Color.White;
    private float splatPercentage;
    private Material mat = null!;
    private AudioPlayer audioPlayer = null!;

    public bool IsClean => itemId == ItemId.CleanPaperSheet;

    /// <summary>False if the sheet is already full.</summary>
    public bool AbsorbSplat(Color splatColor, float percentage)
    {
        if (splatPercentage >= absortionCapacity)
        {
            return false;
        }

        splatPercentage += percentage;
        // Each step blends from the current colour, so at 0.01 a step a full sheet still keeps
        // over a third of its white.
        UpdateSheetColor(Color.Lerp(currentSheetColor, splatColor, percentage));
        if (splatPercentage >= absortionCapacity)
        {
            WrinkPaperSheet();
        }

        audioPlayer.PlayLoopSoundWithoutOverriding(SoundId.PaperAbsorb);
        // Each step pushes the stop back, so the loop ends 0.2 seconds after the last one instead
        // of stuttering between steps.
        CancelCalls(OnStopAbsorbing);
        CallAfter(QuietAfterSeconds, OnStopAbsorbing);
        return true;
    }

    public void UpdateSheetColor(Color color) => mat.Color = currentSheetColor = color;

    public void WrinkPaperSheet()
    {
        // The kind doubles as the state, so a second call changes nothing.
        if (IsClean)
        {
            itemId = ItemId.DirtyPaperSheet;
            UpdateMesh(dirtyPaperSheetModel);
            Node.PunchScale(0.33f, 0.25f);
            audioPlayer.PlaySoundOneShot(SoundId.GetFromStorage);
        }
    }

    public void OnStopAbsorbing() => audioPlayer.StopLoopSound(SoundId.PaperAbsorb);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        mat = Node.GetInChildren<MeshRenderer>()!.OwnMaterial();
        audioPlayer = Node.Add<AudioPlayer>();
    }
}
