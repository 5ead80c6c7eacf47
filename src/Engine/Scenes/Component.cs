namespace Halvecroft.Marlowick.Engine;

/// <summary>A behaviour or a property of a node. The scene calls its steps; an exception in one is logged, and no more.</summary>
public abstract partial class Component
{
    public Node Node { get; internal set; } = null!;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                RefreshLife();
        }
    } = true;

    public bool IsDestroyed => IsRemoved || Node.IsDestroyed;

    /// <summary>Whether the component takes part in the scene: enabled, on an active node, and not destroyed.</summary>
    public bool IsLive => isAwake && !IsDestroyed;

    protected static Host Host => Host.Current;
    protected static Scene Scene => Host.Scene;
    protected static Clock Time => Host.Time;
    protected static Input Input => Host.Input;
    protected static Chance Chance => Host.Chance;
    protected static Preferences Preferences => Host.Preferences;

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove()
    {
        IsRemoved = true;
        Node.Scene?.Condemn(this);
    }

    /// <summary>Runs the first step at once. The routine ends with this component, or when its node is deactivated.</summary>
    protected Routine Run(IEnumerable<Wait> steps) => Host.Routines.Start(this, steps);

    protected void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, when the node is first active in the scene.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first <see cref="OnFrame"/>; in a new scene, after every creation step.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After the routines, animators and tweens of the frame.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnFocusLost()
    {
    }

    /// <summary>The application went to the background.</summary>
    protected virtual void OnPause()
    {
    }

    /// <summary>The application is about to end; the scene is still whole.</summary>
    protected virtual void OnQuit()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy()
    {
    }
}
