/*
 * Drains the waiting customer's patience each frame and turns it into stars. Tick calls
 * CountWaitingTime, which lowers remainingTime by the frame time scaled by mode, platform and
 * outfit; the setter derives remainingStars and tells listeners. When the limit is reached, the
 * customer is told to leave.
 */
namespace Quenlos.Customers;

// The patience clock, which runs only while the customer waits at the hatch with its order shown.
public sealed partial class CustomerManager
{
    public const float FullPatience = 300;
    public const float timePerStar = 60;

    /// <summary>
    /// Patience starts at 300, so a rider leaves after 59.4 scaled seconds. At 240.6 the stars
    /// still round up to 5.
    /// </summary>
    private const float RiderLeavesBelow = 240.6f;

    /// <summary>The seconds of patience left, and the seconds there were.</summary>
    public event Action<float, float>? callbackCustomerTimerUpdate;

    public event Action<int>? callbackStarsUpdate;

    public float remainingTime
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                // Rounds up, so a begun star counts in full: 240.1 gives 5 and 240 gives 4. Stars
                // are set first, so their event comes before the timer's.
                remainingStars = (int)MathF.Ceiling(value / timePerStar);
                callbackCustomerTimerUpdate?.Invoke(value, FullPatience);
            }
        }
    }

    public int remainingStars
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                callbackStarsUpdate?.Invoke(value);
            }
        }
    }

    public void CountWaitingTime()
    {
        if (!IsCustomerWaiting || currentCustomer is not { } customer)
        {
            return;
        }

        remainingTime -= ModeFactor(customer) * Manager_Mobile.TimeMul * OutfitFactor(customer) * Time.Delta;
        if (customer.Outfit == CustomerOutfit.Rider ? remainingTime < RiderLeavesBelow : remainingTime <= 0)
        {
            customer.LeaveCounter(CustomerController.LeavingReason.TimeOut);
        }
    }

    /// <summary>
    /// A factor of 0 stops the clock. In Normal and Pomodoro that holds for everyone but a rider
    /// who has seen the player grab something.
    /// </summary>
    private static float ModeFactor(CustomerController customer) => (customer.Outfit, customer.customerGamemode) switch
    {
        (CustomerOutfit.Rider, Gamemode.Normal or Gamemode.Pomodoro) => customer.customerHasSeenPlayerGrabAnything ? 0.5f : 0,
        (CustomerOutfit.Rider, _) => 1,
        (_, Gamemode.Normal or Gamemode.Pomodoro) => 0,
        (_, Gamemode.Frenetic) => 0.66f,
        _ => 1,
    };

    /// <summary>
    /// Multiplies the mode factor, so a vampire in Normal mode still loses nothing. Where the mode
    /// factor is 1, light cuts 300 seconds to 60.
    /// </summary>
    private static float OutfitFactor(CustomerController customer) =>
        customer.Outfit != CustomerOutfit.Vampire ? 1 : KitchenLight.IsOff ? 0.5f : 5;
}
