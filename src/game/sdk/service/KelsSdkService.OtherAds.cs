/*
 * Shows interstitials and banners through the SDK manager, once the service is Ready.
 * TryShowInterstitial raises a flag, and CompleteInterstitial lowers it on the first outcome and
 * passes that outcome on, so a repeated report with no request running is dropped.
 */
namespace Quenlos.Sdk;

// Interstitials and banners. The game shows neither at present.
public sealed partial class KelsSdkService
{
    private bool interstitialInProgress;

    public bool IsInterstitialReady => IsReady && SafeGetAdReady(static () => Manager.IsInterFlag());

    public bool TryShowInterstitial(Action? onClosed, Action? onFailed)
    {
        // A refusal still calls onFailed, but leaves the flag of an interstitial that is already
        // running untouched.
        if (interstitialInProgress || !IsInterstitialReady)
        {
            onFailed?.Invoke();
            return false;
        }

        interstitialInProgress = true;
        var isRequested = Guard.Run(
            () => Manager.ShowInters(onAdShowFailed: () => CompleteInterstitial(onFailed), OnAdClosed: () => CompleteInterstitial(onClosed)));
        // If the SDK reported an outcome before the call failed, the flag is already down and
        // onFailed is not called on top of it.
        if (!isRequested)
        {
            CompleteInterstitial(onFailed);
        }

        return isRequested;
    }

    public void ShowBanner(KelsBannerPosition position)
    {
        if (IsReady)
        {
            Guard.Run(() => Manager.ShowBanner(position == KelsBannerPosition.Top ? "1" : "0"));
        }
    }

    public void HideBanner() => Guard.Run(Manager.HidenBanner);

    private void CompleteInterstitial(Action? outcome)
    {
        if (interstitialInProgress)
        {
            interstitialInProgress = false;
            outcome?.Invoke();
        }
    }

    // For a channel that never reports the close.
    private IEnumerable<Wait> SimulateInterstitialCloseNextFrame(Action? onClosed)
    {
        yield return Wait.NextFrame;
        CompleteInterstitial(onClosed);
    }
}
