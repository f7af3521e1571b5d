namespace Quenlos.Customers;

/// <summary>The popup that shows a customer's review.</summary>
public sealed class UIReviewPanel : Component
{
    public static UIReviewPanel? instance;

    public Action<bool>? callbackOnReviewPopUp;

    protected override void OnCreate() => instance = this;
}
