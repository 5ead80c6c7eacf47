/*
 * Checks what a folder lock answers when its file or its folder is swapped beneath it. Two locks
 * taken in one process play two copies of the game. Take makes the folder, takes the lock and
 * lists it for disposal; TryHold then asks the same lock again, and its answer may have changed
 * since.
 */
using System.Runtime.Versioning;

namespace Halvecroft.Marlowick.Engine.Tests;

/// <summary>A copy holds its folder only while the file at the lock's name is the one it holds, in the folder it took.</summary>
[SupportedOSPlatform("linux")]
public sealed class FolderLockTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brennavo-");
    private readonly List<FolderLock> locks = [];
    private readonly List<LogEntry> logged = [];

    public FolderLockTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Locks are told apart by what the system says of their files.");
        Log.Written += logged.Add;
    }

    private string Folder => Path.Combine(root.FullName, "saves");

    private string LockPath => Path.Combine(Folder, FolderLock.FileName);

    public void Dispose()
    {
        Log.Written -= logged.Add;
        // The locks let go of their files before the folder that holds them is deleted.
        locks.ForEach(folderLock => folderLock.Dispose());
        root.Delete(recursive: true);
    }

    [Theory]
    [InlineData("removed")]
    [InlineData("replaced")]
    public void A_lock_taken_from_under_a_copy_is_taken_again_only_once_no_other_copy_holds_it(string how)
    {
        var first = Take(Folder);
        if (how == "removed")
        {
            File.Delete(LockPath);
        }
        else
        {
            File.WriteAllText($"{LockPath}.new", "");
            File.Move($"{LockPath}.new", LockPath, overwrite: true);
        }

        // On Linux the first lock keeps its open file although the name is gone or leads to
        // another one. The file now at the name is free, so the second lock gets it.
        var second = Take(Folder);
        Assert.Equal(FolderHold.Held, second.Hold);
        Assert.Equal(FolderHold.TakenByAnother, first.Lock.TryHold());
        Assert.Throws<FolderNotHeldException>(() => new DataFolder(Folder, first.Lock).Replace("GameData1.dat", "A"u8));
        Assert.Contains(logged, entry => entry.Text.Contains("was removed or replaced while the game played"));

        // Once the second lock lets go, the roles turn round: the first takes the file now at the
        // name, and the second, asked again after its disposal, finds it taken.
        second.Lock.Dispose();
        Assert.Equal(FolderHold.Held, first.Lock.TryHold());
        Assert.Equal(FolderHold.TakenByAnother, second.Lock.TryHold());
    }

    [Fact]
    public void A_folder_put_in_the_place_of_the_one_taken_is_not_written()
    {
        var first = Take(Folder);
        Directory.Move(Folder, $"{Folder}.moved");
        Directory.CreateDirectory(Folder);

        // The lock file went along with the moved folder, so the path now leads to a folder that
        // was never taken. The answer is Lost, and no new lock file may appear there.
        Assert.Equal(FolderHold.Lost, first.Lock.TryHold());
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
    }

    [Fact]
    public void Locks_of_two_folders_that_link_to_one_file_keep_neither_copy_out_of_its_own_folder()
    {
        var shared = Path.Combine(root.FullName, "shared.lock");
        File.WriteAllText(shared, "");
        foreach (var folder in (string[])["one", "two"])
        {
            var path = Directory.CreateDirectory(Path.Combine(root.FullName, folder)).FullName;
            // A link is refused whether it leads to an ordinary file or to a device, so the lock
            // never rests on something outside its folder.
            File.CreateSymbolicLink(Path.Combine(path, FolderLock.FileName), folder == "one" ? shared : "/dev/null");
            var (_, hold, why) = Take(path);
            Assert.Equal(FolderHold.Obstructed, hold);
            Assert.Contains("stands where Brennavo keeps its lock", why);
        }
    }

    private (FolderLock Lock, FolderHold Hold, string Why) Take(string folder)
    {
        Directory.CreateDirectory(folder);
        var taken = FolderLock.Take(folder, _ => { });
        locks.Add(taken.Lock);
        return taken;
    }
}
