using System.Runtime;

namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// One running game. Input events and elapsed time go in; a scene to draw and sound to play come out.
/// A process runs one host at a time.
/// </summary>
public sealed class Host : IDisposable
{
    // More than the fullest file makes as it loads: its 3,000 cartons take about 55 MB.
    private const long LoadAllowance = 64L << 20;

    private static Host? current;

    public Host(HostSettings settings)
    {
        if (current is not null)
            throw new InvalidOperationException("Another host is still running.");

        Calendar = settings.Calendar;
        Links = settings.Links;
        FolderLock = settings.FolderLock;
        Folder = new DataFolder(settings.DataFolder, FolderLock);
        Reminders = new LocalReminders(Folder, Calendar);
        Analytics = new LocalAnalytics(Folder, Calendar);
        Chance = new Chance(settings.Seed);
        Preferences = new Preferences(Folder);
        Scene = new Scene(settings.Scenes);
        Resources = settings.Resources;
        Physics = new PhysicsWorld(settings.Watch);
        Camera = new Camera(this);
        DrawList = new DrawList(Camera, Atmosphere);
        Widgets = new WidgetSystem(Input);
        current = this;
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host is running.");

    /// <summary>Where saves and preferences are kept, and the one way to write there.</summary>
    public DataFolder Folder { get; }
    public TimeProvider Calendar { get; }
    public Links Links { get; }
    public IFolderLock FolderLock { get; }
    public Chance Chance { get; }
    public Preferences Preferences { get; }
    public Resources Resources { get; }
    public IAdverts Adverts { get; set; } = new NoAdverts();
    public IReminders Reminders { get; }
    public IAnalytics Analytics { get; }

    public Scene Scene { get; }
    public Clock Time { get; } = new();
    public Input Input { get; } = new();
    public WidgetSystem Widgets { get; }
    public RoutineRunner Routines { get; } = new();
    public AnimatorRunner Animators { get; } = new();
    public TweenRunner Tweens { get; } = new();
    public PhysicsWorld Physics { get; }
    public NavigationSystem Navigation { get; } = new();
    public Camera Camera { get; }
    public Atmosphere Atmosphere { get; } = new();
    public DrawList DrawList { get; }
    public Mixer Mixer { get; } = new();

    /// <summary>The size of the picture in pixels. Pointer positions count from its top left corner.</summary>
    public Vector2 Viewport { get; set; } = new(1280, 720);

    /// <summary>The local date and time.</summary>
    public DateTime Now => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Whoever drives the frames stops when this is set, and disposes of the host.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Whether the player is in the game's window rather than another.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Why the latest save failed, in a sentence for the player, or null once one succeeds. Whoever drives the frames tells
    /// the player of a failure of the save that quitting makes, which no banner can show.
    /// </summary>
    public string? SaveFailure { get; set; }

    public void Frame(float elapsedSeconds)
    {
        Time.Advance(elapsedSeconds);
        Input.BeginFrame(Time.RealDelta);
        Widgets.Step();
        var isLoading = Scene.IsLoadDue && GCSettings.LatencyMode != GCLatencyMode.NoGCRegion
            && GC.TryStartNoGCRegion(LoadAllowance);
        var hasLoaded = Scene.ContinueLoading();
        Scene.RunFirstFrameSteps();
        Physics.Step(Time);

        Scene.RunFrameSteps();
        Routines.Step(Time);
        Navigation.Step(Time);

        Animators.Step(Time);
        Tweens.Step(Time);
        Scene.RunLateSteps();
        Camera.Step(Time);

        Routines.FinishFrame();
        Scene.RemoveDestroyed();
        Mixer.Step(Time);

        // All that a load makes lives on, so each collection while it runs would only copy it again; and the first after
        // it would have to move it all, in the middle of play. So it is collected once, in the frame of the load, which is
        // long already.
        if (isLoading && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
        if (hasLoaded)
            GC.Collect();
    }

    public void LoseFocus()
    {
        HasFocus = false;
        Input.ReleaseAll();
        Scene.Announce(LifeStep.FocusLost);
    }

    public void GainFocus() => HasFocus = true;

    /// <summary>The window was minimised. No frames pass then, so a loop that is sounding would never end.</summary>
    public void Pause()
    {
        Scene.Announce(LifeStep.Pause);
        Mixer.Hush();
    }

    public void Quit() => IsQuitting = true;

    public void Dispose()
    {
        if (current != this)
            return;

        Scene.Announce(LifeStep.Quit);
        Scene.Clear(includingKept: true);
        Preferences.Save();
        Analytics.Dispose();
        current = null;
    }
}
