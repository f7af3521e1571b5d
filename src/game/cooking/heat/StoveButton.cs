namespace Quenlos.Cooking;

/// <summary>The knob of one burner of the stove.</summary>
public sealed class StoveButton : HeatKnob
{
    public int stoveIndex;
    public required StoveArea stoveArea;

    protected override void SetHeat(bool on) => stoveArea.TurnOnStove(on);
}
