namespace Quenlos.Ui;

/// <summary>What the strip under the menu board's main panel shows.</summary>
public enum MenuBanner
{
    Empty,
    PomodoroOff,
    ClosedFenceManual,
    StarsCooking,
}
