/*
 * Opens a real window on a virtual X screen, sends it mouse, keyboard and focus events from
 * outside, and checks what the host receives and what is drawn. The constructor builds window and
 * host for each test, while the screen is shared by the class. Nothing moves by itself: input is
 * only taken in, and pictures only made, when a test steps frames, mostly through Sum.
 */
using Halvecroft.Marlowick.Desktop;
using Microsoft.Extensions.Time.Testing;
using SDL;
using SkiaSharp;

namespace Halvecroft.Marlowick.Window.Tests;

/// <summary>A window on an empty host, stepped frame by frame.</summary>
public sealed class GameWindowTests : IClassFixture<VirtualScreen>, IDisposable
{
    private const int FramesToSettle = 30;

    private static readonly Mesh Wall = new MeshBuilder().Box(Vector3.UnitZ, new Vector3(9, 9, 0.1f)).Build();

    private readonly VirtualScreen screen;
    private readonly GameWindow window;
    private readonly Host host;

    public GameWindowTests(VirtualScreen screen)
    {
        // The native libraries do not see the runtime's copy of the environment.
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        // The display and the driver have to be chosen before the window is made, since that is
        // when they are put to use.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        this.screen = screen;
        window = new GameWindow(640, 360);
        // A watch that stands still, as in every test, so that a busy machine cannot cost a frame its physics steps.
        host = new Host(new HostSettings { DataFolder = screen.Folder, Watch = new FakeTimeProvider() });
        window.Frame(host, 0);
        screen.Do("mousemove 100 80");
        // Runs the frames only for their effect, so that the mouse's move to its place is over
        // before a test starts counting.
        Sum(() => 0);
    }

    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
    }

    [Fact]
    public void Clicks_and_key_presses_far_shorter_than_a_frame_all_arrive()
    {
        screen.Do("click --repeat 20 --delay 0 1");
        // A frame can report at most one press, so 20 clicks made at once must be spread over 20
        // of the 30 frames.
        Assert.Equal(20, Sum(() => host.Input.Primary.WentDown ? 1 : 0));
        Assert.Equal(new Vector2(100, 80), host.Input.PressPosition);

        screen.Do("key --delay 10 e e e");
        Assert.Equal(3, Sum(() => host.Input[Key.E].WentDown ? 1 : 0));
    }

    [Fact]
    public void Locking_the_cursor_does_not_turn_the_view_and_moving_the_mouse_then_does()
    {
        host.Input.IsCursorLocked = true;
        // Absolute values are added, so that a jerk one way and back cannot cancel out to 0.
        Assert.Equal(0, Sum(() => MathF.Abs(host.Input.Axis(Input.MouseX).Value)));

        screen.Do("mousemove_relative 40 0");
        Assert.Equal(40 * Input.MouseUnitsPerPixel, Sum(() => host.Input.Axis(Input.MouseX).Value), tolerance: 0.01);
    }

    [Fact]
    public void The_host_hears_that_the_player_went_to_another_window_and_came_back()
    {
        // The answer has the form name=number, and the number is what the focus command needs.
        var game = screen.WindowAt(100, 80).Split('=')[1];
        // The sum is 0 every time and is there to step 30 frames before each look at the focus, as
        // the host learns of a change only through frames.
        bool Settles(bool hasFocus) =>
            SpinWait.SpinUntil(() => Sum(() => 0) == 0 && host.HasFocus == hasFocus, TimeSpan.FromSeconds(10));

        screen.Do($"windowfocus --sync {game}");
        var isIn = Settles(true);
        // A search of depth 0 matches the root window, and giving that the focus takes it from the
        // game.
        screen.Do("search --maxdepth 0 --name \"\" windowfocus --sync");
        var hasLeft = Settles(false);
        screen.Do($"windowfocus --sync {game}");

        Assert.Equal((true, true, true), (isIn, hasLeft, Settles(true)));
    }

    [Fact]
    public void A_held_picture_is_drawn_the_right_way_round_and_over_a_nearer_wall()
    {
        // Only the upper left quarter is red, so a picture flipped or mirrored shows red in the
        // wrong place.
        var corner =
            new Picture("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h1v1H0z" fill="red"/></svg>""");
        var wall = new MeshBuilder().Paint(Color.Hex(0x0000FF)).Box(Vector3.UnitZ, new Vector3(9, 9, 0.1f)).Build();
        // The wall stands at z 1, before the held picture at z 2. By depth alone it would hide the
        // picture, so the red can only show if held layers are drawn over the rest.
        host.Camera.HeldLayers = LayerMask.Of(1);
        host.Scene.Add(new Node("Wall").With(new MeshRenderer(wall)));
        host.Scene.Add(new Node("Held") { Layer = 1 }.At(0, 0, 2).With(new SpriteRenderer { Picture = corner }));

        var path = Path.Combine(screen.Folder, "picture.png");
        window.SavePicture(host, path);

        using var picture = SKBitmap.Decode(path);
        // The picture's centre is (320, 180), and the three points lie 40 pixels from it each way:
        // upper left, upper right and lower left.
        Assert.True(picture.GetPixel(280, 140) is { Red: > 150, Blue: < 30 });
        Assert.True(picture.GetPixel(360, 140) is { Red: < 30, Blue: > 150 });
        Assert.True(picture.GetPixel(280, 220) is { Red: < 30, Blue: > 150 });
    }

    [Fact]
    public void A_frame_readied_on_another_thread_is_drawn_with_the_drawings_that_were_painted_there()
    {
        static Picture Plain(string colour) => new(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2H0z" fill="{colour}"/></svg>""");
        host.Scene.Add(new Node("Left").At(-0.6f, 0, 2).With(new SpriteRenderer { Picture = Plain("red") }));
        host.Scene.Add(new Node("Right").At(0.6f, 0, 2).With(new SpriteRenderer { Picture = Plain("blue") }));

        var readying = new Thread(() => window.Ready(host));
        readying.Start();
        // The thread is waited for, so readying and drawing never touch the host at the same time.
        readying.Join();
        var path = Path.Combine(screen.Folder, "readied.png");
        window.SavePicture(host, path);

        using var picture = SKBitmap.Decode(path);
        // Both points are 96 pixels from the centre, one on each drawing, which also shows that
        // the two were not swapped.
        Assert.True(picture.GetPixel(224, 180) is { Red: > 200, Blue: < 30 });
        Assert.True(picture.GetPixel(416, 180) is { Red: < 30, Blue: > 200 });
    }

    [Fact]
    public void A_drawing_that_cannot_be_painted_fails_the_frame_rather_than_holding_it_up()
    {
        // The texture's painting function throws, and does so only when the frame needs the
        // drawing.
        var spoilt = new Texture(4, 4, _ => throw new InvalidDataException("A spoilt drawing."));
        host.Scene.Add(new Node("Wall").With(new MeshRenderer(Wall, new Material { Texture = spoilt })));

        // The failure comes wrapped, perhaps more than once, so it is flattened before checking
        // that there is exactly one cause.
        var failure = Assert.IsType<AggregateException>(Record.Exception(() => window.Frame(host, 0)));
        Assert.IsType<InvalidDataException>(Assert.Single(failure.Flatten().InnerExceptions));
    }

    /// <summary>
    /// Steps the frames and adds up what is read after each one, so a state that lasts a single
    /// frame, such as WentDown, is still counted.
    /// </summary>
    private float Sum(Func<float> eachFrame) => Enumerable.Range(0, FramesToSettle).Sum(_ =>
    {
        window.Frame(host, 0.016f);
        return eachFrame();
    });
}
