using System.Globalization;

namespace Quenlos.Tools;

/// <summary>A new game played to its end by the scripted cook: the loading screen, the tutorial, and customers until the poster is paid for.</summary>
public sealed class Playthrough
{
    private const float FramesPerSecond = 20;
    private const int MostCustomers = 400;

    /// <summary>Toppings first, since they raise every bill, and then what the poster needs.</summary>
    private static readonly Unlockable[] ShoppingList =
    [
        Unlockable.Trash, Unlockable.Tomato, Unlockable.Lettuce, Unlockable.Onion, Unlockable.Cheese, Unlockable.KetchupSauce,
        Unlockable.Tray, Unlockable.DrinkMachine, Unlockable.Grill, Unlockable.Cards, Unlockable.Poster,
    ];

    private readonly TestKitchen game;
    private readonly TextWriter output;
    private readonly List<int> reviews = [];

    private Playthrough(TestKitchen game, TextWriter output) => (this.game, this.output) = (game, output);

    private Cook Cook => game.Cook;

    private static MissionId Step => MissionManager.instance.CurrentMission;

    private static int Coins => UnlockableSystem.instance.currentCoins;

    /// <summary>Gives 0 when the game was completed, and 1 when the cook got stuck or an error was logged.</summary>
    public static int Run(int seed, TextWriter output)
    {
        try
        {
            var options = new SessionOptions { Seed = seed, FramesPerSecond = FramesPerSecond, FirstScene = GameScenes.Loading };
            using var game = new TestKitchen(options.WithLocalChannel());
            new Playthrough(game, output).Play();
            return 0;
        }
        catch (Exception setback) when (setback is InvalidOperationException or TimeoutException)
        {
            output.WriteLine($"FAILED: {setback}");
            return 1;
        }
    }

    private void Play()
    {
        game.PressStart();
        Report("Passed the loading screen");
        Learn();
        foreach (var item in ShoppingList)
        {
            Earn(ShopOffer.All[item].Coins);
            Cook.Buy(item).WaitUntil(() => Step == MissionSteps.RemarkOn(item), 1);
            Report($"Bought {item}, with {reviews.Count} customers served");
            Cook.HearGuideOut();
        }

        Report($"Read {MissionId.Dialog_GameComplete}. The reviews average {reviews.Average():0.00} stars");
    }

    private void Learn()
    {
        MissionManager.instance.callbackOnNewMission += ReportTask;
        Cook.FollowTutorial();
        Report("Finished the tutorial");
    }

    private void Earn(int coins)
    {
        while (Coins < coins)
        {
            if (reviews.Count == MostCustomers)
            {
                throw new TimeoutException($"{MostCustomers} customers have left only {Coins} coins.");
            }

            Serve();
        }
    }

    /// <summary>Customers mind a cook who walks off, so a trip to the warehouse waits for a break in which none comes.</summary>
    private void Serve()
    {
        var needsABreak = Cook.IsRunningLow;
        Cook.AwaitCustomer();
        if (!AdRewardSystem.IsCustomerDoubleRewardActive)
        {
            DoubleThePay();
        }

        // Practice pays half, but its customers come at once. Pomodoro brings none until its timer is started.
        Choose(needsABreak ? Gamemode.Pomodoro : Gamemode.Frenetic);
        Cook.ServeNextCustomer();
        reviews.Add(game.Review.LastShownStars);
        if (needsABreak)
        {
            Cook.RefillBoxes();
            Choose(Gamemode.Frenetic);
        }

        game.ThrowIfErrorsLogged();
    }

    private void Choose(Gamemode mode)
    {
        if (GameManager.currentGamemode != mode)
        {
            Cook.ChooseMode(mode).CloseOptions();
        }
    }

    private void DoubleThePay()
    {
        Cook.TapOption("ExtraMealBtn").Tap(UIExtraMealCanvas.instance!.customerDoubleRewardButton)
            .WaitUntil(() => AdRewardSystem.IsCustomerDoubleRewardActive);
        Cook.Wait(0.5).Press(Key.Escape).WaitUntil(() => !GameManager.gamePaused);
    }

    private void ReportTask()
    {
        if (Step.IsTask)
        {
            Report($"Was given {Step}");
        }
    }

    private void Report(string milestone) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $@"{TimeSpan.FromSeconds(Time.Now):h\:mm\:ss}  {milestone}"));
}
