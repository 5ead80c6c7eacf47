using System.Diagnostics;
using Halvecroft.Marlowick.Playtest;

namespace Halvecroft.Marlowick.Window.Tests;

/// <summary>The real program, started as a player would start it.</summary>
public sealed class ProgramTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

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

    [Theory]
    [InlineData("DISPLAY", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_sentence(string variable, string value, string expected)
    {
        var (exitCode, complaint) = Finish(Start($"--data-dir {screen.Folder}", (variable, value)));

        Assert.Equal(1, exitCode);
        Assert.Contains(expected, Assert.Single(complaint.Split('\n'), line => line.Contains("Brennavo")));
        Assert.DoesNotContain(" at ", complaint);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_reported_in_one_sentence() =>
        Assert.Equal(
            (1, "The folder for saves, '/dev/null/saves', cannot be made."), Finish(Start("--data-dir /dev/null/saves")));

    [Theory]
    [InlineData("TERM", "dummy", "")]
    [InlineData("HUP", "absent", "the game runs silent")]
    public void The_game_shows_a_picture_and_ends_in_good_order_on_a_signal(string signal, string soundDriver, string warning)
    {
        var game = Start($"--size 640x360 --data-dir {screen.Folder}", ("SDL_AUDIO_DRIVER", soundDriver));
        var isShown = SpinWait.SpinUntil(() => game.HasExited || screen.CountColors() > 500, Patience);
        VirtualScreen.Signal(game, signal);
        var (exitCode, complaint) = Finish(game);

        Assert.True(isShown);
        Assert.Equal(0, exitCode);
        Assert.Contains(warning, complaint);
        Assert.DoesNotMatch(@"\[(Error|Assert|Exception)\]", complaint);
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
            screen.Do($"{clicks} key Escape sleep 1");
            return game.HasExited || File.Exists(slotFile);
        }, Patience);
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
            Assert.True(SpinWait.SpinUntil(() => screen.CountColors() < 500, Patience));
            var game = Start($"--slot 1 --size 640x360 --data-dir {folder.FullName}", ("SDL_AUDIO_DRIVER", "dummy"));
            SpinWait.SpinUntil(() => game.HasExited || screen.CountColors() > 500, Patience);
            var before = Listing();
            VirtualScreen.Signal(game, "TERM");
            if (isKilled)
            {
                for (var watch = Stopwatch.StartNew(); Listing() == before && watch.Elapsed < Patience;)
                    Thread.Yield();
                game.Kill();
            }

            Assert.DoesNotContain("cannot be read", Finish(game).Complaint);
            Assert.NotEmpty(SaveReader.Read<GameData>(File.ReadAllBytes($"{folder.FullName}/GameData1.dat")).SavedFurnitures);
        }
    }

    /// <summary>The xdotool commands, with the buttons' places taken from the same menu run without a window.</summary>
    private static string ClicksIntoNewGame()
    {
        using var run = new GameRun { Size = new Vector2(640, 360) };
        var pilot = new Pilot(run);
        run.Start(slot: null);
        run.Play(1.1f);

        var commands = "";
        foreach (var caption in (string[])["Play", "New game"])
        {
            var place = pilot.FindControl(caption)!.Node.Get<Widget>().PixelRect.Center;
            commands += $"mousemove {(int)place.X} {(int)place.Y} click 1 sleep 0.5 ";
            pilot.Tap(caption);
        }

        return commands;
    }

    private static (int ExitCode, string Complaint) Finish(Process game)
    {
        using (game)
        {
            var complaint = game.StandardError.ReadToEndAsync();
            if (!game.WaitForExit(Patience))
                game.Kill();
            return (game.ExitCode, complaint.Result.Trim());
        }
    }

    private Process Start(string options, (string Name, string Value)? variable = null)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{Path.Combine(AppContext.BaseDirectory, "brennavo.dll")}\" {options}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen.Display, ["SDL_VIDEO_DRIVER"] = "x11" },
        };
        if (variable is var (name, value))
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
