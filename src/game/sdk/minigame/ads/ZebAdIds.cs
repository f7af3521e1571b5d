/*
 * Holds the id lists that ZebControl fills from the configuration and that each ZebAdInterface
 * copies for itself and reads through IdsOf.
 */
namespace Quenlos.Sdk;

/// <summary>The ids that each kind of advertisement unit rotates through.</summary>
public abstract class ZebAdIds
{
    public string[]? bannerAdvertId;
    public string[]? intersAdvertId;
    public string[]? incentiveVideoAdvertId;
    public string[]? nativeBannerAdvertId;
    public string[]? nativeIntersAdvertId;
    public string[]? nativeBigPictureAdvertId;
    public string[]? floatIconAdvertId;

    /// <summary>
    /// Rewarded and hidden videos share one list. Types without a list, such as Splash, give null,
    /// which loadAD treats as nothing to load.
    /// </summary>
    protected string[]? IdsOf(int type) => type switch
    {
        ZebAdType.Banner => bannerAdvertId,
        ZebAdType.Interst => intersAdvertId,
        ZebAdType.Reward or ZebAdType.HiddenVideo => incentiveVideoAdvertId,
        ZebAdType.NativeBanner => nativeBannerAdvertId,
        ZebAdType.NativeInterst => nativeIntersAdvertId,
        ZebAdType.NativeBig => nativeBigPictureAdvertId,
        ZebAdType.FloatIcon => floatIconAdvertId,
        _ => null,
    };

    /// <summary>
    /// Copies references, so both objects share the arrays until either is given a new one. A new
    /// list field needs its line here too.
    /// </summary>
    protected void CopyIds(ZebAdIds source)
    {
        bannerAdvertId = source.bannerAdvertId;
        intersAdvertId = source.intersAdvertId;
        incentiveVideoAdvertId = source.incentiveVideoAdvertId;
        nativeBannerAdvertId = source.nativeBannerAdvertId;
        nativeIntersAdvertId = source.nativeIntersAdvertId;
        nativeBigPictureAdvertId = source.nativeBigPictureAdvertId;
        floatIconAdvertId = source.floatIconAdvertId;
    }
}
