namespace Quenlos.Customers;

// Where the kitchen reports what a customer may hold against the cook.
public sealed partial class CustomerManager
{
    private const float WarningDisappointSeconds = 15;

    /// <summary>A fail that also disappoints the customer, even if it comes too early or too late to count.</summary>
    public void ReceiveCookingWarning(CookingFail cF)
    {
        if (currentCustomer is not { } customer || !customer.IsOnPenalizableTime() || customer.outfitScriptable.IgnoresThisFail(cF))
        {
            return;
        }

        if (badReviews.cookingFails.Contains(cF))
        {
            customer.ShowSilentDisappoint(WarningDisappointSeconds);
        }
        else
        {
            customer.ShowDisappoint(WarningDisappointSeconds);
        }

        ReceiveCookingFail(cF);
    }

    public void ReceiveCookingFail(CookingFail f)
    {
        if (currentCustomer is { } customer && customer.IsOnPenalizableTime() && badReviews.AddToCookingFails(f))
        {
            customer.ShowAngry(isEndless: false);
        }
    }

    public void ReceiveCookingFailOnlyIfWarned(CookingFail f)
    {
        if (badReviews.cookingWarnings.Contains(f))
        {
            ReceiveCookingFail(f);
        }
    }

    public void ReceiveCriticalFail(CriticalFail f) => badReviews.AddToCriticalFails(f);

    public void ReceiveDeliveryFail(DeliveryFail f) => badReviews.AddToDeliveryFails(f);

    public void ReceiveGoodReview(GoodReview gR) => badReviews.AddToGoodReviews(gR);
}
