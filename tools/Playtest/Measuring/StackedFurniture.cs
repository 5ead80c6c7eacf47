namespace Halvecroft.Marlowick.Playtest;

/// <summary>Save files that stand many pieces of one kind of furniture on one spot of the sales floor.</summary>
public static class StackedFurniture
{
    /// <summary>As many pieces as loading lets through.</summary>
    public const int Most = 500;

    private const float SecondsWatched = 5;

    public static readonly IReadOnlyDictionary<string, Template<Furniture>> Kinds = new Dictionary<string, Template<Furniture>>
    {
        ["trash cans"] = FurnitureCatalogue.TrashCan,
        ["bins"] = FurnitureCatalogue.BargainBin,
        ["shelving"] = FurnitureCatalogue.Shelving,
        ["racks"] = FurnitureCatalogue.Racking,
        ["tables"] = FurnitureCatalogue.DisplayTable,
    };

    public static Vector3 Spot => Heaps.Spots["the middle of the floor"];

    /// <summary>Replaces the file's furniture with that many pieces of the kind, all on the spot, each with a record of every shelf.</summary>
    public static void Stack(GameData saved, Template<Furniture> kind, int count) => saved.SavedFurnitures =
        [.. Enumerable.Range(0, count).Select(_ => new FurnitureData(kind.Prototype, Vector3.Zero) { Location = new(Spot) })];

    /// <summary>
    /// The slowest update after the first, in milliseconds, for 5 s after loading the most trash cans on the spot, whose
    /// mouths would each search all the others at every step, in a process that has loaded the file before.
    /// </summary>
    public static double WorstUpdate(GameRun run)
    {
        run.Start(FullShop.Slot);
        run.Frame();
        var worst = 0.0;
        for (var load = 0; load < 2; load++)
        {
            using var quads = new QuadList();
            run.Start(FullShop.Slot);
            GameRun.EditSlot(FullShop.Slot, saved => Stack(saved, FurnitureCatalogue.TrashCan, Most));
            Heaps.Update(run, quads);
            worst = Samples.Timing((int)(SecondsWatched / run.FrameSeconds), () => Heaps.Update(run, quads)).Worst;
        }

        return worst;
    }
}
