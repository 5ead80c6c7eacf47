namespace Halvecroft.Marlowick;

/// <summary>Tells the player that a save failed. Unlike a toast it runs on real time, so it works in a paused game too.</summary>
public sealed class SaveFailureNotice : Component
{
    private const float ShownSeconds = 8;

    public required Node banner { get; init; }

    protected override void OnCreate()
    {
        banner.IsActive = false;
        DataManager.Instance.OnSaveFinished += HandleSaveFinished;
    }

    private void HandleSaveFinished(bool succeeded)
    {
        StopRoutines();
        banner.IsActive = !succeeded;
        if (!succeeded)
            Run(HideLater());
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        banner.IsActive = false;
    }
}
