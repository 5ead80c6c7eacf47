namespace Halvecroft.Marlowick.Playtest;

/// <summary>Takes the speed figures that docs/PERFORMANCE.md records, and reports each by its key.</summary>
public sealed class Benchmark(Action<string, double> report)
{
    private const int Updates = 1500;
    private const int WindowFrames = 120;
    private const int Repeats = 200;
    private const int Starts = 5;
    private const int GrowthScale = 4;
    private static readonly TimeSpan MemoryWatch = TimeSpan.FromSeconds(20);

    public void Measure()
    {
        var median = InRun(MeasureFullShop);
        report("update_growth", InRun(LargerShopsMedian) / median);
        report("update_ms_worst_crowded_load", InRun(CrowdedFile.WorstUpdate));
    }

    private static double InRun(Func<GameRun, double> measure)
    {
        using var run = new GameRun();
        var result = measure(run);
        return run.Logged.Where(entry => entry.IsFailure).ToList() is [var failure, ..]
            ? throw new PlaytestException($"{failure}")
            : result;
    }

    private static double LargerShopsMedian(GameRun run)
    {
        var shop = new FullShop(run, GrowthScale);
        shop.Found();
        shop.Reopen();
        Views.Take(run, Views.FindBusiest(run));
        return MeasureUpdates(run, shop).Milliseconds.Median;
    }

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

    /// <summary>Returns the median update.</summary>
    private double MeasureFullShop(GameRun run)
    {
        var shop = new FullShop(run);
        shop.Found();
        MeasureProcess(run);

        run.Start(FullShop.Slot + 1);
        run.Play(2);
        var opening = TimeView(run, "opening");
        report("frame_ms_opening", opening.Milliseconds);

        run.Quit();
        report("frame_opening_vs_floor", OverFloor(run, opening));
        report("shop_load_ms", Samples.Milliseconds(() =>
        {
            shop.Load();
            run.Window.Frame(run.Host, 0);
        }));

        shop.Crowd();
        var busiest = MeasureFullFrames(run);
        shop.Reopen();
        Views.Take(run, busiest);
        report("navigation_rebuild_ms", Samples.Timing(Repeats, StoreManager.Instance.UpdateNavigationSurface).Median);
        report("save_vs_reference", SaveOverReference());

        var (milliseconds, bytes) = MeasureUpdates(run, shop);
        report("update_ms_median", milliseconds.Median);
        report("update_ms_p99", milliseconds.Percentile(99));
        report("alloc_bytes_median", bytes.Median);
        return milliseconds.Median;
    }

    /// <summary>Returns the busiest view. The floors follow soon, so that other work on the machine weighs on both.</summary>
    private Spot MeasureFullFrames(GameRun run)
    {
        Views.Take(run, Views.AcrossTheSalesFloor);
        var indoors = TimeView(run, "indoors");
        var busiest = Views.FindBusiest(run);
        Views.Take(run, busiest);
        var full = TimeView(run, "full");
        report("frame_ms_full", Math.Max(indoors.Milliseconds, full.Milliseconds));
        report("draw_calls", run.Window.DrawCalls);

        run.Quit();
        report("frame_full_vs_floor", Math.Max(OverFloor(run, full), OverFloor(run, indoors)));
        return busiest;
    }

    /// <summary>Times the view that the game shows now, and reports how much it draws.</summary>
    private TimedView TimeView(GameRun run, string name)
    {
        var milliseconds = WholeFrame(run, run.Host);
        var triangles = Views.Triangles(run.Host.DrawList);
        report($"triangles_{name}", triangles);
        report($"draw_calls_{name}", run.Window.DrawCalls);
        return new(milliseconds, triangles);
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

    private readonly record struct TimedView(double Milliseconds, int Triangles);
}
