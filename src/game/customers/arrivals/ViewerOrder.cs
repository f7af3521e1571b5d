namespace Quenlos.Customers;

/// <summary>An order that a viewer has placed in a stream's chat.</summary>
public sealed class ViewerOrder(
    CustomerIdentity identity, bool isSub, int bits, string message, List<ChatCommandKeys> commands, int previousOrderTime)
{
    public CustomerIdentity customerIdentity = identity;
    public bool isSub = isSub;
    public int bits = bits;
    public int previousOrderTime = previousOrderTime;
    public float orderTime = Time.UnscaledNow;
    public string chatInput = message;
    public List<ChatCommandKeys> chatInputAsCommands = [.. commands];

    /// <summary>Replaces the order. The viewer keeps a subscription and the higher tip.</summary>
    public void OverrideInfo(CustomerIdentity identity, bool isSub, int bits, string message, List<ChatCommandKeys> commands, int previousOrders)
    {
        customerIdentity = identity;
        this.isSub |= isSub;
        this.bits = Math.Max(this.bits, bits);
        previousOrderTime = previousOrders;
        orderTime = Time.UnscaledNow;
        chatInput = message;
        chatInputAsCommands = [.. commands];
    }
}
