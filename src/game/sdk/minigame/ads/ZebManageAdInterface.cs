using System.Diagnostics.CodeAnalysis;

namespace Quenlos.Sdk;

/// <summary>A channel's factory of advertisement units.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "Channels implement it under this name.")]
public interface ZebManageAdInterface
{
    /// <summary>The channel's one unit of a <see cref="ZebAdType"/>, if it has that kind.</summary>
    ZebAdInterface? ZebAd(int type);
}
