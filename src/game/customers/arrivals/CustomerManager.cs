namespace Quenlos.Customers;

/// <summary>Calls customers, one at a time, and keeps the record of the current visit.</summary>
public sealed partial class CustomerManager : Component
{
    public static CustomerManager instance = null!;

    public BadReviewManager badReviews { get; private set; } = new();

    protected override void OnCreate() => instance = this;
}
