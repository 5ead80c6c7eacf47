/*
 * Runs the game as a real process on a data folder that is tampered with before or during play,
 * then judges it by its exit code, its complaints and the files left behind. Each test makes its
 * own folder, starts the game, waits until it has exited or the screen shows more than 500
 * colours, and ends it with a TERM signal so that it saves as it closes. Tampering meant for a
 * running game must come after that wait and before the signal.
 */
using System.Diagnostics;
using Halvecroft.Marlowick.Engine.Tests;

namespace Halvecroft.Marlowick.Window.Tests;

/// <summary>The data folder: one copy on it, and nothing written there but through the game's own new files.</summary>
public sealed partial class ProgramTests
{
    /// <summary>
    /// In the names, {0} stands for the game's process number, which is filled in once the process
    /// exists.
    /// </summary>
    [Theory]
    [InlineData("reminders.jsonl", "pipe")]
    [InlineData("analytics.jsonl", "pipe")]
    [InlineData("reminders.jsonl", "link to a file elsewhere")]
    [InlineData("GameData1.dat.{0}.tmp", "pipe")]
    [InlineData("GameData1.dat.{0}.tmp", "link to a file elsewhere")]
    [InlineData("preferences.json.{0}.tmp", "pipe")]
    [InlineData("preferences.json.{0}.tmp", "link to a file elsewhere")]
    public void What_stands_where_the_game_writes_holds_nothing_up_and_leads_no_write_out_of_the_folder(string name, string obstacle)
    {
        var folder = Directory.CreateDirectory(
            Path.Combine(screen.Folder, $"{obstacle.Replace(' ', '-')}-at-{name.Replace("{0}", "pid")}")).FullName;

        // A file of this run's own, whose name holds the game's process number, can only be put there once it runs.
        var isOfTheRun = name.Contains("{0}");
        // Names without a process number get their obstacle before the start. For the others this
        // stays null, and the obstacle is put there after the game is up.
        var elsewhere = isOfTheRun ? null : Obstacle.Put(obstacle, Path.Combine(folder, name));
        var game = Start($"--slot 1 --size 640x360 --data-dir {folder}", ("SDL_AUDIO_DRIVER", "dummy"));
        var isShown = SpinWait.SpinUntil(() => game.HasExited || screen.CountColors() > 500, Patience);
        elsewhere ??= Obstacle.Put(obstacle, Path.Combine(folder, string.Format(null, name, game.Id)));
        screen.Do("key Escape sleep 1");
        VirtualScreen.Signal(game, "TERM");
        // Started after the signal, so only the closing is timed. Opening a pipe for writing waits
        // for a reader, so a game that did so would hang here.
        var watch = Stopwatch.StartNew();
        var (exitCode, complaint) = Finish(game);

        Assert.True(isShown && watch.Elapsed < TimeSpan.FromSeconds(20), complaint);
        // An obstacle at a temporary file keeps the save or the settings from being written, which
        // makes the exit code 1. One at a log costs only a complaint.
        Assert.Equal(isOfTheRun ? 1 : 0, exitCode);
        Assert.Contains(isOfTheRun ? "where the new file is written first: move it away" : $"{name} cannot be written", complaint);
        Assert.DoesNotMatch(@"\[(Error|Assert|Exception)\]", complaint);
        // Had a write followed the link, this text would be gone.
        Assert.Equal(Obstacle.Precious, File.ReadAllText(elsewhere));
        // A new file is moved to its final name once written, so a link in the temporary file's
        // place could end up here as a link.
        Assert.Null(new FileInfo(Path.Combine(folder, "GameData1.dat")).LinkTarget);
        Assert.Null(new FileInfo(Path.Combine(folder, "preferences.json")).LinkTarget);
        if (name.StartsWith("GameData1", StringComparison.Ordinal))
            Assert.EndsWith(RefusedAtQuit, complaint);
        else if (isOfTheRun)
            Assert.EndsWith("as it closed. Your settings cannot be written. The disk may be full or locked.", complaint);
    }

    // The copy that played first still has its lock open, but the file at the lock's name is another's.
    [Fact]
    public void A_copy_whose_lock_was_removed_saves_nothing_while_another_copy_plays_on_the_folder()
    {
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, "lock-removed")).FullName;
        var slotFile = Path.Combine(folder, "GameData1.dat");
        var options = $"--slot 1 --size 640x360 --data-dir {folder}";
        var first = Start(options, ("SDL_AUDIO_DRIVER", "dummy"));
        Assert.True(SpinWait.SpinUntil(() => first.HasExited || screen.CountColors() > 500, Patience));

        // On Unix the first copy keeps its open file after the name is deleted. The second then
        // makes a new file under that name and can lock it, so both are able to run.
        File.Delete(Path.Combine(folder, "brennavo.lock"));
        var second = Start(options, ("SDL_AUDIO_DRIVER", "dummy"));
        // The first copy has already filled the screen with colours, so the second is recognised
        // by its own window.
        Assert.True(SpinWait.SpinUntil(() => second.HasExited || screen.ShowsWindowOf(second), Patience));
        Thread.Sleep(2000);

        VirtualScreen.Signal(first, "TERM");
        var (firstExitCode, firstComplaint) = Finish(first);
        // Looked up before the second copy is told to quit, because that one writes the same file
        // as it closes.
        var isWrittenByFirst = File.Exists(slotFile);
        VirtualScreen.Signal(second, "TERM");
        var (secondExitCode, secondComplaint) = Finish(second);

        Assert.True(firstExitCode == 1, firstComplaint);
        Assert.EndsWith(
            "as it closed. Another copy of Brennavo is playing in the same folder. Your last save is unharmed.", firstComplaint);
        Assert.Contains("was removed or replaced while the game played", firstComplaint);
        Assert.False(isWrittenByFirst);
        Assert.True(secondExitCode == 0, secondComplaint);
        Assert.NotEmpty(SaveReader.Read<GameData>(File.ReadAllBytes(slotFile)).SavedFurnitures);
    }

    [Fact]
    public void A_link_to_the_data_folder_pointed_elsewhere_while_the_game_plays_leads_no_save_into_the_other_folder()
    {
        var taken = Directory.CreateDirectory(Path.Combine(screen.Folder, "linked-first")).FullName;
        var other = Directory.CreateDirectory(Path.Combine(screen.Folder, "linked-later")).FullName;
        var link = Path.Combine(screen.Folder, "linked-saves");
        File.CreateSymbolicLink(link, taken);
        // A known text under the slot's own name, so that a save which followed the moved link
        // would overwrite it.
        File.WriteAllText(Path.Combine(other, "GameData1.dat"), Obstacle.Precious);

        var game = Start($"--slot 1 --size 640x360 --data-dir {link}", ("SDL_AUDIO_DRIVER", "dummy"));
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || screen.CountColors() > 500, Patience));
        File.Delete(link);
        File.CreateSymbolicLink(link, other);
        screen.Do("key Escape sleep 1");
        VirtualScreen.Signal(game, "TERM");
        var (exitCode, complaint) = Finish(game);

        Assert.True(exitCode == 0, complaint);
        Assert.Equal(Obstacle.Precious, File.ReadAllText(Path.Combine(other, "GameData1.dat")));
        // With the slot file as the only entry, no temporary file or lock was made in the other
        // folder either.
        Assert.Equal(["GameData1.dat"], Directory.GetFileSystemEntries(other).Select(Path.GetFileName));
        // The save is in the folder the link led to at the start, so the game held on to that one
        // and did not look the link up again.
        Assert.NotEmpty(SaveReader.Read<GameData>(File.ReadAllBytes(Path.Combine(taken, "GameData1.dat"))).SavedFurnitures);
    }

    [Fact]
    public void A_disk_that_serves_no_locks_is_named_and_the_game_plays_and_saves()
    {
        var folder = Directory.CreateDirectory(Path.Combine(screen.Folder, "no-locks")).FullName;
        // These options have strace answer every flock call with ENOLCK, as a disk without locks
        // does, and -f covers the game's other threads and child processes.
        var tracer = "-f -qq -o /dev/null --seccomp-bpf -e trace=flock -e inject=flock:error=ENOLCK";
        var traced = Start($"--slot 1 --size 640x360 --data-dir {folder}", ("SDL_AUDIO_DRIVER", "dummy"), tracer);
        SpinWait.SpinUntil(() => traced.HasExited || screen.CountColors() > 500, Patience);
        // The process started here is the tracer and the game is its first child. The signal has
        // to go to the game itself, so its number is read from the kernel's list of children.
        var game = Process.GetProcessById(int.Parse(File.ReadAllText($"/proc/{traced.Id}/task/{traced.Id}/children").Split(' ')[0]));
        VirtualScreen.Signal(game, "TERM");
        // The tracer ends with the exit code of the program it ran, so waiting for it gives the
        // game's own result.
        var (exitCode, complaint) = Finish(traced);

        Assert.True(exitCode == 0, complaint);
        Assert.Contains("cannot lock files, so nothing keeps a second copy of Brennavo from playing on it", complaint);
        Assert.NotEmpty(SaveReader.Read<GameData>(File.ReadAllBytes(Path.Combine(folder, "GameData1.dat"))).SavedFurnitures);
    }
}
