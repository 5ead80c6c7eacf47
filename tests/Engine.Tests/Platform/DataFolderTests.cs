/*
 * Checks that a data folder's calls neither follow, change nor block on an obstacle at one of
 * their names, and that a refused lock stops them from writing. The theory crosses five uses with
 * the kinds of obstacle, runs the call on another thread, and compares what stands in the folder
 * before and after. The folder lies one level below the temporary root, so that the files which
 * links lead to stay out of its listing.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Halvecroft.Marlowick.Engine.Tests;

/// <summary>Whatever stands at a name that the game reads or writes in its folder, nothing is written through it or waited on.</summary>
[SupportedOSPlatform("linux")]
public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brennavo-");
    private readonly List<LogEntry> logged = [];

    public DataFolderTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and links are made with the system's tools.");
        Log.Written += logged.Add;
        Folder = new DataFolder(root.CreateSubdirectory("saves").FullName);
    }

    public static TheoryData<string, string> Cases { get; } = AllCases();

    private DataFolder Folder { get; }

    public void Dispose()
    {
        Log.Written -= logged.Add;
        root.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Nothing_is_written_through_what_stands_at_a_name_nor_waited_on(string use, string kind)
    {
        byte[] content = Encoding.UTF8.GetBytes("the game's own");
        // The obstacle must stand at exactly the name that the call will use. For a replaced slot
        // that is the temporary file with the process id in it; if that naming changed, Replace
        // would succeed and the case would fail.
        var name = use switch
        {
            "the slot's new file" => $"GameData1.dat.{Environment.ProcessId}.tmp",
            "a copy kept beside" => "GameData1.dat.original",
            "a record file" => "reminders.jsonl",
            _ => "GameData1.dat",
        };
        var elsewhere = Obstacle.Put(kind, Folder.PathOf(name));
        var before = Describe(name);

        // Opening a pipe that has nobody at its other end can block for good, so the call gets a
        // thread of its own and the test can give up on it after five seconds.
        var reading = Task.Run(() =>
        {
            switch (use)
            {
                case "the slot's new file":
                    Folder.Replace("GameData1.dat", content);
                    break;
                case "a copy kept beside":
                    Folder.KeepCopy("GameData1.dat", "original", content);
                    break;
                case "a record file":
                    Folder.Append(name, "{}\n");
                    break;
                case "setting aside":
                    Folder.SetAside(name);
                    break;
                default:
                    _ = Folder.Read(name, 1 << 20);
                    break;
            }
        }, TestContext.Current.CancellationToken);
        var waited = Task.Delay(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken);
        // WhenAny hands back a failed task without throwing its exception, so a call that fails
        // quickly passes here and its failure is judged below.
        Assert.True(await Task.WhenAny(reading, waited) == reading, "The call waited on what stands there.");

        // A copy kept beside takes the next free name, and setting aside moves the thing as it is. Reading takes the file
        // that a link leads to, as a slot kept on another disk, but nothing that is not a regular file.
        var goesAhead = use is "a copy kept beside" or "setting aside" || (use, kind) is ("reading", "link to a file elsewhere");
        // Only a copy, a setting aside, or reading through a link to a regular file may succeed.
        // Replacing a slot whose temporary name is a folder, for example, must throw.
        Assert.Equal(goesAhead, reading.Exception is null);
        Assert.All(reading.Exception?.InnerExceptions ?? [], failure => Assert.True(failure is IOException or InvalidDataException));
        Assert.Equal(Obstacle.Precious, File.ReadAllText(elsewhere));
        var afterwards = use == "setting aside" ? $"{name}.damaged" : name;
        // Describe gives a link's target rather than what it leads to, so a link set aside must
        // still be the same link under its new name.
        Assert.Equal(before, Describe(afterwards));
        string[] expected = use == "a copy kept beside" ? [afterwards, "GameData1.dat.original2"] : [afterwards];
        // The whole listing is compared, so a refused Replace may not leave a slot file behind,
        // nor a refused call any stray temporary file.
        Assert.Equal(expected.Order(), Directory.GetFileSystemEntries(Folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(use == "a copy kept beside" ? "the game's own" : null, ReadIfThere("GameData1.dat.original2"));
    }

    [Fact]
    public void A_link_that_leads_nowhere_reads_as_unreadable_rather_than_as_no_file()
    {
        Assert.Null(Folder.Read("GameData1.dat", 100));
        File.CreateSymbolicLink(Folder.PathOf("GameData1.dat"), "/nonexistent/drive/GameData1.dat");
        // Null is the answer for an absent file, as above, so a dangling link has to throw to be
        // told apart. Throws wants this very type: a FileNotFoundException, though derived from
        // it, would fail the test.
        Assert.Throws<IOException>(() => Folder.Read("GameData1.dat", 100));
    }

    [Fact]
    public void A_folder_that_is_not_held_is_neither_written_nor_emptied()
    {
        File.WriteAllText(Folder.PathOf("GameData1.dat"), "kept");
        var refused = new DataFolder(Folder.Path, new RefusingLock());
        Action[] writes =
        [
            () => refused.Replace("GameData1.dat", "new"u8),
            () => refused.KeepCopy("GameData1.dat", "original", "new"u8),
            () => refused.SetAside("GameData1.dat"),
            () => refused.Delete("GameData1.dat"),
            () => refused.Append("analytics.jsonl", "{}\n"),
            () => refused.RemoveLeftovers(["GameData1.dat"]),
        ];

        // The exception carries the lock's own answer, so the caller can tell why the folder was
        // refused.
        Assert.All(writes, write => Assert.Equal(FolderHold.TakenByAnother, Assert.Throws<FolderNotHeldException>(write).Hold));
        Assert.Equal(["GameData1.dat"], Directory.GetFileSystemEntries(Folder.Path).Select(Path.GetFileName));
        Assert.Equal("kept", File.ReadAllText(Folder.PathOf("GameData1.dat")));
    }

    private static TheoryData<string, string> AllCases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var use in (string[])["the slot's new file", "a copy kept beside", "a record file", "setting aside", "reading"])
        {
            foreach (var kind in Obstacle.Kinds)
                cases.Add(use, kind);
        }

        return cases;
    }

    private string Describe(string name)
    {
        var info = new FileInfo(Folder.PathOf(name));
        // The order matters: a link is named by its target before anything looks through it, and a
        // folder is asked for separately because FileInfo.Exists is false for one.
        return info.LinkTarget ?? (Directory.Exists(info.FullName) ? "folder" : info.Exists ? $"file of {info.Length}" : "nothing");
    }

    /// <summary>
    /// Null for a link as well as for an absent file, so content reached through a link cannot pass
    /// for a copy that was written here.
    /// </summary>
    private string? ReadIfThere(string name) =>
        new FileInfo(Folder.PathOf(name)) is { Exists: true, LinkTarget: null } file ? File.ReadAllText(file.FullName) : null;

    private sealed class RefusingLock : IFolderLock
    {
        public bool KeepsOthersOut => true;

        public FolderHold TryHold() => FolderHold.TakenByAnother;
    }
}
