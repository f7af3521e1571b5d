namespace Quenlos.Ui;

/// <summary>The menu card that can be carried about. In the small window, its right action works the hatch.</summary>
public sealed class MenuClickable : GrabableItem
{
    public override void RightInteract()
    {
        if (GameManager.windowStatus != WindowStatus.InGame)
        {
            FenceController.instance.Interact();
        }
    }
}
