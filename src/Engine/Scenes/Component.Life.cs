/*
 * Drives a component through its life steps. RefreshLife compares the switches of the component
 * and its node with what has already run, performs creation once, then enabling or disabling at
 * each change. Dismantle runs the closing steps once, disabling before destroying. Perform calls
 * the step and logs what it throws, so a step that fails still counts as done.
 */
using System.Reflection;

namespace Halvecroft.Marlowick.Engine;

public abstract partial class Component
{
    private static readonly Dictionary<Type, (bool Frame, bool LateFrame)> StepsByType = [];

    private bool isCreated;
    private bool isAwake;
    private bool isDismantled;

    internal bool IsRemoved { get; private set; }
    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Routines started in an earlier epoch have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Most components have no frame step, and thousands of empty calls would cost more than all the real ones.
    /// </summary>
    internal (bool Frame, bool LateFrame) Steps
    {
        get
        {
            // A type is examined by reflection once, and later components of it reuse the answer.
            if (!StepsByType.TryGetValue(GetType(), out var steps))
                StepsByType[GetType()] = steps = (Overrides(nameof(OnFrame)), Overrides(nameof(OnLateFrame)));
            return steps;
        }
    }

    /// <summary>Brings the component in line with its switches. Safe to call from within one of the steps it causes.</summary>
    internal void RefreshLife()
    {
        if (IsDestroyed)
            return;

        if (!isCreated && Node.IsActiveInScene)
        {
            // Set before the step, since OnCreate may flip a switch and come back here, which
            // would create twice.
            isCreated = true;
            Perform(LifeStep.Create);
        }

        // Disabling only the component leaves its routines running.
        if (!Node.IsActiveInScene)
            StopRoutines();

        // Worked out after OnCreate, which may itself have changed the switches.
        var shouldBeAwake = IsEnabled && Node.IsActiveInScene;
        if (shouldBeAwake == isAwake || IsDestroyed)
            return;

        isAwake = shouldBeAwake;
        if (isAwake && !HasHadFirstFrame)
            Node.Scene!.AwaitFirstFrame(this);
        Perform(isAwake ? LifeStep.Enable : LifeStep.Disable);
    }

    internal void Dismantle()
    {
        if (isDismantled)
            return;

        isDismantled = true;
        if (isAwake)
        {
            isAwake = false;
            Perform(LifeStep.Disable);
        }

        if (isCreated)
            Perform(LifeStep.Destroy);
        // A component taken off by Remove leaves the node's list; the others stay in it.
        if (IsRemoved)
            Node.Remove(this);
    }

    internal void Perform(LifeStep step)
    {
        try
        {
            switch (step)
            {
                case LifeStep.Create: OnCreate(); break;
                case LifeStep.Enable: OnEnable(); break;
                case LifeStep.FirstFrame: OnFirstFrame(); break;
                case LifeStep.Frame: OnFrame(); break;
                case LifeStep.LateFrame: OnLateFrame(); break;
                case LifeStep.FocusLost: OnFocusLost(); break;
                case LifeStep.Pause: OnPause(); break;
                case LifeStep.Quit: OnQuit(); break;
                case LifeStep.Disable: OnDisable(); break;
                case LifeStep.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// An override is declared by a subclass, so Component as the declaring type means the empty
    /// base step.
    /// </summary>
    private bool Overrides(string step) =>
        GetType().GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}
