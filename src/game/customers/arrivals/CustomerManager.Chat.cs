/*
 * Lets chat viewers ring the bell, play a song on it or walk away, and takes warnings that become
 * fails there. PlayBell and its siblings first ask IsWaiting whether the viewer is the customer at
 * the hatch; the comparison is exact, so names must arrive in lower case like playerWaiting. Other
 * viewers ring through TakeBystandersRing, which limits them as one group.
 */
namespace Quenlos.Customers;

// What the viewers of a stream may do from its chat. A viewer is known by a lower-case user name.
public sealed partial class CustomerManager
{
    public float bellsPerTime = 3;
    public float timeToResetBells = 0.8f;

    /// <summary>When viewers other than the customer last rang, newest first.</summary>
    private readonly List<float> lastBellTimes = [];

    public string GetPlayerWaiting() => playerWaiting;

    /// <summary>
    /// While the window status is InGame, the waiting customer alone may ring. In other states
    /// anyone may, as long as a customer waits.
    /// </summary>
    public bool CanRingTheBell(string username) => GameManager.windowStatus == WindowStatus.InGame ? IsWaiting(username) : IsCustomerWaiting;

    public void PlayBell(string username, int times)
    {
        if (IsWaiting(username))
        {
            Bell.instance.OrNull()?.CustomerPlaysBell(times);
        }
        else if (CanRingTheBell(username) && TakeBystandersRing())
        {
            Bell.instance.OrNull()?.CustomerPlaysBell(1);
        }
    }

    public void PlayBellSong(string username)
    {
        if (IsWaiting(username))
        {
            Bell.instance.OrNull()?.CustomerPlaysBellSong();
        }
    }

    public void LeaveCustomer(string username)
    {
        if (IsWaiting(username) && currentCustomer is { Outfit: CustomerOutfit.Normal })
        {
            currentCustomer.LeaveCounter(CustomerController.LeavingReason.Voluntary);
        }
    }

    public void ReceiveWarningConvertedToFailInChat(CookingFail cF)
    {
        if (currentCustomer is { } customer && customer.IsWaitingOrder() && badReviews.TryConvertWarningToFail(cF))
        {
            customer.ShowAngry(isEndless: false);
        }
    }

    private bool IsWaiting(string username) => IsCustomerWaiting && username == playerWaiting;

    private bool TakeBystandersRing()
    {
        // The last entry is the oldest ring. With 3 rings on the list and the oldest at 10.0 s, a
        // fourth is refused until 10.8 s. The floor of 1 keeps the index valid when the list is
        // empty.
        if (lastBellTimes.Count >= Math.Max(bellsPerTime, 1) && Time.Now < lastBellTimes[^1] + timeToResetBells)
        {
            return false;
        }

        lastBellTimes.Insert(0, Time.Now);
        while (lastBellTimes.Count > bellsPerTime)
        {
            lastBellTimes.RemoveAt(lastBellTimes.Count - 1);
        }

        return true;
    }
}
