/*
 * Moves the shutter between closed, half-way and open, and limits how far it may go by game mode,
 * timer and customer. Requests from the player, the pomodoro timer and game events all end in
 * ChangeFenceState, which drops requests that change nothing, rattles a locked shutter or rolls it
 * to its new height. Wished turns a plain open or close into a state within maxOpenState, so
 * UpdateMaxOpenState has to refresh that limit whenever the mode or the customer changes. After a
 * real move, the pomodoro timer is paused or resumed and callbackOnFenceOpen is raised.
 */
namespace Quenlos.Customers;

/// <summary>The roller shutter of the service hatch. Customers come, stay and are served only while it is open.</summary>
public sealed class FenceController : InteractableItem
{
    private const int timesToFenceSpamWarning = 2;
    private const float FadeSeconds = 0.2f;
    private const float JoltSeconds = 0.2f;
    private static readonly Vector3 Jolt = new(0, 0.1f, 0);

    public static FenceController instance = null!;

    /// <summary>The see-through look of the windowed view.</summary>
    public required Material fadedMat;

    /// <summary>The player wants it open.</summary>
    public bool isCurrentlyOpen = true;
    public bool canBeOpened = true;
    public FenceState maxOpenState;
    public FenceState currentFenceState;
    public float closedYPos;
    public float semiOpenYPos = 0.5f;
    public float openYPos = 1.3f;

    private Tween? fenceSeq;
    private int timesCookUsedFence;
    private Node fenceMeshTr = null!;
    private AudioPlayer audioPlayer = null!;
    private Material opaqueMat = null!;
    private MeshRenderer mRnd = null!;
    private BoxCollider bC = null!;

    public event Action<bool>? callbackOnFenceOpen;

    public enum FenceState
    {
        None,
        Open,
        Mid,
        Closed,
    }

    /// <summary>A hatch without a shutter is always open.</summary>
    public static bool IsHatchOpen => !instance.IsAlive() || instance.IsFenceOpen();

    /// <summary>
    /// Mid counts as open, and so does None, the default before the first change of state.
    /// </summary>
    public bool IsFenceOpen() => currentFenceState != FenceState.Closed;

    public bool IsFenceLockedDown() => !IsFenceOpen() && !canBeOpened;

    public override void Interact()
    {
        // When the shutter is locked, maxOpenState is Closed, so Wished returns Closed for either
        // wish and ChangeFenceState answers with a rattle.
        ChangeFenceState(Wished(!isCurrentlyOpen), allowPushAnim: true);
        AddUseToFenceSpam();
    }

    public override void RightInteract() => Interact();

    /// <summary>Between focus periods it is locked; during one it opens half-way, until a customer comes.</summary>
    public void UpdateMaxOpenState()
    {
        // The pomodoro arm without a customer has to stand before the general one, or the shutter
        // would open fully with nobody there. With the timer running it gives Mid; once a customer
        // is present, the later arm gives Open.
        maxOpenState = GameManager.currentGamemode switch
        {
            Gamemode.None => FenceState.Closed,
            Gamemode.Pomodoro when CustomerManager.instance?.currentCustomer is null =>
                GamemodeTimers.instance.IsCurrentTimerRunning() ? FenceState.Mid : FenceState.Closed,
            Gamemode.Pomodoro or Gamemode.Tutorial or Gamemode.Frenetic or Gamemode.Normal => FenceState.Open,
            _ => maxOpenState,
        };
        canBeOpened = maxOpenState != FenceState.Closed;
        ChangeFenceState(Wished(isCurrentlyOpen), allowPushAnim: false);
    }

    public void AutoOpenFence()
    {
        // ChangeFenceState overwrites isCurrentlyOpen with the actual result, so a lock-down
        // leaves it false. Setting it here makes the shutter open again as far as the new limit
        // allows.
        isCurrentlyOpen = true;
        UpdateMaxOpenState();
    }

    public void CloseFenceManually() => ChangeFenceState(FenceState.Closed, allowPushAnim: false);

    public void OnPomodoroContinueOrPause(bool isTimeRunning)
    {
        if (isTimeRunning != isCurrentlyOpen)
        {
            ChangeFenceState(Wished(isTimeRunning), allowPushAnim: true);
        }
    }

    public void InteractFromPomodoroContinue(bool openFence) => OnPomodoroContinueOrPause(openFence);

    /// <summary>With <paramref name="allowPushAnim"/> the request is the player's own, and a locked shutter rattles.</summary>
    public void ChangeFenceState(FenceState newFenceState, bool allowPushAnim)
    {
        // A refused request usually asks for Closed while the shutter is already Closed, so it has
        // to get past the early return below to rattle at all.
        var isRefused = allowPushAnim && IsFenceLockedDown();
        if (!isRefused && newFenceState == currentFenceState)
        {
            return;
        }

        currentFenceState = newFenceState;
        isCurrentlyOpen = IsFenceOpen();
        // A refusal completes the running tween, so that the rattle starts from the resting place.
        // A real move stops it where it is and rolls on from there.
        fenceSeq?.Kill(complete: isRefused);
        if (isRefused)
        {
            Rattle();
            return;
        }

        Roll();
        if (GameManager.currentGamemode == Gamemode.Pomodoro)
        {
            // Both state fields are already set, so a call back into OnPomodoroContinueOrPause
            // with the matching value finds nothing to change and does not loop.
            GamemodeTimers.instance.PausePomodoro(!IsFenceOpen());
        }

        callbackOnFenceOpen?.Invoke(IsFenceOpen());
    }

    public void AddUseToFenceSpam()
    {
        // The second use brings the warning and sets the count back to 0, so the fourth use brings
        // the next. Tries on a locked shutter count as well, since Interact calls this whatever
        // came of the request.
        if (CustomerManager.instance.IsCustomerWaiting && ++timesCookUsedFence >= timesToFenceSpamWarning)
        {
            ResetTimesCookUsedFence();
            CustomerManager.instance.ReceiveCookingWarning(CookingFail.FenceSpam);
        }
    }

    public void ResetTimesCookUsedFence() => timesCookUsedFence = 0;

    protected override void OnCreate()
    {
        (instance, fenceMeshTr) = (this, Node);
        base.OnCreate();
        audioPlayer = Node.Add<AudioPlayer>();
        (mRnd, bC) = (Node.Require<MeshRenderer>(), Node.Require<BoxCollider>());
        (opaqueMat, fadedMat) = (mRnd.Material, fadedMat.Copy());
        UpdateMeshRenderer();
    }

    protected override void OnFirstFrame()
    {
        GameManager.callbackOnGamemodeChange += OnGamemodeChange;
        CustomerManager.instance.callbackCustomerSpawnDespawn += OnCustomerSpawnDespawn;
        GameManager.callbackOnWindowChange += OnWindowChange;
        // The state is still None by default, so this first call moves the shutter to its starting
        // place.
        UpdateMaxOpenState();
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        GameManager.callbackOnGamemodeChange -= OnGamemodeChange;
        CustomerManager.instance.callbackCustomerSpawnDespawn -= OnCustomerSpawnDespawn;
        GameManager.callbackOnWindowChange -= OnWindowChange;
    }

    private FenceState Wished(bool open) => open ? maxOpenState : FenceState.Closed;

    private void Rattle()
    {
        fenceSeq = fenceMeshTr.PunchPosition(Jolt, JoltSeconds);
        MenuCanvas.instance.OrNull()?.ReceiveRedPulse(GameManager.currentGamemode);
        audioPlayer.PlaySoundOneShot(SoundId.FenceTryOpen);
    }

    private void Roll()
    {
        var (height, seconds, ease) = currentFenceState switch
        {
            FenceState.Closed => (closedYPos, 0.75f, Ease.OutBounce),
            FenceState.Mid => (semiOpenYPos, 0.5f, Ease.OutBack),
            _ => (openYPos, 0.66f, Ease.OutBack),
        };
        UpdateMeshRenderer();
        // The move and the fade run together. The fade works on the copy of fadedMat made in
        // OnCreate, so other users of that material keep their look.
        fenceSeq = Tween.Sequence(this)
            .Append(fenceMeshTr.MoveLocalTo(new Vector3(0, height, 0), seconds).Eased(ease))
            .Join(fadedMat.FadeTo(this, IsFenceOpen() ? 0 : 1, FadeSeconds))
            .Then(UpdateMeshRenderer);
        audioPlayer.PlaySoundOneShot(IsFenceOpen() ? SoundId.FenceOpen : SoundId.FenceClose);
    }

    /// <summary>
    /// In the windowed view an open shutter loses its collider and so doesn't catch clicks; in the
    /// game view it keeps it in every state.
    /// </summary>
    private void UpdateMeshRenderer() => bC.Enabled = GameManager.windowStatus == WindowStatus.InGame || !IsFenceOpen();

    private void OnGamemodeChange() => AutoOpenFence();

    private void OnCustomerSpawnDespawn(bool spawned) => UpdateMaxOpenState();

    private void OnWindowChange()
    {
        mRnd.Material = GameManager.windowStatus == WindowStatus.InGame ? opaqueMat : fadedMat;
        UpdateMeshRenderer();
    }
}
