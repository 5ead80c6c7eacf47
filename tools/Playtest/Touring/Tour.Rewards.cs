/*
 * Photographs the login calendar, the prize machine and the offers, waiting on the game's state
 * where a fixed delay would not do.
 */
namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Tour
{
    private const int Noon = 12;

    private void ShowLoginCalendar()
    {
        Photograph("login-calendar", after: 2 * FadeSeconds);
        pilot.Tap("Collect");
        Photograph("login-calendar-collected");
        pilot.Do(ActionType.Return);
    }

    private void ShowPrizeMachine()
    {
        TimeManager.Instance.SetTime(Noon, 0);
        var machine = Scene.Find<SkinMachine>()!.Node;
        // Taken along the machine's own Z axis, so the spot stays in front however the machine is
        // turned.
        var front = machine.ToWorld(Vector3.UnitZ * 2.2f);
        Stand(front.X, front.Z, machine.Get<Collider>().WorldBounds.Center);
        Photograph("prize-machine");
        pilot.Do(ActionType.Play);
        Photograph("advert");
        run.PlayUntil(() => !run.Host.Time.IsHeld);
        Photograph("prize-won", after: 0.5f);
    }

    private void ShowOffers()
    {
        run.PlayUntil(() => pilot.FindControl("Watch for") is not null, seconds: 200);
        Photograph("offers");
    }
}
