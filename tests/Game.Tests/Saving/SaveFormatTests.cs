/*
 * Holds the save format to its promises: files pass both ways between the game's own writer and
 * reader and the reference serialiser, member names and their order stay put, and bad bytes end in
 * InvalidDataException at little cost in memory. Several tests write a sample, change its bytes
 * and read it back. Refusals are checked through ReadWithinMemoryLimit, which catches the
 * exception and measures the same read.
 */
using System.Formats.Nrbf;
using System.Text;
using System.Text.Json;
using CsCheck;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// 8 &lt;&lt; 20 is 8,388,608 bytes, the most that one read may allocate.
    /// </summary>
    private const long MemoryLimit = 8 << 20;

    private static readonly JsonSerializerOptions StoredMembers = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    private static readonly Dictionary<string, Func<GameData>> Samples = new()
    {
        ["full"] = SampleSaves.Full,
        ["emptied"] = SampleSaves.Emptied,
        ["absent"] = () => new(),
    };

    public static TheoryData<string> SampleNames => [.. Samples.Keys];

    [Theory]
    [MemberData(nameof(SampleNames))]
    public void We_and_the_reference_serialiser_read_each_other(string sample)
    {
        var data = Samples[sample]();

        AssertSame(data, ReferenceSerialiser.Read(SaveWriter.Write(data)));
        AssertSame(data, SaveReader.Read<GameData>(SaveWriter.Write(data)));
        AssertSame(data, SaveReader.Read<GameData>(ReferenceSerialiser.Write(data)));
        AssertSame(data, SaveReader.Read<GameData>(ReferenceSerialiser.Write(data, library: "Another.Library")));
    }

    [Fact]
    public void Members_keep_the_names_and_order_that_existing_saves_have()
    {
        // The comparison is of sequences, so two names that change places fail it as a renamed one
        // does. An empty record is enough, because the description of a class lists its members
        // whatever they hold.
        const string Expected = "StoreName NameColor PlayerMoney CurrentLevel CurrentExperience SavedFurnitures SavedBoxes " +
            "SavedFurnitureBoxes CustomPrices PendingOrdersValue UnpaidProductsValue LicensedProducts OwnedLicenses " +
            "ExpansionLevel IsWarehouseUnlocked TotalDays TotalMinutes CurrentSummary CurrentMission HiredEmployees " +
            "LastSaved TotalPlaytime Bills Loans SavedCleanables";

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveWriter.Write(new GameData())));

        Assert.Equal("Halvecroft.Marlowick.GameData", root.TypeName.FullName);
        Assert.Equal(Expected.Split(' ').Select(name => $"<{name}>k__BackingField"), root.MemberNames);
    }

    [Fact]
    public void A_member_that_the_file_lacks_stays_zero()
    {
        // Both names have nine letters, so the length stored before the string stays right.
        // TotalDays then reads as 0 instead of the sample's 12, while its neighbour keeps 754.
        var bytes = Replace(SaveWriter.Write(SampleSaves.Full()), "<TotalDays>", "<OtherName>");

        var data = SaveReader.Read<GameData>(bytes);

        Assert.Equal((0, 754), (data.TotalDays, data.TotalMinutes));
    }

    [Fact]
    public void Foreign_types_and_cycles_are_refused()
    {
        // An array that is its own only element, so following its references would never end.
        var cycle = new object[1];
        cycle[0] = cycle;

        AssertRefused(ReferenceSerialiser.Write(new Version(1, 2)));
        // Saves do contain a SummaryData, but here it stands at the root, where a GameData is
        // asked for.
        AssertRefused(ReferenceSerialiser.Write(new SummaryData(5)));
        AssertRefused(ReferenceSerialiser.Write(cycle));
        AssertRefused(Replace(SaveWriter.Write(SampleSaves.Full()), "Marlowick.MissionData", "Marlowick.MalwareData"));
    }

    [Fact]
    public void A_small_file_cannot_unfold_into_a_huge_record()
    {
        // The one rack and the one piece are repeated by reference, so the file stays small.
        // Copied out in full they would be 1000 × 1000 × 1000 quantities, or 4 GB of ints.
        var rack = new RackData { Quantities = [.. new int[1000]] };
        var furniture = new FurnitureData { SavedRacks = [.. Enumerable.Repeat(rack, 1000)] };

        AssertRefused(ReferenceSerialiser.Write(new GameData { SavedFurnitures = [.. Enumerable.Repeat(furniture, 1000)] }));
        // The list's whole backing array is written, and a run of nulls takes only a few bytes.
        // Two million references of eight bytes would need 16 MB, about twice the limit.
        AssertRefused(ReferenceSerialiser.Write(new GameData { SavedBoxes = new(capacity: 2_000_000) }));
    }

    [Fact]
    public void A_file_cut_short_anywhere_is_refused()
    {
        var bytes = SaveWriter.Write(SampleSaves.Full());

        // Starts with an empty file and stops one byte short of the whole, which would be read.
        for (var length = 0; length < bytes.Length; length++)
            AssertRefused(bytes[..length]);
    }

    [Fact]
    public void Damage_gives_a_record_or_the_read_error_within_bounded_memory()
    {
        var sound = SaveWriter.Write(SampleSaves.Full());
        var patch = Gen.OneOf(
            Gen.Byte.Array[1, 4],
            Gen.Int[-5, 80].Select(BitConverter.GetBytes),
            Gen.Int[10_000_000, int.MaxValue].Select(BitConverter.GetBytes),
            Gen.Const<byte[]>([0xFF, 0xFF, 0xFF, 0xFF, 0x03]));

        // The longest patch has five bytes, so a start of at most Length - 6 keeps CopyTo inside
        // the array. Patches may overlap, and then the later one wins.
        Gen.Select(Gen.Int[0, sound.Length - 6], patch).Array[1, 3].Sample(iter: 10_000, threads: 1, assert: damage =>
        {
            var bytes = sound.ToArray();
            foreach (var (offset, replacement) in damage)
                replacement.CopyTo(bytes, offset);

            // Damage may land where it does no harm, such as in a number, so a read that succeeds
            // is as good as the read error. Any other exception fails.
            Assert.True(ReadWithinMemoryLimit(bytes) is null or InvalidDataException);
        });
    }

    /// <summary>
    /// Compares as JSON, which reaches into nested records and lists and shows the scale of
    /// decimals, but not the spare capacity of a list.
    /// </summary>
    private static void AssertSame(GameData expected, object actual) =>
        Assert.Equal(JsonSerializer.Serialize(expected, StoredMembers), JsonSerializer.Serialize(actual, StoredMembers));

    private static void AssertRefused(byte[] bytes) => Assert.IsType<InvalidDataException>(ReadWithinMemoryLimit(bytes));

    private static Exception? ReadWithinMemoryLimit(byte[] bytes)
    {
        // Counts what this thread allocates, whether or not it has been collected since, so a
        // large buffer that is dropped at once still shows.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() => SaveReader.Read<GameData>(bytes));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MemoryLimit);
        return failure;
    }

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so bytes outside the match survive. The
    /// replacement has to be as long as the text, or the length stored before the string would no
    /// longer fit.
    /// </summary>
    private static byte[] Replace(byte[] bytes, string text, string replacement) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(text, replacement));
}
