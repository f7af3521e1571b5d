/*
 * Answers what happens around the customer, such as light switches, bell pranks and hits on the
 * head, with emotions, sounds and fails sent to customerManager. Whatever ruins the visit goes
 * through StormOff, which leaves with LeavingReason.Unknown, and ShowPartingMood treats that
 * reason as a sad exit. Two flags matter elsewhere in the class: isBadKidBored counts in judging
 * and payment, and beingHeadHitted holds back AutoLookAt.
 */
namespace Quenlos.Customers;

// What a customer makes of the cook's doings.
public sealed partial class CustomerController
{
    private const float LastingHappySeconds = 100;
    private const int SwitchesAVampireBears = 3;
    private const float BellSongChance = 0.25f;
    private const float HeadHitSeconds = 0.2f;
    private const float HeadHitPitch = -45;

    public float disappointCD = 2.5f;

    /// <summary>
    /// Starts far in the past so that the first disappointment is heard even at time 0.
    /// </summary>
    private float lastDisappointSound = -100;
    private int timesPlayerSwitchedLights;
    private float lastBadKidBellSpam;
    private float badKidTimeToBellSpamAgain = 3;
    private bool canBadKidBellSpam = true;
    /// <summary>
    /// True for every outfit at first, but judging and billing use it only for a bad kid.
    /// </summary>
    private bool isBadKidBored = true;
    private bool beingHeadHitted;

    public void ChangeCharacterMood(CustomerMood newMood)
    {
        currentCustomerHappiness = newMood;
        switch (newMood)
        {
            // Sadness has no time limit, whereas happiness is given LastingHappySeconds.
            case CustomerMood.Sad: ShowAngry(isEndless: true); break;
            case CustomerMood.Happy: ShowHappiness(LastingHappySeconds); break;
            default: DisableEmotions(); break;
        }
    }

    public void DisableEmotions() => emotions.Disable();

    public void ShowHappiness(float time)
    {
        emotions.SetHappy(time);
        audioPlayer.PlaySoundOneShot(SoundId.CustomerHappy);
    }

    public void ShowAngry(bool isEndless)
    {
        emotions.SetAngry(isEndless);
        audioPlayer.PlaySoundOneShot(SoundId.CustomerAngry);
    }

    public void ShowDisappoint(float time)
    {
        ShowSilentDisappoint(time);
        // The face changes on every call; only the sound has to wait out the cooldown.
        if (Time.Now >= lastDisappointSound + disappointCD)
        {
            lastDisappointSound = Time.Now;
            audioPlayer.PlaySoundOneShot(SoundId.CustomerDisappoint);
        }
    }

    public void ShowSilentDisappoint(float time) => emotions.SetDisappoint(time);

    public void OnLightSwitch(bool turnedOn)
    {
        if (turnedOn && Outfit == CustomerOutfit.Vampire)
        {
            ShowDisappoint(5);
        }
    }

    public void OnLightsChange(bool on)
    {
        // Switches count only while this very customer is the one waiting, so others neither react
        // nor lose patience.
        if (!customerManager.IsCustomerWaiting || customerManager.playerWaiting != customerName)
        {
            return;
        }

        timesPlayerSwitchedLights++;
        switch (Outfit == CustomerOutfit.Vampire, on)
        {
            case (true, false):
                ShowHappiness(6);
                break;
            // Has to stand before the plain (true, true) case, which would otherwise take it. If
            // the light starts on, the switches go off, on, off, on, and the fourth makes 4 > 3,
            // so the vampire leaves.
            case (true, true) when timesPlayerSwitchedLights > SwitchesAVampireBears:
                StormOff(CriticalFail.VampireTrolled);
                break;
            case (true, true):
            // The condition belongs to this label alone. Other customers mind the dark unless
            // their outfit ignores it, and light coming on gets no reaction from them.
            case (false, false) when !outfitScriptable.IgnoresThisFail(DeliveryFail.LightOff):
                ShowDisappoint(10);
                break;
        }
    }

    public void SetBadKidAsHappy() => isBadKidBored = false;

    /// <summary>A bad kid keeps ringing the bell until the cook plays along.</summary>
    public void BadKidBellInteractions()
    {
        // Once false this stays false, since &= can't bring it back: any other outfit ends the
        // pranks for good.
        canBadKidBellSpam &= Outfit == CustomerOutfit.BadKid;
        if (!canBadKidBellSpam || !isBadKidBored)
        {
            return;
        }

        // 0 means that the clock hasn't started. The first call starts it, so the first prank
        // comes at least 3 seconds later and the next ones 1.5 to 4.5 seconds apart.
        lastBadKidBellSpam = lastBadKidBellSpam == 0 ? Time.Now : lastBadKidBellSpam;
        if (Time.Now >= lastBadKidBellSpam + badKidTimeToBellSpamAgain)
        {
            lastBadKidBellSpam = Time.Now;
            badKidTimeToBellSpamAgain = Rng.Range(1.5f, 4.5f);
            PlayPrank(Bell.instance.OrNull());
        }
    }

    public void ApplyHeadHit(Vector3 hitOrigin)
    {
        if (!customerManager.IsCustomerWaiting)
        {
            return;
        }

        // The direction is taken relative to the neck, so the angle below doesn't depend on which
        // way the customer stands.
        var from = Quaternion.Inverse(NeckToWorld).Rotate((hitOrigin - head.Position).Normalized());
        // Sorts the hit into left, middle or right: a direction of (1, 0, 1) is 45 degrees and
        // gives 25, while one straight ahead gives 0.
        var yaw = float.RadiansToDegrees(MathF.Atan2(from.X, from.Z)) switch
        {
            < -20 => -25,
            > 20 => 25,
            _ => 0,
        };
        // Stays set until the tween is done, so that AutoLookAt doesn't pull the head away in the
        // middle of the jolt.
        beingHeadHitted = true;
        LookAt(new Vector3(HeadHitPitch, yaw, 0), HeadHitSeconds);
        headTween?.Then(() => beingHeadHitted = false);
        audioPlayer.PlaySoundOneShot(SoundId.HeadHit);
        customerManager.ReceiveCookingFail(CookingFail.HeadHit);
    }

    /// <summary>Leaves at once over something that ruins the visit.</summary>
    public void StormOff(CriticalFail fail)
    {
        // The fail is recorded before the customer starts to leave.
        customerManager.ReceiveCriticalFail(fail);
        LeaveCounter(LeavingReason.Unknown);
    }

    private void PlayPrank(Bell? bell)
    {
        // A missing bell counts as unplayable, because null is not true. During restocking the
        // customer stays, and the calls below are skipped if there is no bell.
        if (!GameManager.isRestocking && bell?.IsBellPlayable() != true)
        {
            canBadKidBellSpam = false;
            StormOff(CriticalFail.BadKidBellRemoved);
        }
        else if (Rng.Value < BellSongChance)
        {
            bell?.CustomerPlaysBellSong();
        }
        else
        {
            bell?.CustomerPlaysBellRandomTimes();
        }
    }

    private void ShowPartingMood(LeavingReason reason)
    {
        switch (reason)
        {
            // A finished burger brings a happy exit only if the full five stars remain after the
            // penalty; with fewer, no case matches and the mood stays as it was.
            case LeavingReason.BurgerDone when customerManager.remainingStars - Record.GetStarSustractionOnDelivery() >= Stars.Most:
                ChangeCharacterMood(CustomerMood.Happy);
                break;
            case LeavingReason.Unknown or LeavingReason.BurgerBait or LeavingReason.ClosedInFace or LeavingReason.TimeOut:
                ChangeCharacterMood(CustomerMood.Sad);
                break;
            case LeavingReason.Voluntary:
                audioPlayer.PlaySoundOneShot(SoundId.CustomerLeave);
                break;
        }
    }
}
