namespace Quenlos.Kitchen;

/// <summary>Punches an interface element every time it is shown.</summary>
public sealed class PunchOnEnable : PunchOnClick
{
    protected override void OnActivate() => Punch();
}
