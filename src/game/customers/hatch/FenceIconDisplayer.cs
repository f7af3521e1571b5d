namespace Quenlos.Customers;

/// <summary>An animated sign for a shutter that can't be opened. Its animator has a state for each game mode.</summary>
public sealed class FenceIconDisplayer : Component
{
    public required Node pomoIcon;

    private bool initialized;
    private Animator anim = null!;

    public void PlayOpenError(Gamemode gamemode)
    {
        Initialize();
        Node.Active = true;
        pomoIcon.Active = gamemode == Gamemode.Pomodoro;
        anim.Play(gamemode.ToString());
    }

    public void Hide() => Node.Active = false;

    protected override void OnCreate() => Initialize();

    private void Initialize()
    {
        if (!initialized)
        {
            initialized = true;
            anim = Node.Require<Animator>();
            Hide();
        }
    }
}
