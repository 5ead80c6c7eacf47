/*
 * Checks how preferences survive a quit, damage and excessive length, and which addresses Links
 * hands on. OnDisk reads the file through a fresh DataFolder, so it shows what was really written
 * and not what the host holds in memory. The tests of damage write the file by hand, then expect
 * the defaults, one warning and the old content under a name ending in `.damaged`.
 */
using System.Text;

namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class PlatformTests : TestHost
{
    private string PreferencesFile => Host.Folder.PathOf("preferences.json");

    private Preferences OnDisk() => new(new DataFolder(Host.Folder.Path));

    [Fact]
    public void Preferences_are_written_at_quit_and_come_back()
    {
        Host.Preferences.SetInt("Slot", 3);
        // 0.1 has no exact binary form, and it is compared without a tolerance, so the text in the
        // file must give back the very same float.
        Host.Preferences.SetFloat("Volume", 0.1f);
        Host.Preferences.SetString("Date", "\"é\"\n");
        // Quitting is what writes the file. The base class disposes the host once more afterwards,
        // so a second call must do no harm.
        Host.Dispose();

        var again = OnDisk();
        Assert.Equal((3, 0.1f, "\"é\"\n"), (again.GetInt("Slot"), again.GetFloat("Volume"), again.GetString("Date")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"Slot\": \"3\", \"Vol")]
    [InlineData("{\"Slot\": \"3\", \"Volume\": {}}")]
    public void Damaged_preferences_give_a_warning_and_the_defaults_and_are_kept_beside(string content)
    {
        File.WriteAllText(PreferencesFile, content);
        var preferences = OnDisk();
        // Two of the cases hold a readable Slot of 3 before the damage. The default of 1 shows
        // that the file is rejected as a whole and not entry by entry.
        Assert.Equal(1, preferences.GetInt("Slot", 1));
        Assert.Equal(LogLevel.Warning, Assert.Single(Logged).Level);

        preferences.SetInt("Slot", 2);
        preferences.Save();
        Assert.Equal(content, File.ReadAllText(PreferencesFile + ".damaged"));
        Assert.Equal(2, OnDisk().GetInt("Slot"));
    }

    [Fact]
    public void Preferences_that_begin_with_a_byte_order_mark_read_as_without_it()
    {
        File.WriteAllText(PreferencesFile, "{\"Slot\": \"3\"}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(3, OnDisk().GetInt("Slot"));
        // The mark must not be taken for damage, which would log a warning.
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_folder_in_place_of_the_preferences_is_set_aside_at_start_with_a_warning()
    {
        File.WriteAllText(Directory.CreateDirectory(PreferencesFile).FullName + "/inside", "kept");

        var preferences = OnDisk();
        Assert.Equal(LogLevel.Warning, Assert.Single(Logged).Level);
        Assert.Equal("kept", File.ReadAllText(PreferencesFile + ".damaged/inside"));

        preferences.SetInt("Slot", 2);
        preferences.Save();
        Assert.Equal(2, OnDisk().GetInt("Slot"));
        Assert.Single(Logged);
    }

    [Fact]
    public void Preferences_far_longer_than_the_game_writes_are_not_read_but_kept_beside()
    {
        // Well-formed JSON of a little over 2,097,152 characters, so only its length can be the
        // reason to refuse it.
        var content = $"{{\"Slot\": \"3\", \"Note\": \"{new string('x', 2 << 20)}\"}}";
        File.WriteAllText(PreferencesFile, content);

        Assert.Equal(1, OnDisk().GetInt("Slot", 1));
        Assert.Equal(LogLevel.Warning, Assert.Single(Logged).Level);
        Assert.Equal(content, File.ReadAllText(PreferencesFile + ".damaged"));
    }

    [Fact]
    public void Preferences_too_long_to_be_read_again_are_not_written_and_the_file_is_kept()
    {
        Host.Preferences.SetInt("Slot", 3);
        Assert.True(Host.Preferences.Save());

        Host.Preferences.SetString("Note", new string('x', 2 << 20));
        // The refused save must leave the earlier file in place, which is why Slot still reads as
        // 3 from the disk.
        Assert.False(Host.Preferences.Save());
        Assert.Equal(LogLevel.Warning, Assert.Single(Logged).Level);
        Assert.Equal(3, OnDisk().GetInt("Slot"));
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--version", false)]
    public void Only_web_addresses_are_opened(string address, bool expected)
    {
        var isOpened = false;
        // The delegate takes the place of a real opener, so the test launches nothing and only
        // learns whether the address was let through.
        new Links(_ => isOpened = true).Open(address);
        Assert.Equal(expected, isOpened);
    }
}
