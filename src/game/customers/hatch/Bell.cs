/*
 * Plays the bell's sound and animation for the cook and for customers, and keeps count of the
 * cook's rings. RightInteract is the cook's path: it rings, raises the count, which may bring a
 * warning, and then checks whether that count amuses a bad kid. Customers ring through routines
 * that start only with the bell on a counter and a customer waiting. Events from CustomerManager
 * and GameManager trigger rings, end the timed reminders and reset the count.
 */
namespace Quenlos.Customers;

/// <summary>The counter bell. The cook may ring it anywhere; a customer only while it stands on a counter.</summary>
public sealed class Bell : GrabableItem
{
    public const string RingingState = "BellPlayingAnim";

    private const int timesToBellSpamWarning = 3;
    private const int RingsThatAmuseABadKid = 6;
    private const float AmusedSeconds = 3;
    private const float RingGapSeconds = 0.12f;
    private const float ReminderSeconds = 60;

    /// <summary>Rhythms, as the pause after each ding.</summary>
    private static readonly float[][] bellSongs =
    [
        [0.3f, 0.3f, 0.15f, 0.15f, 0.3f, 0.15f, 0.15f, 0.15f, 0.3f, 0.15f, 0],
        [0.25f, 0.12f, 0.12f, 0.25f, 0.5f, 0.25f, 0],
        [0.12f, 0.25f, 0.25f, 0.12f, 0],
        [0.12f, 0.12f, 0.12f, 0.37f, 0.37f, 0.37f, 0.25f, 0.12f, 0],
        [0.75f, 0.25f, 0.37f, 0.37f, 0.25f, 1, 0],
        [0.25f, 0.12f, 0.25f, 0.12f, 0.37f, 0],
        [0.25f, 0.37f, 0.12f, 0.25f, 0.5f, 0.25f, 0.75f, 0],
        [0.25f, 0.25f, 0.12f, 0.12f, 0.25f, 0.12f, 0.12f, 0.12f, 0.25f, 0.12f, 0],
    ];

    public static Bell? instance;

    private Animator anim = null!;
    private AudioPlayer bellAudioPlayer = null!;
    private Routine? rings;
    private Routine? song;

    /// <summary>The cook's rings while the current customer has been waiting.</summary>
    public int timesCookPlayedBell { get; private set; }

    public bool isPlayingBellSong => song is { IsRunning: true };

    public override bool Interact_Left => true;

    public override bool Interact_Right => true;

    private static CustomerManager Customers => CustomerManager.instance;

    public override void RightInteract()
    {
        base.RightInteract();
        Ding();
        AddUseToBellSpam();
        BadKidEnjoysCookBell();
    }

    public void Ding()
    {
        anim.Play(RingingState);
        bellAudioPlayer.PlaySoundOneShot(SoundId.Bell);
    }

    public bool IsBellPlayable() => areaAttachedTo.IsAlive();

    public void ResetTimesCookPlayedBell() => timesCookPlayedBell = 0;

    public void AddUseToBellSpam()
    {
        // The count rises only while a customer waits, because the increment sits behind the first
        // condition. Rings 3, 6, 9 and so on each bring a warning.
        if (Customers.IsCustomerWaiting && ++timesCookPlayedBell % timesToBellSpamWarning == 0)
        {
            Customers.ReceiveCookingWarning(CookingFail.BellSpam);
        }
    }

    public void BadKidEnjoysCookBell()
    {
        // Reads the count that AddUseToBellSpam has just raised, so it has to run after it. The
        // test for more than zero is needed because 0 % 6 is also 0. The sixth ring both amuses
        // the kid and brings a BellSpam warning, as 6 is a multiple of 3 too.
        if (Customers is { IsCustomerWaiting: true, currentCustomer: { Outfit: CustomerOutfit.BadKid } kid }
            && timesCookPlayedBell > 0 && timesCookPlayedBell % RingsThatAmuseABadKid == 0)
        {
            kid.SetBadKidAsHappy();
            kid.ShowHappiness(AmusedSeconds);
        }
    }

    public void CustomerPlaysBell(int times)
    {
        if (times != 0 && IsBellPlayable() && Customers.IsCustomerWaiting)
        {
            // A new series replaces one still running, whereas a song that is playing is left to
            // finish and blocks a second one.
            rings?.Stop();
            rings = StartRoutine(Ring(times));
        }
    }

    public void CustomerPlaysBellRandomTimes() => CustomerPlaysBell(Rng.Range(1, 4));

    public void CustomerPlaysBellSong()
    {
        if (IsBellPlayable() && Customers.IsCustomerWaiting && !isPlayingBellSong)
        {
            song = StartRoutine(Play(bellSongs[Rng.Range(0, bellSongs.Length)]));
        }
    }

    public void OnNewCustomer()
    {
        CustomerPlaysBell(Rng.Range(1, 3));
        if (Customers.currentCustomer?.customerGamemode is Gamemode.Normal or Gamemode.Pomodoro
            && GameManager.windowStatus != WindowStatus.InGame)
        {
            // These reminders go on until a customer spawns or despawns or the window changes; a
            // window change does not start them again.
            CallRepeating(ReminderSeconds, ReminderSeconds, CustomerPlaysBellRandomTimes);
        }
    }

    public void OnStarsUpdate(int remainingStars)
    {
        if (remainingStars > 0 && Customers.currentCustomer?.customerGamemode is Gamemode.Tutorial or Gamemode.Frenetic)
        {
            // Rings once for each star lost: with five stars at most and three left, that is two
            // rings. With no star lost the difference is 0, which CustomerPlaysBell would ignore,
            // so it is raised to 1.
            CustomerPlaysBell(Math.Max(Stars.Most - remainingStars, 1));
        }
    }

    public void OnCustomerSpawnOrDespawn(bool spawned)
    {
        ResetTimesCookPlayedBell();
        CancelCalls(CustomerPlaysBellRandomTimes);
    }

    public void OnWindowMaximize() => CancelCalls(CustomerPlaysBellRandomTimes);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        anim = Node.Require<Animator>();
        bellAudioPlayer = Node.Add<AudioPlayer>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Customers is dereferenced here, so the CustomerManager has to exist by the first frame.
        Customers.callbackStarsUpdate += OnStarsUpdate;
        Customers.callbackCustomerSpawnDespawn += OnCustomerSpawnOrDespawn;
        GameManager.callbackOnWindowChange += OnWindowMaximize;
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        Customers.callbackStarsUpdate -= OnStarsUpdate;
        Customers.callbackCustomerSpawnDespawn -= OnCustomerSpawnOrDespawn;
        GameManager.callbackOnWindowChange -= OnWindowMaximize;
    }

    private IEnumerable<Wait> Ring(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Ding();
            yield return Wait.Seconds(RingGapSeconds);
        }
    }

    private IEnumerable<Wait> Play(float[] pauses)
    {
        // TakeWhile is lazy, so the counter is checked again before each ding and the song breaks
        // off as soon as the bell is taken away. The pause of 0 that ends each rhythm adds no
        // delay after the last ding.
        foreach (var pause in pauses.TakeWhile(_ => IsBellPlayable()))
        {
            Ding();
            yield return Wait.Seconds(pause);
        }
    }
}
