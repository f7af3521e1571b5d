/*
 * Hides the crosshair while HandManager reports something held, and fills a ring over a given
 * number of seconds. StartLoadingCircle sets the countdown, Tick advances it, and
 * StopLoadingCircle puts the ring away, either when called or when the time runs out. The ring is
 * display only: its end raises no event.
 */
namespace Quenlos.Player;

/// <summary>The crosshair, shown while the hand is empty, and the ring that counts down a timed action.</summary>
public sealed class Reticle : Component
{
    public static Reticle instance = null!;

    public required Node reticle;
    public required Image loadingCircle;
    private bool isReticleEnabled = true;
    private bool isLoadingAnim;
    private float loadingCurrentTime;
    private float loadingMaxTime;

    public void StartLoadingCircle(float time) => SetCountdown(true, time);

    public void StopLoadingCircle() => SetCountdown(false, 0);

    public void EnableReticle(bool on) => reticle.Active = on;

    protected override void OnCreate()
    {
        instance = this;
        StopLoadingCircle();
    }

    protected override void OnFirstFrame() => HandManager.callbackOnGrabSomethingChange += OnGrabChange;

    /// <summary>
    /// The callback is static and outlives this component, so a handler left in it would still be
    /// called after removal.
    /// </summary>
    protected override void OnRemove() => HandManager.callbackOnGrabSomethingChange -= OnGrabChange;

    protected override void Tick()
    {
        if (!isLoadingAnim)
        {
            return;
        }

        loadingCurrentTime -= Time.Delta;
        // Testing the time left first means that a countdown of 0 seconds ends here without a
        // division by zero. With 0.5 of 2 seconds left, the ring is filled to 0.75.
        if (loadingCurrentTime > 0)
        {
            loadingCircle.FillAmount = 1 - loadingCurrentTime / loadingMaxTime;
        }
        else
        {
            StopLoadingCircle();
        }
    }

    private void SetCountdown(bool running, float seconds)
    {
        isLoadingAnim = loadingCircle.Node.Active = running;
        loadingCurrentTime = loadingMaxTime = seconds;
        loadingCircle.FillAmount = 0;
        // Returns the crosshair to what the hand asks for, because EnableReticle can be called
        // from outside without changing isReticleEnabled.
        EnableReticle(isReticleEnabled);
    }

    private void OnGrabChange(bool holding)
    {
        isReticleEnabled = !holding;
        EnableReticle(isReticleEnabled);
    }
}
