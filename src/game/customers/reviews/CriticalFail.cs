namespace Quenlos.Customers;

/// <summary>Something that ruins a visit outright: no stars and no pay. The names are keys of the review sentences.</summary>
public enum CriticalFail
{
    Baited,
    FaceClosed,
    TimeOut,
    CriticOnAnyFail,
    HoodRobbed,
    HoodBroken,
    BadKidBellRemoved,
    InstaBurger,
    VampireTrolled,
}
