/*
 * Logs four lines to a console limited to two and checks that the oldest line and the one from
 * another thread are left out.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class DebugConsoleTests : ShopFixture
{
    [Fact]
    public void The_console_shows_the_latest_lines_of_the_main_thread()
    {
        Start();
        var label = Kit.Caption().Get<Label>();
        Host.Scene.Add(new Node("Console").With(new DebugConsole { logText = label, maxLogs = 2 }));
        Run.Frame();

        Log.Message("one");
        Log.Message("two");
        Log.Warning("three");
        // Join makes sure the line has been logged before the label is read.
        var worker = new Thread(() => Log.Message("elsewhere"));
        worker.Start();
        worker.Join();

        Assert.Equal("[Log] two\n[Warning] three", label.Text);
    }
}
