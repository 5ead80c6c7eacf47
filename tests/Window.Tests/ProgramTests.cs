/*
 * Runs the built program under dotnet on a virtual X screen and judges it from outside: by exit
 * code, standard error, pixels on the screen and files in the data folder. Start launches a
 * process, the tests wait until the screen holds enough colours or the process has ended, then
 * send signals, keys or clicks, and Finish collects the exit code and complaint. Runs expected to
 * show a message box go through ClickOkUntilEnd, which dismisses it. The tests share one screen
 * and its folder, so a picture or process left behind by one step can mislead the next; hence the
 * waits for the screen to clear and the separate subfolders.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;
using Halvecroft.Marlowick.Engine.Tests;
using Halvecroft.Marlowick.Playtest;

namespace Halvecroft.Marlowick.Window.Tests;

/// <summary>The real program, started as a player would start it.</summary>
[SupportedOSPlatform("linux")]
public sealed partial class ProgramTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    // SDL stands its message box in the middle of the screen's width and a third of the way down, with OK below one line.
    private const int OkX = 320;
    /// <summary>
    /// The screen is 640x360, so a third of its height is 120; the button's point lies 27 pixels
    /// below that.
    /// </summary>
    private const int OkY = 147;

    /// <summary>
    /// Compared with EndsWith, so it must be the last thing on standard error; Finish trims the
    /// closing line break.
    /// </summary>
    private const string RefusedAtQuit =
        "The game could not be saved as it closed. The disk may be full or locked. Your last save is unharmed.";

    /// <summary>
    /// The upper limit of a wait, not a delay: SpinUntil returns as soon as its condition holds.
    /// The waits for a picture also end when the process does, so a crash at start does not cost
    /// the full minute.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Nothing is clicked here. If the program stopped at a message box, Finish would kill it after
    /// Patience, and the exit code would no longer be 2.
    /// </summary>
    [Theory]
    [InlineData("--fast")]
    [InlineData("--size 800")]
    [InlineData("--size 8x6")]
    [InlineData("--size")]
    [InlineData("--slot 0")]
    [InlineData("--slot two")]
    public void A_wrong_option_is_answered_with_the_usage(string options)
    {
        var (exitCode, complaint) = Finish(Start(options));

        Assert.Equal(2, exitCode);
        Assert.Contains("Usage:", complaint);
    }

    /// <summary>
    /// The variable is applied after those that Start sets itself, so the first case replaces the
    /// virtual screen's own DISPLAY.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_sentence(string variable, string value, string expected)
    {
        var (exitCode, complaint) = StartAndClickOk($"--data-dir {screen.Folder}", (variable, value));

        Assert.Equal(1, exitCode);
        // Libraries may write lines of their own, so only the line naming the game is judged.
        // There must be exactly one; Single hands it on to be searched for the expected words.
        Assert.Contains(expected, Assert.Single(complaint.Split('\n'), line => line.Contains("Brennavo")));
        // Frames of a .NET stack trace begin with " at ", so this rules out an exception's trace
        // in what the player reads.
        Assert.DoesNotContain(" at ", complaint);
    }

    /// <summary>
    /// /dev/null is a device, so not even root can make a folder beneath it. The whole trimmed
    /// output is compared, which leaves no room for a second line.
    /// </summary>
    [Fact]
    public void A_data_folder_that_cannot_be_made_is_reported_in_one_sentence() =>
        Assert.Equal(
            (1, "The folder for saves, '/dev/null/saves', cannot be made."), StartAndClickOk("--data-dir /dev/null/saves"));

    /// <summary>
    /// Three copies take turns on one folder: the first holds the lock, the second is refused while
    /// the first plays, and the third starts after the first was killed.
    /// </summary>
    [Fact]
    public void A_second_copy_on_the_same_folder_changes_nothing_there_and_a_killed_copy_leaves_no_lock()
    {
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, "shared"));
        var options = $"--slot 1 --size 640x360 --data-dir {folder.FullName}";
        var slotFile = Path.Combine(folder.FullName, "GameData1.dat");
        // The write time is included so that a file rewritten with the same length still shows as
        // a change.
        string Listing() =>
            string.Join(' ', folder.GetFiles().Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc.Ticks}"));
        // Repeats until two listings at least a second apart agree. The first copy may still be
        // writing when its picture appears, and those writes would otherwise be blamed on the
        // second copy.
        string Settled()
        {
            string seen;
            do
            {
                seen = Listing();
                Thread.Sleep(1000);
            }
            while (seen != Listing());
            return seen;
        }

        var first = Start(options, ("SDL_AUDIO_DRIVER", "dummy"));
        // More than 500 distinct pixel values on the whole screen counts as the game's picture,
        // here and in the other tests.
        Assert.True(SpinWait.SpinUntil(() => first.HasExited || screen.CountColors() > 500, Patience));
        var before = Settled();
        var watch = Stopwatch.StartNew();
        // The first copy's window lies under the OK point at this moment, so StartAndClickOk
        // leaves it alone and clicks only once another window covers it.
        var second = StartAndClickOk(options);
        var secondTook = watch.Elapsed;

        Assert.Equal((1, $"The folder for saves, '{folder.FullName}', is in use by another copy of Brennavo."), second);
        // Covers starting the runtime and clicking the box as well; a copy that waited for the
        // lock to come free would exceed it.
        Assert.InRange(secondTook, TimeSpan.Zero, TimeSpan.FromSeconds(10));
        Assert.Equal(before, Listing());

        // The first plays on, and pausing saves it. Killed, it leaves the folder free for the next copy.
        screen.Do("key Escape");
        // The slot file appearing shows that the refused copy did not take the lock or the folder
        // away from the first.
        Assert.True(SpinWait.SpinUntil(() => first.HasExited || File.Exists(slotFile), Patience));
        // Kill gives the process no chance to tidy up, so whatever frees the lock must work
        // without its help. Finish then waits until it is really gone. The slot file is deleted so
        // that the one read at the end can only be the third copy's.
        first.Kill();
        Finish(first);
        File.Delete(slotFile);

        // While the first copy's picture is still up, the next wait would succeed at once, and the
        // third copy would get its signal before it is ready.
        Assert.True(SpinWait.SpinUntil(() => screen.CountColors() < 500, Patience));
        var third = Start(options, ("SDL_AUDIO_DRIVER", "dummy"));
        SpinWait.SpinUntil(() => third.HasExited || screen.CountColors() > 500, Patience);
        VirtualScreen.Signal(third, "TERM");
        Assert.Equal(0, Finish(third).ExitCode);
        Assert.NotEmpty(SaveReader.Read<GameData>(File.ReadAllBytes(slotFile)).SavedFurnitures);
    }

    [Theory]
    [InlineData("TERM", "dummy", "")]
    [InlineData("HUP", "absent", "the game runs silent")]
    public void The_game_shows_a_picture_and_ends_in_good_order_on_a_signal(string signal, string soundDriver, string warning)
    {
        var game = Start($"--size 640x360 --data-dir {screen.Folder}", ("SDL_AUDIO_DRIVER", soundDriver));
        // The result is only asserted after Finish, so a failure does not leave a game running on
        // the shared screen.
        var isShown = SpinWait.SpinUntil(() => game.HasExited || screen.CountColors() > 500, Patience);
        VirtualScreen.Signal(game, signal);
        var (exitCode, complaint) = Finish(game);

        Assert.True(isShown);
        Assert.True(exitCode == 0, $"Ended with {exitCode}, and said: {complaint}");
        Assert.Contains(warning, complaint);
        // Lines tagged as warnings pass this pattern; only the graver kinds fail the test.
        Assert.DoesNotMatch(@"\[(Error|Assert|Exception)\]", complaint);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_warned_of_and_the_game_plays_and_ends_saying_nothing_was_saved()
    {
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, "read-only")).FullName;
        // Undone when the test ends, after Finish has seen the game out. Without that, the fixture
        // could not delete this folder along with its own.
        using var readOnly = ReadOnlyFolder.Make(folder);
        var game = Start($"--slot 1 --size 640x360 --data-dir {folder}", ("SDL_AUDIO_DRIVER", "dummy"));
        var isShown = SpinWait.SpinUntil(() => game.HasExited || screen.CountColors() > 500, Patience);
        VirtualScreen.Signal(game, "TERM");
        var (exitCode, complaint) = Finish(game);

        // The game was shown and played, yet exits with 1, because its save at quit was refused.
        Assert.Equal((true, 1), (isShown, exitCode));
        Assert.Contains("cannot be written, so nothing will be saved", complaint);
        Assert.EndsWith(RefusedAtQuit, complaint);
        Assert.DoesNotMatch(@"\[(Error|Assert|Exception)\]", complaint);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_that_started_on_a_folder_it_could_not_write_saves_there_only_once_it_holds_the_lock(bool isHeldElsewhere)
    {
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, $"writable-later-{isHeldElsewhere}")).FullName;
        var slotFile = Path.Combine(folder, "GameData1.dat");
        // Taken before the game starts, so it names what lies beneath the game. It is needed again
        // later, when the game's window has closed but the process may still run.
        var empty = screen.WindowAt(OkX, OkY);
        Process game;
        // Leaving this block makes the folder writable while the game runs on. The wait inside is
        // what ensures that the game met the folder unwritable; without it, the game might start
        // with the lock in hand.
        using (ReadOnlyFolder.Make(folder))
        {
            game = Start($"--slot 1 --size 640x360 --data-dir {folder}", ("SDL_AUDIO_DRIVER", "dummy"));
            Assert.True(SpinWait.SpinUntil(() => game.HasExited || screen.CountColors() > 500, Patience));
        }

        // Held as a copy started on the folder once it could be written would hold it.
        var lockPath = Path.Combine(folder, "brennavo.lock");
        // On Linux, .NET backs FileShare.None with an exclusive advisory lock on the file, which
        // lasts until the test ends. It must be opened after the block above, since the file could
        // not be created before. In the other case the variable is null, which using passes over.
        using var otherCopy =
            isHeldElsewhere ? new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None) : null;

        // Pausing saves, and so does closing the window as the player would.
        var window = screen.WindowAt(OkX, OkY);
        screen.Do("key Escape");
        // With the lock held elsewhere the file must not appear, so this wait is expected to run
        // out and is kept to 3 seconds. Otherwise it ends as soon as the file is there.
        var isSaved = SpinWait.SpinUntil(() => File.Exists(slotFile), TimeSpan.FromSeconds(isHeldElsewhere ? 3 : 60));
        screen.Close(window);
        var (exitCode, complaint, isToldInBox) = ClickOkUntilEnd(game, empty, window);

        // With the lock free this expects (true, 0, false): saved, good exit, no box. Held
        // elsewhere, it expects (false, 1, true).
        Assert.Equal((!isHeldElsewhere, isHeldElsewhere ? 1 : 0, isHeldElsewhere), (isSaved, exitCode, isToldInBox));
        // The settings obey the lock just as the slot does.
        Assert.Equal(!isHeldElsewhere, File.Exists(Path.Combine(folder, "preferences.json")));
        Assert.Equal(isHeldElsewhere, complaint.EndsWith(
            "as it closed. Another copy of Brennavo is playing in the same folder. Your last save is unharmed.",
            StringComparison.Ordinal));
        Assert.DoesNotMatch(@"\[(Error|Assert|Exception)\]", complaint);
    }

    // Both played on the folder without the lock, since it could not be written when they started; once it can, the one
    // that quits first takes the lock, saves and lets go, and the other would then replace that save with its own.
    [Fact]
    public void A_copy_that_played_without_the_lock_replaces_no_save_that_another_copy_made_meanwhile()
    {
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, "two-without-the-lock")).FullName;
        var slotFile = Path.Combine(folder, "GameData1.dat");
        Process first, second;
        using (ReadOnlyFolder.Make(folder))
        {
            // Each in the shop, the first out of the way while the second is shown.
            Process Shown()
            {
                var game = Start($"--slot 1 --size 640x360 --data-dir {folder}", ("SDL_AUDIO_DRIVER", "dummy"));
                Assert.True(SpinWait.SpinUntil(() => game.HasExited || screen.CountColors() > 500, Patience));
                return game;
            }

            first = Shown();
            // WindowAt answers in the form "WINDOW=123", of which xdotool wants the number.
            // Hidden, the first copy keeps running, but its picture can no longer be taken for the
            // second's.
            screen.Do($"windowunmap {screen.WindowAt(OkX, OkY).Split('=')[1]}");
            Assert.True(SpinWait.SpinUntil(() => screen.CountColors() < 500, Patience));
            second = Shown();
        }

        VirtualScreen.Signal(first, "TERM");
        var (firstExitCode, firstComplaint) = Finish(first);
        // Read before the second copy is told to quit, to have the first one's bytes for
        // comparison. A missing file gives an empty array here rather than an exception, so that
        // the second copy is still ended before anything is asserted.
        var saved = File.Exists(slotFile) ? File.ReadAllBytes(slotFile) : [];
        VirtualScreen.Signal(second, "TERM");
        var (exitCode, complaint) = Finish(second);

        Assert.True(firstExitCode == 0, firstComplaint);
        Assert.True(exitCode == 1, complaint);
        // Compared byte for byte, so even an equivalent save by the second copy would be noticed.
        Assert.Equal(saved, File.ReadAllBytes(slotFile));
        Assert.EndsWith(
            "as it closed. Another copy of Brennavo has saved this game since it was loaded here. Its save is kept.", complaint);
        Assert.DoesNotMatch(@"\[(Error|Assert|Exception)\]", complaint);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link")]
    [InlineData("pipe")]
    [InlineData("unreadable")]
    [InlineData("link-to-nowhere")]
    [InlineData("link-to-itself")]
    [InlineData("socket")]
    [InlineData("link-to-a-read-only-disk")]
    [InlineData("link-to-the-null-device")]
    public void Whatever_keeps_the_lock_from_being_taken_is_named_and_the_game_does_not_start(string obstacle)
    {
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, $"locked-by-{obstacle}")).FullName;
        var lockPath = Path.Combine(folder, "brennavo.lock");
        var elsewhere = Directory.CreateDirectory(Path.Combine(screen.Folder, $"elsewhere-for-{obstacle}")).FullName;
        // Only this case needs the folder read-only. The link's target does not exist, so taking
        // the lock through the link would mean creating a file there.
        using var readOnly = obstacle == "link-to-a-read-only-disk" ? ReadOnlyFolder.Make(elsewhere) : null;

        // Closing the socket would remove it.
        using var socket =
            obstacle == "socket" ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) : null;
        switch (obstacle)
        {
            case "link-to-nowhere":
                File.CreateSymbolicLink(lockPath, "/nonexistent/folder/brennavo.lock");
                break;
            case "link-to-itself":
                // Following this link never ends, so the system gives up with an error when the
                // file is opened.
                File.CreateSymbolicLink(lockPath, lockPath);
                break;
            case "socket":
                socket!.Bind(new UnixDomainSocketEndPoint(lockPath));
                break;
            case "link-to-a-read-only-disk":
                File.CreateSymbolicLink(lockPath, Path.Combine(elsewhere, "brennavo.lock"));
                break;
            case "link-to-the-null-device":
                // Any user can open the null device, so here no failed open gives the obstacle
                // away.
                File.CreateSymbolicLink(lockPath, "/dev/null");
                break;
            case "folder":
                Directory.CreateDirectory(lockPath);
                break;
            case "link":
                File.CreateSymbolicLink(lockPath, elsewhere);
                break;
            case "pipe":
                // Waiting ensures that the pipe stands before the game starts; otherwise the game
                // might find the name free and create its lock.
                Process.Start("mkfifo", [lockPath]).WaitForExit();
                break;
            default:
                // Reached by "unreadable". Permissions do not stop root from reading, so the case
                // would prove nothing there. For anyone else, the owner is left with the right to
                // write but not to read.
                Assert.SkipWhen(Environment.IsPrivilegedProcess, "Every file is readable to root.");
                File.WriteAllText(lockPath, "");
                File.SetUnixFileMode(lockPath, UnixFileMode.UserWrite);
                break;
        }

        var (exitCode, complaint) = StartAndClickOk($"--slot 1 --size 640x360 --data-dir {folder}");

        Assert.Equal(1, exitCode);
        Assert.Contains($"'{lockPath}' stands where Brennavo keeps its lock", complaint);
        Assert.DoesNotContain("\n", complaint);
        // The obstacle must still be there, neither removed nor renamed, and nothing may have been
        // added beside it.
        Assert.Equal(["brennavo.lock"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void What_copies_that_died_while_saving_left_is_removed_at_start_with_one_line_in_the_log()
    {
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, "leftovers"));
        // These carry both the name of a file the game saves and a number before ".tmp". The
        // others each lack one of the two: "notes.3.tmp" has only the number, "GameData1.dat.tmp"
        // only the name. They must survive.
        string[] left = ["GameData1.dat.4242.tmp", "GameData2.dat.original.17.tmp", "preferences.json.9.tmp"];
        string[] others = ["notes.3.tmp", "GameData1.dat.tmp"];
        foreach (var name in left.Concat(others))
            File.WriteAllText(Path.Combine(folder.FullName, name), "half");

        var game = Start($"--slot 1 --size 640x360 --data-dir {folder.FullName}", ("SDL_AUDIO_DRIVER", "dummy"));
        SpinWait.SpinUntil(() => game.HasExited || screen.CountColors() > 500, Patience);
        VirtualScreen.Signal(game, "TERM");
        var (exitCode, complaint) = Finish(game);

        Assert.Equal(0, exitCode);
        // Both sides are sorted because GetFiles promises no order.
        Assert.Equal(others.Order(), folder.GetFiles("*.tmp").Select(file => file.Name).Order());
        Assert.Single(complaint.Split('\n'), line => line.Contains("Removed 3 unfinished file(s)"));
    }

    [Theory]
    [InlineData("fsync:error=EIO", false, "The game cannot be saved")]
    [InlineData("fsync:error=EIO:when=2+2", true, "cannot be flushed to the disk")]
    [InlineData("rename,renameat,renameat2:error=EXDEV", false, "The game cannot be saved")]
    [InlineData("fsync:error=EINTR:when=1", true, "")]
    public void Faults_of_the_disk_keep_the_old_files_unless_only_the_folder_fails_or_a_signal_cuts_a_flush_short(
        string fault, bool isReplaced, string warning)
    {
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, $"fault{fault.Length}")).FullName;
        string[] files = [Path.Combine(folder, "GameData1.dat"), Path.Combine(folder, "preferences.json")];
        // Write times in the order of the files array, so that two results can be paired file by
        // file.
        long[] Written() => [.. files.Select(file => File.GetLastWriteTimeUtc(file).Ticks)];
        var options = $"--slot 1 --size 640x360 --data-dir {folder}";
        // A run without the tracer first leaves good files behind, whose times are then the
        // measure of whether the faulty run replaced them.
        var first = Start(options, ("SDL_AUDIO_DRIVER", "dummy"));
        SpinWait.SpinUntil(() => first.HasExited || screen.CountColors() > 500, Patience);
        VirtualScreen.Signal(first, "TERM");
        var (firstExitCode, firstComplaint) = Finish(first);
        Assert.True(firstExitCode == 0, firstComplaint);
        var before = Written();

        // The tracer answers the game's calls with an error: every fsync, or with "when=2+2" only every second, the folder's;
        // every rename, as when the file's name and its folder lie on different disks; or the first fsync, as a signal would.
        var tracer = $"-f -qq -o /dev/null --seccomp-bpf -e trace={fault.Split(':')[0]} -e inject={fault}";
        var traced = Start(options, ("SDL_AUDIO_DRIVER", "dummy"), tracer);
        SpinWait.SpinUntil(() => traced.HasExited || screen.CountColors() > 500, Patience);
        // The process started is strace, and the game is its first child. The signal must reach
        // the game itself to make it quit and save.
        var game = Process.GetProcessById(int.Parse(File.ReadAllText($"/proc/{traced.Id}/task/{traced.Id}/children").Split(' ')[0]));
        // The pause saves once before the quit does; the second of sleep lets that save run its
        // course.
        screen.Do("key Escape sleep 1");
        VirtualScreen.Signal(game, "TERM");
        // strace ends with the exit code of the program it traced, so the tracer's result stands
        // for the game's.
        var (exitCode, complaint) = Finish(traced);

        Assert.Equal(isReplaced ? 0 : 1, exitCode);
        // The interrupted flush must pass without any warning, while a failed flush of the folder
        // alone is warned of, though the files are replaced and the exit code stays 0.
        Assert.Equal(warning != "", complaint.Contains("[Warning]"));
        Assert.Contains(warning, complaint);
        Assert.Equal(!isReplaced, complaint.Contains("The game cannot be saved"));
        Assert.Equal(!isReplaced, complaint.EndsWith(RefusedAtQuit, StringComparison.Ordinal));
        Assert.DoesNotMatch(@"\[(Error|Assert|Exception)\]", complaint);
        // Slot and settings must share one fate: both newer than before, or both untouched.
        Assert.All(Written().Zip(before), times => Assert.Equal(isReplaced, times.First != times.Second));
        // A failed save must clear away its unfinished file too.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        Assert.NotEmpty(SaveReader.Read<GameData>(File.ReadAllBytes(files[0])).SavedFurnitures);
    }

    [Theory]
    [InlineData("GameData1.dat", "pipe")]
    [InlineData("GameData1.dat", "link to an endless device")]
    [InlineData("GameData1.dat", "folder")]
    [InlineData("GameData1.dat", "link to nowhere")]
    [InlineData("preferences.json", "pipe")]
    [InlineData("preferences.json", "link to an endless device")]
    [InlineData("preferences.json", "link to nowhere")]
    public void Whatever_stands_at_the_name_of_a_slot_or_the_settings_is_set_aside_and_the_game_plays_and_saves(
        string name, string obstacle)
    {
        // Start passes the options as one string, which is split at spaces, so an obstacle such as
        // "link to nowhere" must lose its spaces before it becomes part of the path.
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, $"{obstacle.Replace(' ', '-')}-at-{name}")).FullName;
        var path = Path.Combine(folder, name);

        // A link that leads nowhere is kept as it is, and the game starts anew.
        Obstacle.Put(obstacle, path);

        var game = Start($"--slot 1 --size 640x360 --data-dir {folder}", ("SDL_AUDIO_DRIVER", "dummy"));
        var isShown = SpinWait.SpinUntil(() => game.HasExited || screen.CountColors() > 500, Patience);
        screen.Do("key Escape sleep 1");
        VirtualScreen.Signal(game, "TERM");
        var (exitCode, complaint) = Finish(game);

        Assert.Equal((true, 0), (isShown, exitCode));
        Assert.Contains("cannot be read", complaint);
        Assert.DoesNotMatch(@"\[(Error|Assert|Exception)\]", complaint);
        // What the link set aside must still point to. Pipes and folders are no links, so null is
        // expected for them.
        var keptLinkTo = obstacle switch
        {
            "link to nowhere" => Obstacle.Nowhere,
            "link to an endless device" => Obstacle.EndlessDevice,
            _ => null,
        };
        Assert.Equal(keptLinkTo, new FileInfo($"{path}.damaged").LinkTarget);
        // LinkTarget is also null when nothing has that name, so for a pipe or a folder the
        // assertion above would pass even if it had vanished. This one demands that it was kept.
        Assert.True(Path.Exists($"{path}.damaged") || obstacle == "link to nowhere");
        // The slot must be saved and readable even where the obstacle stood at the settings' name.
        Assert.NotEmpty(SaveReader.Read<GameData>(File.ReadAllBytes(Path.Combine(folder, "GameData1.dat"))).SavedFurnitures);
    }

    [Fact]
    public void Clicks_lead_from_the_menu_into_the_shop_which_is_saved_at_quit()
    {
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, "played")).FullName;
        var slotFile = Path.Combine(folder, "GameData1.dat");
        var clicks = ClicksIntoNewGame();
        var game = Start($"--size 640x360 --data-dir {folder}", ("SDL_AUDIO_DRIVER", "dummy"));

        // A click during a fade is lost, so they are repeated. Only in the shop does Escape leave a file.
        var hasPaused = SpinWait.SpinUntil(() =>
        {
            // One round takes about two seconds: half a second after each of the two clicks, then
            // one for the save to reach the disk. Started without a slot, the game begins at the
            // menu.
            screen.Do($"{clicks} key Escape sleep 1");
            return game.HasExited || File.Exists(slotFile);
        }, Patience);
        // Removes the save made by pausing, so that the one read below must come from quitting.
        File.Delete(slotFile);
        VirtualScreen.Signal(game, "TERM");

        Assert.Equal((true, 0), (hasPaused, Finish(game).ExitCode));
        Assert.NotEmpty(SaveReader.Read<GameData>(File.ReadAllBytes(slotFile)).SavedFurnitures);
    }

    [Fact]
    public void A_game_killed_while_it_saves_leaves_a_slot_that_loads()
    {
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, "killed"));
        string Listing() =>
            string.Join(' ', folder.GetFiles("GameData*").Select(file => file.Name + file.LastWriteTimeUtc.Ticks));

        // The first and the last run end in good order; the one between dies as soon as its save touches the disk.
        foreach (var isKilled in (bool[])[false, true, false])
        {
            // The previous run's picture must be gone, or the wait below would end before this run
            // is ready for its signal.
            Assert.True(SpinWait.SpinUntil(() => screen.CountColors() < 500, Patience));
            var game = Start($"--slot 1 --size 640x360 --data-dir {folder.FullName}", ("SDL_AUDIO_DRIVER", "dummy"));
            SpinWait.SpinUntil(() => game.HasExited || screen.CountColors() > 500, Patience);
            var before = Listing();
            VirtualScreen.Signal(game, "TERM");
            if (isKilled)
            {
                // The pattern in Listing also matches unfinished files such as
                // "GameData1.dat.4242.tmp", so the loop ends at the first trace of a save. It
                // yields instead of sleeping, since the save may be over within a few
                // milliseconds.
                for (var watch = Stopwatch.StartNew(); Listing() == before && watch.Elapsed < Patience;)
                    Thread.Yield();
                game.Kill();
            }

            // In the third run this shows that the slot survived the kill, since that run loads
            // what the second left.
            Assert.DoesNotContain("cannot be read", Finish(game).Complaint);
            Assert.NotEmpty(SaveReader.Read<GameData>(File.ReadAllBytes($"{folder.FullName}/GameData1.dat")).SavedFurnitures);
        }
    }

    /// <summary>The xdotool commands, with the buttons' places taken from the same menu run without a window.</summary>
    private static string ClicksIntoNewGame()
    {
        // The size must equal the real game's, 640x360, because the centres are used as pixel
        // positions in its window.
        using var run = new GameRun { Size = new Vector2(640, 360) };
        var pilot = new Pilot(run);
        run.Start(slot: null);
        // Start runs no frame when it has no slot, so these 66 frames of 1/60 s load the menu and
        // let it settle before its buttons are looked up.
        run.Play(1.1f);

        var commands = "";
        foreach (var caption in (string[])["Play", "New game"])
        {
            var place = pilot.FindControl(caption)!.Node.Get<Widget>().PixelRect.Center;
            commands += $"mousemove {(int)place.X} {(int)place.Y} click 1 sleep 0.5 ";
            // The tap takes this run a step further, without which the next caption would not be
            // there to find.
            pilot.Tap(caption);
        }

        return commands;
    }

    /// <summary>
    /// Waits for the process, kills it if it outlasts Patience, and disposes it, so the process
    /// cannot be used afterwards. The callers rely on this to leave no game running.
    /// </summary>
    private static (int ExitCode, string Complaint) Finish(Process game)
    {
        using (game)
        {
            // Reading starts before the wait. A game that filled the pipe with nobody reading
            // would block on its next write and never exit.
            var complaint = game.StandardError.ReadToEndAsync();
            if (!game.WaitForExit(Patience))
            {
                // Takes the children along, since under the tracer the game is a child that would
                // otherwise live on. A killed process ends with 137 on Linux, which none of the
                // tests expects.
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }

            return (game.ExitCode, complaint.Result.Trim());
        }
    }

    /// <summary>Starts a copy that cannot play, and clicks OK on the box in which it tells the player why.</summary>
    private (int ExitCode, string Complaint) StartAndClickOk(string options, (string Name, string Value)? variable = null)
    {
        // Noted before the start, so that whatever already lies under the point, be it the bare
        // screen or another copy's window, is not clicked.
        var beneath = screen.WindowAt(OkX, OkY);
        var (exitCode, complaint, _) = ClickOkUntilEnd(Start(options, variable), beneath);
        return (exitCode, complaint);
    }

    /// <summary>Clicks OK on any box in which the game tells the player something, until it ends.</summary>
    /// <param name="others">The windows that are not such a box, as <see cref="VirtualScreen.WindowAt"/> names them.</param>
    private (int ExitCode, string Complaint, bool IsToldInBox) ClickOkUntilEnd(Process game, params string[] others)
    {
        var isToldInBox = false;
        // Looks ten times a second at most. If the game still runs after Patience, Finish grants
        // it the same time again before killing it.
        for (var watch = Stopwatch.StartNew(); !game.HasExited && watch.Elapsed < Patience; Thread.Sleep(100))
        {
            if (!others.Contains(screen.WindowAt(OkX, OkY)))
            {
                // WindowAt has just moved the mouse to the point, so the click needs no position.
                screen.Do("click 1");
                isToldInBox = true;
            }
        }

        var (exitCode, complaint) = Finish(game);
        return (exitCode, complaint, isToldInBox);
    }

    /// <summary>Starts the game, or a tracer with these options that starts it.</summary>
    private Process Start(string options, (string Name, string Value)? variable = null, string? tracer = null)
    {
        // The quotes keep a program path with spaces whole. The options are passed as they are, so
        // paths within them must not contain spaces.
        var program = $"\"{Path.Combine(AppContext.BaseDirectory, "brennavo.dll")}\" {options}";
        // With a tracer, the process returned is strace, not the game, which matters to whoever
        // signals it.
        var start = new ProcessStartInfo(tracer is null ? "dotnet" : "strace", tracer is null ? program : $"{tracer} dotnet {program}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen.Display, ["SDL_VIDEO_DRIVER"] = "x11" },
        };
        // Matches only when a variable was given. It comes last so that it can override DISPLAY or
        // the video driver set above.
        if (variable is var (name, value))
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
