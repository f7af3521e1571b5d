/*
 * Plays random deeds against a running game and turns what breaks into a SoakException. PlayAPrank
 * draws a weighted deed for Try, which runs it, sorts its exceptions, releases the controls and
 * checks the game. Whenever a deed steps the game, BeforeFrame advances the clock and throws once
 * the deed's time is up. Try and the frame handlers share isInAFrame and impatientAt.
 */
using System.Runtime.CompilerServices;

namespace Quenlos.Tools;

/// <summary>A player who does everything at the wrong time, through the same mouse and keys as the cook. The game is checked after each deed.</summary>
internal sealed partial class Rascal
{
    private const double LongestDeedSeconds = 600;

    /// <summary>
    /// The helpers below all draw from this one source, so one draw more or less changes the rest
    /// of a seeded run.
    /// </summary>
    private readonly Random dice;
    private readonly UiDrawList drawn = new();
    private double seconds;
    private bool isInAFrame;
    private double impatientAt = double.MaxValue;

    public Rascal(TestKitchen game, Random dice)
    {
        (Game, this.dice) = (game, dice);
        game.Stepping += BeforeFrame;
        game.Stepped += () => isInAFrame = false;
    }

    public TestKitchen Game { get; }

    public Diary Diary { get; } = new();

    public double Minutes => seconds / 60;

    private Cook Cook => Game.Cook;

    private (int Weight, Action Play)[] Pranks => field ??=
    [
        (6, ServeACustomer),
        (3, ServeAnything),
        (8, ThrowSomething),
        (8, PutSomethingSomewhere),
        (8, ClickSomething),
        (2, StartAFire),
        (2, RingTheBell),
        (2, RattleTheShutter),
        (2, SlamDoors),
        (4, MashTheControls),
        (2, Restock),
        (2, StockUp),
        (1, ChangeSeason),
        (1, Dawdle),
        (2, PlayWithCards),
        (2, GoShopping),
        (1, FinishTheTutorial),
        (2, ChangeMode),
        (5, FiddleWithPanels),
        (2, JumpTheClock),
        (2, DisturbTheWindow),
    ];

    /// <summary>One prank in four is dropped half-way for the next.</summary>
    public void PlayAPrank()
    {
        // The weights add up to 67, so ServeACustomer, with 6 entries in the pool, comes up in
        // about 9% of draws.
        var prank = Pick(Pranks.SelectMany(entry => Enumerable.Repeat(entry.Play, entry.Weight)));
        Try(prank, patience: Chance(0.25) ? Between(0.2f, 20) : LongestDeedSeconds);
    }

    /// <summary>In a wrecked kitchen the cook often can't do as told. That is no fault of the game's, so it only ends the deed.</summary>
    private bool Try(Action deed, double patience = LongestDeedSeconds)
    {
        var (name, wasFinished) = (deed.Method.Name, false);
        Note(name);
        impatientAt = seconds + patience;
        try
        {
            deed();
            wasFinished = true;
        }
        catch (Exception crash) when (isInAFrame)
        {
            // Only Stepped clears isInAFrame, so it is still true when an exception cuts a frame
            // short.
            throw new SoakException($"A frame crashed: {crash}");
        }
        catch (Exception setback) when (setback is not SoakException)
        {
            Note($"  gave up: {setback.Message}");
        }

        // Cleared before LetGoOfTheControls, whose two frames run outside the try: an old deadline
        // would throw its TimeoutException out of this method.
        impatientAt = double.MaxValue;
        Diary.Count(name, wasFinished);
        LetGoOfTheControls();
        Game.World.Ui.Draw(drawn, drawn);
        Checkup.EverythingIsSomewhere();
        Checkup.NothingDestroyedStillListens();
        return wasFinished;
    }

    private void BeforeFrame()
    {
        Checkup.NoErrorWasLogged(Game);
        seconds += 1 / Game.FramesPerSecond;
        if (seconds > impatientAt)
        {
            throw new TimeoutException("Lost interest.");
        }

        // Set last, so that a timeout thrown above counts as a setback and not as a crashed frame.
        isInAFrame = true;
    }

    private void LetGoOfTheControls()
    {
        Array.ForEach(Keys, key => Game.World.Input.Send(key, down: false));
        Array.ForEach(Enum.GetValues<MouseButton>(), button => Cook.Mouse.Button(button, down: false));
        Game.FramesPerSecond = Pick(FrameRates);
        SetFocus(true);
        Game.Step(2);
    }

    private void Note(string text) => Diary.Note(Minutes, text);

    private bool Chance(double share) => dice.NextDouble() < share;

    private float Between(float least, float most) => least + dice.NextSingle() * (most - least);

    /// <summary>
    /// An empty choice throws, and within a deed that makes Try give the deed up.
    /// </summary>
    private T Pick<T>(IEnumerable<T> choices, [CallerArgumentExpression(nameof(choices))] string what = "") =>
        choices.ToList() is { Count: > 0 } list ? list[dice.Next(list.Count)] : throw new InvalidOperationException($"None of: {what}");

    /// <summary>Picks a kind first, so that the one bell has the same chance as forty tomatoes.</summary>
    private T PickThing<T>(Func<T, bool>? suits = null) where T : Component
    {
        // The inner Pick chooses a group, the outer one a member: with one bell and forty
        // tomatoes, each tomato has a chance of 1 in 80. Filtering first keeps kinds without a
        // suitable member from taking a share.
        var thing = Pick(Pick(Scenes.FindAll<T>().Where(suits ?? (_ => true)).GroupBy(found => (found.GetType(), found.Node.Name))));
        Note($"  {thing}");
        return thing;
    }

    private void Repeat(int atMost, Action deed)
    {
        // Next(3) gives 0 to 2, so an atMost of 3 means one to three times.
        for (var times = dice.Next(atMost) + 1; times > 0; times--)
        {
            deed();
        }
    }
}
