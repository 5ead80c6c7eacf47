using Halvecroft.Marlowick.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Halvecroft.Marlowick.Playtest;

/// <summary>
/// The whole game on a machine of its own: an empty data folder, a seed and a calendar that follows the frames. It can be
/// started and quit any number of times, and opens a window only when asked for a picture.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brennavo-");
    private GameWindow? window;
    private Host? host;
    private int starts;

    public GameRun() => Log.Written += Logged.Add;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public ControlMode Mode { get; set; } = ControlMode.PC;
    public int Seed { get; set; } = 1;
    public Vector2 Size { get; set; } = new(1280, 720);
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Unless this is set, every start counts as the day's second visit, so that no calendar covers the shop.</summary>
    public bool ShowsLoginCalendar { get; set; }

    public string DataFolder => folder.FullName;
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2031, 5, 6, 10, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// The real time by which the engine gives way when its work runs slow. Unless it is set, it stands still, so that a
    /// run plays the same however busy the machine is.
    /// </summary>
    public TimeProvider Watch { get; init; } = new FakeTimeProvider();
    /// <summary>What answers whether this copy may write in the data folder; by default, a folder of its own.</summary>
    public IFolderLock FolderLock { get; set; } = new UnsharedFolder();
    public List<LogEntry> Logged { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];
    public long Frames { get; private set; }

    public Host Host => host ?? throw new InvalidOperationException("The game is not running.");
    public GameWindow Window => window ??= new GameWindow((int)Size.X, (int)Size.Y, mouseIsFinger: Mode == ControlMode.Mobile);

    /// <summary>Quits the game if it runs, and starts it in a slot or at the menu. The next frame loads the scene.</summary>
    public void Start(int? slot)
    {
        Quit();
        var outside = new HostSettings
        {
            DataFolder = DataFolder,
            Calendar = Calendar,
            Watch = Watch,
            Seed = Seed * 1000 + starts++,
            Links = new Links(OpenedLinks.Add),
            FolderLock = FolderLock,
        };
        host = GameSetup.Start(outside, Mode, slot);
        host.Viewport = Size;
        if (!ShowsLoginCalendar)
            host.Preferences.SetString(DayRewardController.LastDateKey, $"{host.Now}");

        // The log is read without a lock, so the one worker that writes to it must be done.
        (host.Analytics as LocalAnalytics)?.Checking.Wait();
        if (slot is not null)
            host.Frame(0);
    }

    /// <summary>Ends the game as closing its window does, which saves it.</summary>
    public void Quit()
    {
        host?.Dispose();
        host = null;
    }

    /// <summary>Changes a slot's file. Between <see cref="Start"/> and the first frame, that changes what is loaded.</summary>
    public static void EditSlot(int slot, Action<GameData>? edit)
    {
        if (edit is null)
            return;

        var saved = SaveSystem.LoadData<GameData>(SaveSlot.FileName(slot))!;
        edit(saved);
        SaveSystem.SaveData(saved, SaveSlot.FileName(slot));
    }

    public void Frame()
    {
        Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Host.Frame(FrameSeconds);
        Frames++;
        Stepped?.Invoke();
    }

    public void Play(float seconds) => TryPlayUntil(() => false, seconds);

    public bool TryPlayUntil(Func<bool> condition, float seconds)
    {
        while (!condition())
        {
            if (seconds < FrameSeconds / 2)
                return false;

            seconds -= FrameSeconds;
            Frame();
        }

        return true;
    }

    public void PlayUntil(
        Func<bool> condition,
        float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryPlayUntil(condition, seconds))
            throw new PlaytestException($"Still not so after {seconds} s: {awaited}");
    }

    /// <summary>Draws the game as it is now in the real window, and saves the picture.</summary>
    public void Photograph(string path)
    {
        Window.Frame(Host, 0);
        Window.SavePicture(Host, path);
    }

    public void Dispose()
    {
        Quit();
        window?.Dispose();
        Log.Written -= Logged.Add;
        folder.Delete(recursive: true);
    }
}
