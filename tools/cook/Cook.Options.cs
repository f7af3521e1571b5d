namespace Quenlos.Tools;

// The options panel.
public sealed partial class Cook
{
    public Cook OpenOptions() => UIOptionsInGame.instance.IsOnScreen ? this : Press(Key.Escape).WaitUntil(() => GameManager.gamePaused).Wait(0.25);

    public Cook CloseOptions() => TapOption("CloseButton").Wait(0.25);

    /// <summary>Taps the first shown control of the options panel that has this name.</summary>
    public Cook TapOption(string name) =>
        Tap(UIOptionsInGame.instance.Node.SelfAndDescendants().First(node => node.IsActiveInScene && node.Name == name));

    /// <summary>Chooses a game mode, and leaves the panel open.</summary>
    public Cook ChooseMode(Gamemode mode) => OpenOptions().TapOption(mode == Gamemode.Frenetic ? "Practice" : mode.ToString());
}
