namespace Halvecroft.Marlowick.Playtest;

/// <summary>Plays from the main menu to a thriving shop's closing time, and saves a picture of every place and screen.</summary>
public sealed partial class Tour : IDisposable
{
    private const int Slot = 1;
    private const float FadeSeconds = 1.5f;
    private const float SlideSeconds = 0.8f;

    private readonly GameRun run;
    private readonly Pilot pilot;
    private readonly Shopkeeper shopkeeper;
    private readonly DirectoryInfo album;
    private int pictures;

    public Tour(DirectoryInfo folder, ControlMode mode)
    {
        run = new GameRun { Mode = mode, ShowsLoginCalendar = true };
        pilot = new Pilot(run);
        shopkeeper = new Shopkeeper(run, pilot);
        album = Directory.CreateDirectory(Path.Combine(folder.FullName, IsTouch ? "touch" : "keys"));
    }

    private static UIManager UI => UIManager.Instance;

    private bool IsTouch => run.Mode == ControlMode.Mobile;
    private Scene Scene => run.Host.Scene;

    public void Take()
    {
        ShowMainMenu();
        ShowLoginCalendar();
        ShowFirstMorning();
        ShowFurnishing();

        new ThrivingShop(run).Open(Slot);
        ShowPlaces("day", hour: 11);
        ShowCheckout();
        ShowComputer();
        ShowStockroomWork();
        ShowCleaning();
        ShowNameBoard();
        ShowPauseMenu();
        ShowPlaces("dusk", hour: 18);
        ShowPlaces("night", hour: 20);
        ShowPrizeMachine();
        ShowOffers();
        ShowSummary();
        ShowSavedGames();

        if (run.Logged.Find(entry => entry.IsFailure) is { IsFailure: true } failure)
            throw new PlaytestException($"The game logged a failure: {failure}");
    }

    public void Dispose() => run.Dispose();

    /// <summary>The pictures are numbered, so that they list in the order of play.</summary>
    private void Photograph(string name, float after = SlideSeconds)
    {
        run.Play(after);
        run.Photograph(Path.Combine(album.FullName, $"{++pictures:D2}-{name}.png"));
    }

    // Put there and not walked there, so that no passer-by can spoil the tour.
    private void Stand(float x, float z, Vector3 lookingAt)
    {
        pilot.Player.Node.Position = new Vector3(x, 0, z);
        run.Frame();
        pilot.LookAt(lookingAt);
    }
}
