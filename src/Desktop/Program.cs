using System.Globalization;
using System.Runtime.InteropServices;
using Halvecroft.Marlowick.Content;
using SDL;
using static SDL.SDL3;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>The program: one window, one host and the speakers, until the player or the system ends it.</summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int NotSaved = 1;

    private static int Main(string[] arguments)
    {
        FreedMemory.ShareArenas();
        Log.Written += entry => Console.Error.WriteLine(entry);
        CultureInfo.CurrentCulture = ReadableCulture.From(CultureInfo.CurrentCulture);
        GameSetup.Prepare();
        return StartOptions.Parse(arguments, Start);
    }

    private static int Start(StartOptions options)
    {
        try
        {
            if (Play(options) is not var (failure, isEndedBySystem))
                return 0;

            Tell($"The game could not be saved as it closed. {failure}", inBox: !isEndedBySystem);
            return NotSaved;
        }
        catch (StartException failure)
        {
            Tell(failure.Message, inBox: true);
            return CannotStart;
        }
    }

    /// <summary>Plays until the player or the system ends the game; then, if its last save failed, why.</summary>
    private static (string Failure, bool IsEndedBySystem)? Play(StartOptions options)
    {
        var endAsked = ListenForSignals();

        // Opening the window takes about as long as taking the data folder and building the first scene, and warming the
        // window as long as readying the first frame. A folder that cannot be had is told of when the window is warm.
        var starting = Task.Run(() => StartGame(options));
        using var window = new GameWindow(options.Size.Width, options.Size.Height, mouseIsFinger: options.Touch);
        var readying = Task.Run(async () =>
        {
            var started = await starting;
            window.Ready(started.Host);
            return started;
        });
        window.Warm(options.Size.Width, options.Size.Height);
        window.AwaitReady(readying);

        // Quitting saves the game, and by the time the window has closed the last save is done.
        var (folderLock, host) = readying.GetAwaiter().GetResult();
        using (folderLock)
        using (host)
            PlayInWindow(window, host, options, endAsked);
        // From what the last writes answered: the game's, and the settings' that closing the host made.
        var failure = host.SaveFailure
            ?? (host.Preferences.HasUnsavedChanges ? SaveOutcomes.Explain(SaveOutcome.PreferencesNotWritten) : null);
        return failure is null ? null : (failure, endAsked.IsCancellationRequested);
    }

    private static void PlayInWindow(GameWindow window, Host host, StartOptions options, CancellationToken endAsked)
    {
        using var quitting = endAsked.Register(host.Quit);
        window.Draw(host);
        if (options.Announce)
            Console.WriteLine("The first frame is on the screen.");

        // The sound starts a moment after the picture, which is not held up while the speakers are found.
        using var speakers = SoundDevice.Open(host.Mixer);
        window.Run(host);
    }

    private static (FolderLock Lock, Host Host) StartGame(StartOptions options)
    {
        var folder = MakeDataFolder(options.DataFolder);
        var (folderLock, hold, why) = FolderLock.Take(folder, RemoveLeftovers);
        if (hold is FolderHold.TakenByAnother or FolderHold.Obstructed)
        {
            folderLock.Dispose();
            throw new StartException(why);
        }

        var outside = new HostSettings { DataFolder = folder, Links = new Links(OpenInBrowser), FolderLock = folderLock };
        var host = GameSetup.Start(outside, options.Touch ? ControlMode.Mobile : ControlMode.PC, options.Slot);
        host.Scene.BuildAhead();
        return (folderLock, host);
    }

    /// <summary>What copies that died while they saved left beside the slots and the preferences.</summary>
    private static void RemoveLeftovers(DataFolder folder)
    {
        var slots = Enumerable.Range(1, SaveSlot.Count).Select(slot => SaveSystem.FileOf(SaveSlot.FileName(slot)));
        folder.RemoveLeftovers([.. slots, Preferences.FileName]);
    }

    private static string MakeDataFolder(string? chosen)
    {
        var path = chosen ?? SDL_GetPrefPath("Halvecroft", "Brennavo")
            ?? throw new StartException("The folder for saves cannot be made; name another with --data-dir.");
        try
        {
            return DataFolder.Make(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The folder for saves, '{path}', cannot be made.");
        }
    }

    // Started from a menu, the game has no terminal, so the box is all that the player would see. Without a display it
    // shows nothing. A game that the system ends has no player before it to click the box away.
    private static unsafe void Tell(string message, bool inBox)
    {
        Console.Error.WriteLine(message);
        if (inBox)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Brennavo", message, null);
    }

    // The handlers stay for the life of the process, so that a second signal cannot cut the last save short.
    private static CancellationToken ListenForSignals()
    {
        var asked = new CancellationTokenSource();
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
        {
            GCHandle.Alloc(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                asked.Cancel();
            }));
        }

        return asked.Token;
    }

    private static void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} cannot be opened ({SDL_GetError()}).");
    }
}
