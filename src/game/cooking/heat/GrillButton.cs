/*
 * Passes the knob's state on to each GrillArea it serves, where Grill reads it every frame, and
 * runs the soft frying loop meanwhile.
 */
namespace Quenlos.Cooking;

/// <summary>The knob that lights the grill.</summary>
public sealed class GrillButton : HeatKnob
{
    public required GrillArea[] grillArea;

    protected override void SetHeat(bool on)
    {
        foreach (var area in grillArea)
        {
            area.TurnOnGrill(on);
        }

        if (on)
        {
            audioPlayer.PlayLoopSound(SoundId.PanFrySoft);
        }
        else
        {
            audioPlayer.StopLoopSound(SoundId.PanFrySoft);
        }
    }
}
