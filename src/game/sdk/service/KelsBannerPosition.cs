namespace Quenlos.Sdk;

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum KelsBannerPosition
{
    Top = 0,
    Bottom = 1,
}
