using Microsoft.Extensions.Time.Testing;

namespace Halvecroft.Marlowick.Engine.Tests;

/// <summary>The base of a test that needs a running host. Any error that is logged and not expected fails the test.</summary>
public abstract class TestHost : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brennavo-");

    protected TestHost(params Func<Node>[] scenes)
    {
        Log.Written += Logged.Add;
        // A watch that stands still, so that however busy the machine, no frame gives up the physics steps that fall due.
        Host = new Host(new HostSettings { DataFolder = folder.FullName, Scenes = scenes, Seed = 1, Watch = new FakeTimeProvider() });
    }

    protected Host Host { get; }

    /// <summary>A test that expects an error takes it out of this list.</summary>
    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Logged.Add;
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Logged, entry => entry.IsFailure);
    }

    /// <summary>Puts the component into the scene, on a node of its own.</summary>
    protected T Spawn<T>(T component, Vector3 position = default)
        where T : Component => Host.Scene.Add(new Node(typeof(T).Name).At(position)).Add(component);

    protected void Frame() => Host.Frame(FrameSeconds);

    protected void Play(float seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = (int)MathF.Round(seconds / frameSeconds); frames > 0; frames--)
            Host.Frame(frameSeconds);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");
}
