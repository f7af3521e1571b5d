namespace Quenlos.Kitchen;

/// <summary>The box on the wall that starts a restock. As the reset box, it asks first and costs a coupon.</summary>
public class RestockButton : Fixture
{
    public bool isResetBox;

    protected AudioSource[] audiosources = [];

    public void PerformRestock()
    {
        UIRestock.instance!.DisplayRestockScreen(true);
        foreach (var source in audiosources)
        {
            source.Play();
        }

        audioPlayer.PlaySoundOneShot(SoundId.ResetBoxPunch);
        if (isResetBox)
        {
            audioPlayer.PlaySoundOneShot(SoundId.ResetBoxBreak);
        }

        CustomerManager.instance?.ReceiveCookingFail(CookingFail.Warehouse);
    }

    /// <summary>The player has confirmed the reset, and paid for it.</summary>
    public void PerformReset()
    {
        if (isResetBox && IsInGame)
        {
            PerformRestock();
        }
    }

    protected override void Operate()
    {
        if (isResetBox)
        {
            UIResetCanvas.instance?.Display();
        }
        else
        {
            PerformRestock();
        }
    }

    protected override void OnFirstFrame() => audiosources = Node.GetAll<AudioSource>();
}
