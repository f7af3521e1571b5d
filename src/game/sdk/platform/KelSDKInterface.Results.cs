/*
 * Carries answers from the SDK back to the game. The game assigns delegates to the public fields,
 * and platform code invokes them once an answer is there. Advertisement results share the AdParams
 * type and go through Deliver, which picks the field by adType; the other results have their own
 * signatures and no common route here. The fields are nullable, so whoever invokes one directly
 * must allow for a missing handler.
 */
namespace Quenlos.Sdk;

// Each result has one handler at most: assigning a new one replaces the old.
public abstract partial class KelSDKInterface
{
    /// <summary>
    /// These are plain delegate fields, not events, so code outside the class can assign, clear and
    /// invoke them.
    /// </summary>
    public InitSDKSuccessful? OnInitSDKSuccessful;
    public InitSDKFail? OnInitSDKFail;
    public LoginSuccess? OnLoginSuccess;
    public LoginFail? OnLoginFail;
    public LoginOut? OnLoginOut;
    public SwitchAccount? OnSwitchAccount;
    public ResourceResult? OnResourceResult;
    public GameArchiveResult? OnGameArchiveResult;
    public BlockedWordsResult? OnBlockedWordsResult;
    public ThirdPartyResult? OnThirdPartyResult;
    public RewardVideo? OnRewardVideo;
    public SplashResult? OnSplashResult;
    public BannerResult? OnBannerResult;
    public IntersResult? OnIntersResult;
    public VideoResult? OnVideoResult;
    public NativeResult? OnNativeResult;
    public FloatIconResult? OnFloatIconResult;
    public NativeLucencyResult? OnNativeLucencyResult;

    public delegate void InitSDKSuccessful();
    public delegate void InitSDKFail();
    public delegate void LoginSuccess(string? msg);
    public delegate void LoginFail();
    public delegate void LoginOut();
    public delegate void SwitchAccount(string? msg);
    public delegate void ResourceResult(string? msg);
    public delegate void GameArchiveResult(string? msg);
    public delegate void BlockedWordsResult(bool reqSuccess, bool isContain);
    public delegate void ThirdPartyResult(string? msg);
    public delegate void RewardVideo(string? code);
    public delegate void SplashResult(AdParams adParams);
    public delegate void BannerResult(AdParams adParams);
    public delegate void IntersResult(AdParams adParams);
    public delegate void VideoResult(AdParams adParams);
    public delegate void NativeResult(AdParams adParams);
    public delegate void FloatIconResult(AdParams adParams);
    public delegate void NativeLucencyResult(AdParams adParams);

    /// <summary>Hands an advertisement's result to the handler of its kind, if there is one.</summary>
    public void Deliver(AdParams result)
    {
        // The handler runs inside this call, so an exception it throws reaches the caller of
        // Deliver. A result whose adType matches no case is dropped without a word. A new
        // advertisement kind needs its own field and its own case here.
        switch (result.adType)
        {
            case AdParams.AD_TYPE_SPLASH: OnSplashResult?.Invoke(result); break;
            case AdParams.AD_TYPE_BANNER: OnBannerResult?.Invoke(result); break;
            case AdParams.AD_TYPE_INTERSTITIAL: OnIntersResult?.Invoke(result); break;
            case AdParams.AD_TYPE_VIDEO: OnVideoResult?.Invoke(result); break;
            case AdParams.AD_TYPE_NATIVEBIG: OnNativeResult?.Invoke(result); break;
            case AdParams.AD_TYPE_FLOAT_ICON: OnFloatIconResult?.Invoke(result); break;
            case AdParams.AD_TYPE_NATIVE_LUCENCY: OnNativeLucencyResult?.Invoke(result); break;
        }
    }
}
