/*
 * Slides the drawer between two places and remembers in the preferences that it has been used.
 * Operate toggles it through OpenDrawer, which animates, while activation and restock go through
 * Restore, which jumps. Both set isOpen before they read RestingPlace, because that flag decides
 * the target.
 */
namespace Quenlos.Kitchen;

/// <summary>The drawer of boosters. It stands open, to be noticed, until the player has used it once.</summary>
public sealed class DrawerButton : Fixture
{
    private const string SeenKey = "haveSeenCardsBefore";
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.25f;

    public required Node drawerContent;

    // Both in the parent's space.
    public Vector3 closedPos;
    public Vector3 openedPos = new(0, 0, 0.75f);

    private bool haveSeenCardsBefore;
    private Rigidbody rb = null!;
    private Tween? openSeq;

    public bool isOpen { get; private set; }

    private Vector3 RestingPlace => Node.Parent!.ToWorld(isOpen ? openedPos : closedPos);

    public void OpenDrawer(bool open)
    {
        isOpen = open;
        openSeq?.Kill();
        // The content must show before the drawer slides out, but may only vanish once it has slid
        // shut. Opening therefore activates it here, and closing leaves that to the end of the
        // tween.
        drawerContent.Active |= open;
        openSeq = Tween.To(this, () => rb.Position, rb.MovePosition, RestingPlace, open ? OpenSeconds : CloseSeconds)
            .Eased(open ? Ease.OutBack : Ease.Linear)
            .Then(() => drawerContent.Active = open);
        audioPlayer.PlaySoundOneShot(open ? SoundId.DrawerOpen : SoundId.DrawerClose);
    }

    public void Restore()
    {
        openSeq?.Kill();
        // Until the first use this means open, afterwards closed.
        isOpen = drawerContent.Active = !haveSeenCardsBefore;
        rb.Position = RestingPlace;
    }

    public void JustSeenCards()
    {
        if (!haveSeenCardsBefore)
        {
            haveSeenCardsBefore = true;
            Prefs.SetBool(SeenKey, true);
            Prefs.Save();
        }
    }

    public void OnRestock(bool isStarting)
    {
        // A drawer left open after use is shut for the new round, whereas one never used is
        // restored to open.
        if (isStarting && isOpen)
        {
            Restore();
        }
    }

    protected override void Operate()
    {
        OpenDrawer(!isOpen);
        JustSeenCards();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rb = Node.Require<Rigidbody>();
        GameManager.callbackOnRestockEvent += OnRestock;
    }

    protected override void OnActivate()
    {
        // Restore depends on this flag, so it is read first.
        haveSeenCardsBefore = Prefs.GetBool(SeenKey);
        Restore();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        GameManager.callbackOnRestockEvent -= OnRestock;
    }
}
