namespace Quenlos.Kitchen;

/// <summary>A door, lid, switch or button that stays where it is. Either action button works it.</summary>
public abstract class Fixture : InteractableItem
{
    protected AudioPlayer audioPlayer = null!;

    public override void Interact()
    {
        if (IsInGame)
        {
            Operate();
        }
    }

    public override void RightInteract() => Interact();

    protected override void OnCreate()
    {
        base.OnCreate();
        audioPlayer = Node.Add<AudioPlayer>();
    }

    protected abstract void Operate();
}
