/*
 * Times the game in two ways: first as a separate process, for start-up time and memory, then as a
 * session inside this one, for simulation and drawing. The order of the stages matters, since each
 * builds on the kitchen the last one left: entering, upheavals, grilling, and finally loose items
 * on the floor. Most figures come from Median, which repeats a measurement, while SlowestFrame
 * keeps the worst case. Report prints each figure as soon as it is known.
 */
using System.Diagnostics;
using Quenlos.Desktop;

namespace Quenlos.Tools;

/// <summary>Measures a busy kitchen, and prints one "name value" line for each figure. Times are medians.</summary>
public static class Bench
{
    private const int SimulatedFrames = 300;
    private const int DrawnFrames = 120;
    private const int LooseItems = 200;
    private static readonly TimeSpan KitchenStay = TimeSpan.FromSeconds(15);

    public static int Run()
    {
        var (startSeconds, gameBytes) = Launch();
        using var display = VirtualDisplay.StartIfNone();
        using var kitchen = new BusyKitchen();
        using var window = new Window((int)Screen.Width, (int)Screen.Height);
        var (session, renderer) = (kitchen.Game, window.Renderer);

        var warmup = new Warmup(renderer);
        // This result is dropped: entering the kitchen is a loading phase, and its slowest frame
        // would hide those of play.
        SlowestFrame(session, window, warmup, kitchen.Enter);
        Report("worst_frame_ms", SlowestFrame(session, window, warmup, kitchen.PlayUpheavals));

        kitchen.StartGrilling();
        Report("sim_ms", Median(SimulatedFrames, () => Milliseconds(() => session.Step())));
        Report("sim_bytes", Median(SimulatedFrames, () => BytesAllocatedByAFrame(session)));

        // Draws one frame of the grilling kitchen, so that the two counts below describe that
        // scene.
        Shown(window, PlayAndDraw);
        Report("draw_calls", renderer.DrawCalls);
        Report("triangles", renderer.Triangles);
        // The larger peak of the two processes, read before the loose items are added.
        var peakBytes = Math.Max(gameBytes, Process.GetCurrentProcess().PeakWorkingSet64);

        // The two take turns, so that whatever else the machine is doing weighs on both alike.
        var drawPlainly = renderer.PreparePlainDrawing();
        var pairs = Enumerable.Range(0, DrawnFrames).Select(_ => (Real: Shown(window, PlayAndDraw), Plain: Shown(window, drawPlainly))).ToList();
        Report("frame_ms", Median(pairs.Select(pair => pair.Real)));
        Report("floor_ms", Median(pairs.Select(pair => pair.Plain)));

        kitchen.Spill(LooseItems);
        Report("sim_200_items_ms", Median(SimulatedFrames / 3, () => Milliseconds(() => session.Step())));
        Report("start_s", startSeconds);
        // Shifting by 20 divides by 1,048,576, so 209,715,200 bytes are reported as 200.
        Report("rss_mb", peakBytes >> 20);
        return 0;

        void PlayAndDraw()
        {
            session.Step();
            renderer.Draw();
        }
    }

    /// <summary>
    /// Starts the real program with everything owned, and times it until its first picture is on the screen. Then it goes into the kitchen,
    /// with its sound on, and stays there a while, so that its peak memory is the game's as a player has it.
    /// </summary>
    private static (double Seconds, long PeakBytes) Launch()
    {
        using var display = new VirtualDisplay();
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(display, Saves.OwningEverything);
        // A blank screen has few distinct values, so more than ten are taken as the first picture.
        game.WaitUntil(() => display.Look().Distinct().Count() > 10);
        var seconds = clock.Elapsed.TotalSeconds;

        game.PressStart(display);
        Thread.Sleep(KitchenStay);
        return (seconds, game.PeakBytes);
    }

    /// <summary>
    /// The clock runs from the end of one drawn frame to the end of the next, so a figure covers
    /// the simulation, the drawing and the warmup's share. The handler is removed afterwards so
    /// that later steps don't draw.
    /// </summary>
    private static double SlowestFrame(GameSession session, Window window, Warmup warmup, Action play)
    {
        var (clock, slowest) = (Stopwatch.StartNew(), 0.0);
        session.Stepped += Draw;
        play();
        session.Stepped -= Draw;
        return slowest;

        void Draw()
        {
            Shown(window, window.Renderer.Draw);
            warmup.Continue();
            slowest = Math.Max(slowest, clock.Elapsed.TotalMilliseconds);
            clock.Restart();
        }
    }

    /// <summary>
    /// Presents without waiting for a screen refresh, which would round the times up to the
    /// display's rhythm, and finishes the renderer's work inside the timed span.
    /// </summary>
    private static double Shown(Window window, Action draw) => Milliseconds(() =>
    {
        draw();
        window.Present(refreshesToWait: 0);
        window.Renderer.Finish();
    });

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Counts this thread's allocations only; those of other threads are left out.
    /// </summary>
    private static double BytesAllocatedByAFrame(GameSession session)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        session.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The sequence is lazy: the measurements run one after another when the other overload sorts
    /// them.
    /// </summary>
    private static double Median(int times, Func<double> measure) => Median(Enumerable.Range(0, times).Select(_ => measure()));

    /// <summary>
    /// Takes the upper middle of an even count: 1, 2, 3 and 10 give 3. An empty sequence throws.
    /// </summary>
    private static double Median(IEnumerable<double> figures)
    {
        var sorted = figures.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on any machine. At most two decimals are
    /// shown, so 3.10 prints as 3.1.
    /// </summary>
    private static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
}
