using System.Diagnostics;
using System.Globalization;

namespace Halvecroft.Marlowick.Playtest;

/// <summary>Takes the speed figures that docs/PERFORMANCE.md records, and reports each by its key.</summary>
public sealed class Benchmark(Action<string, double> report)
{
    public const string CrowdedFirstOption = "--crowded-first";
    public const string NeatFirstOption = "--neat-first";

    private const int Updates = 1500;
    private const int WindowFrames = 120;
    private const int Repeats = 200;
    private const int Turns = 3;
    private const int Starts = 5;
    private const int GrowthScale = 4;
    private const float SecondsToSettle = 2;
    private static readonly TimeSpan MemoryWatch = TimeSpan.FromSeconds(20);

    public void Measure()
    {
        InProcessOfItsOwn(CrowdedFirstOption);
        InProcessOfItsOwn(NeatFirstOption);

        // Before all else, so that the first shop that the process loads is a heap.
        InRun(run => report("update_ms_worst_crowded_any", Heaps.WorstUpdate(run)));
        InRun(MeasureFullShop);
        InRun(MeasureGrowth);
        InRun(run => report("update_ms_worst_crowded_load", CrowdedFile.WorstUpdate(run)));
        InRun(run => report("load_frame_ms_crowded", CrowdedFile.LoadFrame(run)));
        InRun(run => report("update_ms_worst_stacked_furniture", StackedFurniture.WorstUpdate(run)));
        InRun(run => report("spread_ms_2000", Heaps.SpreadMilliseconds(run, Heaps.Most)));
        InRun(run => report("spread_ms_4000", Heaps.SpreadMilliseconds(run, 2 * Heaps.Most)));
    }

    /// <summary>The first crowded file that a process loads, after a new game, as a player who loads it meets it.</summary>
    public void MeasureCrowdedFirst() => InRun(run =>
    {
        var (loadFrame, worst) = CrowdedFile.FirstLoad(run);
        report("load_frame_ms_crowded_first", loadFrame);
        report("update_ms_worst_crowded_first", worst);
    });

    /// <summary>The first file of neat stacks that a process loads, after a new game: cartons that rest where the file put them.</summary>
    public void MeasureNeatFirst() =>
        InRun(run => report("update_ms_worst_neat_first", CrowdedFile.FirstLoad(run, NeatFile.Stacking).WorstUpdate));

    /// <summary>Runs the bench with the option in a fresh process, so that nothing it times has been compiled before.</summary>
    private void InProcessOfItsOwn(string option)
    {
        string[] arguments = [typeof(Benchmark).Assembly.Location, "bench", option];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (process.StandardOutput.ReadLine()?.Split(' ') is [var key, var value])
            report(key, double.Parse(value, CultureInfo.InvariantCulture));

        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException($"The bench's own process for {option} failed.");
    }

    private static void InRun(Action<GameRun> measure)
    {
        // The bench times the game as it plays, which gives way when physics runs slow.
        using var run = new GameRun { Watch = TimeProvider.System };
        measure(run);
        if (run.Logged.Where(entry => entry.IsFailure).ToList() is [var failure, ..])
            throw new PlaytestException($"{failure}");
    }

    /// <summary>
    /// Times the updates of the full shop and of a larger one in turns, in one process, so that a spell of other work and
    /// the state of the runtime weigh on both alike. Each turn gives a ratio, and the figure is their median.
    /// </summary>
    private void MeasureGrowth(GameRun run)
    {
        FullShop[] shops = [new(run), new(run, GrowthScale, FullShop.Slot + 1)];
        var busiest = new Spot?[shops.Length];
        foreach (var shop in shops)
            shop.Found();

        var (ratios, awake, restless) = (new List<double>(), 0, 0);
        for (var turn = 0; turn < Turns; turn++)
        {
            var medians = shops.Select((shop, index) =>
            {
                shop.Reopen();
                Views.Take(run, busiest[index] ??= Views.FindBusiest(run));
                return MeasureUpdates(run, shop).Milliseconds.Median;
            }).ToList();
            ratios.Add(medians[1] / medians[0]);

            // What someone has just knocked is given time to settle; what never sleeps stays awake all through it.
            var stirring = AwakeBodies(run);
            awake = Math.Max(awake, stirring.Count);
            for (var frame = 0; frame < SecondsToSettle / run.FrameSeconds && stirring.Count > 0; frame++)
            {
                run.Frame();
                stirring.IntersectWith(AwakeBodies(run));
            }

            restless = Math.Max(restless, stirring.Count);
        }

        report("update_growth", new Samples(ratios).Median);
        report("bodies_awake_larger_shop", awake);
        report("bodies_restless_larger_shop", restless);
    }

    private static HashSet<Body> AwakeBodies(GameRun run) => [.. run.Host.Scene.FindAll<Body>().Where(body => !body.IsAsleep)];

    private static (Samples Milliseconds, Samples Bytes) MeasureUpdates(GameRun run, FullShop shop)
    {
        using var quads = new QuadList();
        var frames = 0;
        var update = () =>
        {
            // A restless hand on the mouse, so that nothing can be skipped because the view stands still.
            run.Host.Input.Send(InputEvent.Look(Vector2.UnitX * (frames++ % 2 * 2 - 1)));
            run.Frame();
            run.Host.DrawList.Build();
            quads.Build(run.Host);
        };

        // The runtime optimises code only after it has run for a while.
        Samples.Timing(Updates, update);
        shop.Crowd();
        return (Samples.Timing(Updates, update), Samples.Of(Updates, () => BytesAllocatedBy(update)));
    }

    private static double BytesAllocatedBy(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static double WholeFrame(GameRun run, Host host) =>
        Samples.Timing(WindowFrames, () => run.Window.Frame(host, run.FrameSeconds)).Median;

    /// <summary>The view's frame over that of a floor of as many triangles. Only the window may be open, not the game.</summary>
    private static double OverFloor(GameRun run, TimedView view)
    {
        using var floor = new FrameFloor(view.Triangles, run.Size);
        return view.Milliseconds / WholeFrame(run, floor.Host);
    }

    private static double SaveOverReference()
    {
        DataManager.Instance.SaveGameData();
        var data = DataManager.Instance.Data;
        return Samples.Of(
            Repeats,
            () => Samples.Milliseconds(() => SaveWriter.Write(data))
                / Samples.Milliseconds(() => ReferenceSerialiser.Write(data))).Median;
    }

    private void MeasureFullShop(GameRun run)
    {
        var shop = new FullShop(run);
        shop.Found();
        MeasureProcess(run);

        var newGame = Path.Combine(run.DataFolder, $"{SaveSlot.FileName(FullShop.Slot + 1)}.dat");
        void StartNewGame()
        {
            File.Delete(newGame);
            run.Start(FullShop.Slot + 1);
            run.Play(2);
        }

        StartNewGame();
        var opening = TimeInTurns(run, StartNewGame, ("opening", () => { }))[0];
        report("frame_ms_opening", opening.Milliseconds);
        report("frame_opening_vs_floor", opening.OverFloor);
        report("shop_load_ms", Samples.Milliseconds(() =>
        {
            shop.Load();
            run.Window.Frame(run.Host, 0);
        }));

        shop.Crowd();
        Spot? busiest = null;
        var full = TimeInTurns(
            run,
            shop.Reopen,
            ("indoors", () => Views.Take(run, Views.AcrossTheSalesFloor)),
            ("full", () => Views.Take(run, busiest ??= Views.FindBusiest(run))));
        report("frame_ms_full", Math.Max(full[0].Milliseconds, full[1].Milliseconds));
        report("draw_calls", full[1].DrawCalls);
        report("frame_full_vs_floor", Math.Max(full[0].OverFloor, full[1].OverFloor));

        shop.Reopen();
        Views.Take(run, busiest!.Value);
        report("navigation_rebuild_ms", Samples.Timing(Repeats, StoreManager.Instance.UpdateNavigationSurface).Median);
        report("furniture_check_ms", Samples.Timing(Repeats, CheckPieceOnSalesFloor).Median);
        report("save_vs_reference", SaveOverReference());

        var (milliseconds, bytes) = MeasureUpdates(run, shop);
        report("update_ms_median", milliseconds.Median);
        report("update_ms_p99", milliseconds.Percentile(99));
        report("alloc_bytes_median", bytes.Median);
    }

    /// <summary>What a piece in the player's hands asks whenever its pose changes: whether customers would get past it.</summary>
    private static void CheckPieceOnSalesFloor() =>
        StoreManager.Instance.CountersReachedPast(new(1, 1, 5), Quaternion.Identity, new(0.6f, 1, 0.25f));

    /// <summary>
    /// Times the views that the game shows, quits it and times a floor for each, and opens it again: in turns, so that a
    /// spell of other work on the machine weighs on views and floors alike. Returns the medians over the turns.
    /// </summary>
    private List<TimedView> TimeInTurns(GameRun run, Action reopen, params (string Name, Action Show)[] views)
    {
        var turns = views.Select(_ => new List<TimedView>()).ToList();
        for (var turn = 0; turn < Turns; turn++)
        {
            if (turn > 0)
                reopen();

            foreach (var ((_, show), timed) in views.Zip(turns))
            {
                show();
                timed.Add(new(WholeFrame(run, run.Host), 0, Views.Triangles(run.Host.DrawList), run.Window.DrawCalls));
            }

            run.Quit();
            foreach (var timed in turns)
                timed[^1] = timed[^1] with { OverFloor = OverFloor(run, timed[^1]) };
        }

        foreach (var ((name, _), timed) in views.Zip(turns))
        {
            report($"triangles_{name}", timed[0].Triangles);
            report($"draw_calls_{name}", timed[0].DrawCalls);
        }

        return [.. turns.Select(timed => timed[0] with
        {
            Milliseconds = new Samples(timed.Select(view => view.Milliseconds)).Median,
            OverFloor = new Samples(timed.Select(view => view.OverFloor)).Median,
        })];
    }

    private void MeasureProcess(GameRun run)
    {
        report("start_ms", Samples.Of(Starts, () =>
        {
            using var menu = new RealProgram(run.DataFolder);
            return menu.MillisecondsToFirstFrame;
        }).Median);

        using var game = new RealProgram(run.DataFolder, "--slot", $"{FullShop.Slot}");
        report("peak_memory_mb", game.PeakMegabytesAfter(MemoryWatch));
    }

    private readonly record struct TimedView(double Milliseconds, double OverFloor, int Triangles, int DrawCalls);
}
