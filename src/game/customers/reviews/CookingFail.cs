namespace Quenlos.Customers;

/// <summary>Something a waiting customer saw go wrong in the kitchen. The names are keys of the review sentences.</summary>
public enum CookingFail
{
    Floor,
    Fire,
    BellSpam,
    FenceSpam,
    WindowLaunch,
    Warehouse,
    HeadHit,
}
