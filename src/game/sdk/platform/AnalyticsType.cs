namespace Quenlos.Sdk;

/// <summary>The analytics service that a build reports to.</summary>
public enum AnalyticsType
{
    NoAnalytics = 0,
    GravityEngine = 1,
}
