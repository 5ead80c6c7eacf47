/*
 * Each call of Strike picks one disruptive act at random and plays it through the pilot or
 * straight into the host's input. The pranks that need a thing to act on get it from PickAny,
 * alone or by way of TryUseAny, and several finish with MashKeys, so that stray input falls on
 * whatever state they have brought about. Nothing is put back afterwards: a menu may stay open or
 * a piece stay in hand for the caller to cope with.
 */
namespace Halvecroft.Marlowick.Playtest;

/// <summary>What a careless or curious player does, and what a computer does to a game, at the worst moments.</summary>
public sealed class Mischief(GameRun run, Pilot pilot, Chance chance)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    public void Strike()
    {
        // Only a PlaytestException is swallowed, and it drops the rest of the prank. Other
        // exceptions pass on to the caller.
        try
        {
            Action[] pranks =
                [MashKeys, MashKeys, TapAround, Wander, MoveFurniture, SnatchCarton, Label, Pause, run.Host.LoseFocus];
            chance.Pick(pranks)();
        }
        catch (PlaytestException)
        {
            // A prank that the game's state did not allow is no fault.
        }
    }

    private void MashKeys()
    {
        // Counting down through 0 gives at least one press: a draw of 3 gives four.
        for (var presses = chance.Below(12); presses >= 0; presses--)
        {
            var key = chance.Pick(Keys);
            run.Host.Input.Send(InputEvent.KeyDown(key));
            run.Play(chance.Pick<float>([0, 0, 0.1f, 0.7f]));
            run.Host.Input.Send(InputEvent.KeyUp(key));
        }

        run.Play(0.3f);
    }

    private void TapAround()
    {
        for (var taps = chance.Below(8); taps >= 0; taps--)
            pilot.Tap(run.Host.Viewport * new Vector2(chance.Fraction(), chance.Fraction()));
    }

    private void Wander()
    {
        var (min, max) = (FloorPlan.Walkable.Min, FloorPlan.Walkable.Max);
        pilot.WalkTo(new Vector3(chance.Between(min.X, max.X), 0, chance.Between(min.Z, max.Z)));
        pilot.LookAt(pilot.Player.Node.Position + chance.InsideSphere() * 5);
        if (pilot.IsOffered(ActionType.Throw))
            pilot.Do(ActionType.Throw);
        MashKeys();
    }

    /// <summary>
    /// Carries a piece a few steps and turns it, then puts it down, turns it again or packs it: at once, as the turn goes
    /// on, or after it.
    /// </summary>
    private void MoveFurniture()
    {
        if (!TryUseAny<Furniture>())
            return;

        var (away, aside) = (chance.InsideCircle() * 2, chance.InsideCircle() * 3);
        pilot.WalkTo(pilot.Player.Node.Position + new Vector3(away.X, 0, away.Y));
        pilot.LookAt(pilot.Player.Node.Position + new Vector3(aside.X, 0, aside.Y));
        for (var turns = chance.Below(3); turns > 0; turns--)
            pilot.Send(ActionType.Rotate);
        // With 0 the closing action follows the turns without a frame between them.
        for (var frames = chance.Pick<int>([0, 0, 1, 5, 30]); frames > 0; frames--)
            run.Frame();
        pilot.Send(chance.Pick<ActionType>([ActionType.Place, ActionType.Place, ActionType.Rotate, ActionType.Pack]));
        run.Play(0.6f);
    }

    private void SnatchCarton()
    {
        if (TryUseAny<Carton>())
            MashKeys();
    }

    private void Label()
    {
        if (PickAny<Shelf>() is not { } shelf)
            return;

        pilot.Approach(shelf);
        pilot.Do(ActionType.Label);
        // Labelling may have taken the player out of Free, in which case PickAny would return null
        // if it still tested the state.
        if (PickAny<StorageProductUI>(whenFree: false) is { } entry)
            pilot.Tap(entry);
    }

    private void Pause()
    {
        pilot.Press(Key.Escape);
        MashKeys();
    }

    private bool TryUseAny<T>()
        where T : Component
    {
        if (PickAny<T>() is not { } thing)
            return false;

        pilot.Use(thing);
        return true;
    }

    /// <summary>
    /// Null means either that the player is not Free or that the scene holds no T; callers treat
    /// both as nothing to do.
    /// </summary>
    private T? PickAny<T>(bool whenFree = true)
        where T : Component =>
        (pilot.State == PlayerState.Free || !whenFree) && run.Host.Scene.FindAll<T>() is { Count: > 0 } things
            ? chance.Pick(things)
            : null;
}
