namespace Halvecroft.Marlowick.Playtest;

/// <summary>A save file that puts as many cartons on one spot of the sales floor as loading lets through.</summary>
public static class CrowdedFile
{
    // The most loose cartons, furniture cartons and pieces of furniture that a file may hold.
    private const int Cartons = 2000;
    private const int FurnitureCartons = 500;
    private const int Furniture = 500;
    private const float SecondsWatched = 5;

    private static readonly Location Spot = new(0, 0, 6);

    /// <summary>The slowest update after the first, in milliseconds, in a process that has loaded the file before.</summary>
    public static double WorstUpdate(GameRun run)
    {
        run.Start(FullShop.Slot);
        run.Frame();
        WatchLoad(run);
        return WatchLoad(run);
    }

    /// <summary>How long the update that loads the file takes, in milliseconds, drawing included.</summary>
    public static double LoadFrame(GameRun run)
    {
        using var quads = new QuadList();
        return Load(run, quads, _ => Crowd);
    }

    /// <summary>
    /// How long the update that loads the file takes and the slowest update after it, in milliseconds, in a process that
    /// has played only a new game: what runs only for a crowded file then runs for the first time, as when a player loads one.
    /// </summary>
    public static (double LoadFrame, double WorstUpdate) FirstLoad(GameRun run) => FirstLoad(run, _ => Crowd);

    /// <summary>The same for the file that the edit makes of a new game, given the new game as it plays.</summary>
    public static (double LoadFrame, double WorstUpdate) FirstLoad(GameRun run, Func<Host, Action<GameData>> edit)
    {
        using var quads = new QuadList();
        return (Load(run, quads, edit), SlowestUpdate(run, quads));
    }

    private static double Load(GameRun run, QuadList quads, Func<Host, Action<GameData>> edit)
    {
        // The window that loads the file has shown the game before it, as a player's would have.
        run.Start(FullShop.Slot);
        Heaps.Update(run, quads);
        var change = edit(run.Host);
        run.Start(FullShop.Slot);
        GameRun.EditSlot(FullShop.Slot, change);
        return Samples.Milliseconds(() => Heaps.Update(run, quads));
    }

    private static double WatchLoad(GameRun run)
    {
        run.Start(FullShop.Slot);
        GameRun.EditSlot(FullShop.Slot, Crowd);
        run.Frame();

        using var quads = new QuadList();
        return SlowestUpdate(run, quads);
    }

    private static double SlowestUpdate(GameRun run, QuadList quads) =>
        Samples.Timing((int)(SecondsWatched / run.FrameSeconds), () => Heaps.Update(run, quads)).Worst;

    private static void Crowd(GameData saved)
    {
        var product = ProductCatalogue.All[0];
        var piece = FurnitureCatalogue.Racking.Prototype.FurnitureID;
        saved.SavedBoxes = [.. Enumerable.Range(0, Cartons).Select(_ => new BoxData
        {
            Name = product.Box!.Name,
            ProductID = product.ProductID,
            Quantity = 1,
            Location = Spot,
            Orientation = new(Quaternion.Identity),
        })];
        saved.SavedFurnitureBoxes = [.. Enumerable.Range(0, FurnitureCartons).Select(_ => new FurnitureBoxData
        {
            FurnitureID = piece,
            Location = Spot,
            Orientation = new(Quaternion.Identity),
        })];

        // A piece that was being moved comes back as a furniture carton where the player stood.
        saved.SavedFurnitures = [.. Enumerable.Range(0, Furniture).Select(_ => new FurnitureData
        {
            FurnitureID = piece,
            LastMoved = Spot,
            Orientation = new(Quaternion.Identity),
        })];
    }
}
