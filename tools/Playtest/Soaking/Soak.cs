/*
 * Runs a seeded game one day per call of PlayDay, choosing at each turn between a reload, a prank
 * and a step of the shopkeeper. It throws when a day does not end, when the player stays occupied
 * too long or when a reload changes the shop's worth. The leak counts build up from day to day, so
 * they tell something only if one instance plays several days.
 */
namespace Halvecroft.Marlowick.Playtest;

/// <summary>Days of sensible play mixed with mischief, uneven frames and reloads, with the books checked throughout.</summary>
public sealed class Soak : IDisposable
{
    private const float ChanceOfMischief = 0.12f;
    private const float ChanceOfReload = 0.002f;
    private static readonly TimeSpan LongestDay = TimeSpan.FromMinutes(45);
    private static readonly TimeSpan LongestOccupation = TimeSpan.FromMinutes(6);
    private static readonly float[] FrameLengths = [1 / 144f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 20f, 1 / 20f];

    private readonly GameRun run;
    private readonly Pilot pilot;
    private readonly Chance chance;
    private readonly Mischief mischief;
    private readonly LeakWatch leaks = new();
    private DateTimeOffset lastFree;

    /// <summary>Odd seeds play with keys and mouse, even ones by touch; every third has the warehouse and its staff.</summary>
    public Soak(int seed)
    {
        run = new GameRun { Seed = seed, Mode = seed % 2 == 1 ? ControlMode.PC : ControlMode.Mobile };
        chance = new Chance(seed);
        pilot = new Pilot(run);
        Shopkeeper = new Shopkeeper(run, pilot);
        mischief = new Mischief(run, pilot, chance);
        // The auditor is not kept, so its work has to come from what its constructor does with the
        // run.
        _ = new Auditor(run);

        Load();
        lastFree = run.Calendar.GetUtcNow();
        // The staff arrive by way of Reload, so the edit must leave Auditor.Worth unchanged or the
        // constructor throws.
        if (seed % 3 == 0)
            Reload(edit: StaffWarehouse);
    }

    public Shopkeeper Shopkeeper { get; }
    public long Frames => run.Frames;

    private static GameData Data => DataManager.Instance.Data;

    public void PlayDay()
    {
        var (day, deadline) = (Data.TotalDays, run.Calendar.GetUtcNow() + LongestDay);
        while (Data.TotalDays == day)
        {
            if (run.Calendar.GetUtcNow() > deadline)
                throw new InvalidOperationException($"Day {day} does not end.");

            // Freedom is noticed only here, between steps. Six minutes exactly since it was last
            // seen still pass; anything longer throws.
            if (pilot.State == PlayerState.Free)
                lastFree = run.Calendar.GetUtcNow();
            else if (run.Calendar.GetUtcNow() - lastFree > LongestOccupation)
                throw new InvalidOperationException($"The player has no way back from {pilot.State}.");

            run.FrameSeconds = chance.Pick(FrameLengths);
            // The second draw is made only if no reload happens, so mischief gets 0.998 × 0.12, or
            // about 0.1198 of the turns.
            if (run.Host.IsQuitting || chance.Fraction() < ChanceOfReload)
                Reload();
            else if (chance.Fraction() < ChanceOfMischief)
                MakeMischief();
            else
                Shopkeeper.Step();
        }

        leaks.Sample(run.Host);
    }

    public void Dispose() => run.Dispose();

    private static void StaffWarehouse(GameData saved)
    {
        saved.ExpansionLevel = 2;
        saved.IsWarehouseUnlocked = true;
        saved.HiredEmployees.AddRange([new() { Type = EmployeeType.Sorter }, new() { Type = EmployeeType.Stocker }]);
    }

    private void MakeMischief()
    {
        mischief.Strike();
        run.Host.Frame(chance.Between(0, 0.5f));
    }

    private void Load()
    {
        run.Start(slot: 1);
        run.Play(1.2f);
    }

    private void Reload(Action<GameData>? edit = null)
    {
        var before = Auditor.Worth(run.Host);
        run.Start(slot: 1);
        GameRun.EditSlot(1, edit);
        run.Frame();

        // Compared after a single frame, before the longer play below lets trade change the worth.
        if (Auditor.Worth(run.Host) is var after && after != before)
            throw new InvalidOperationException($"The shop was saved worth {before}, and loaded worth {after}.");
        run.Play(1.2f);
    }
}
