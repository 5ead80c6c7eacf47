/*
 * Starts the background music, then waits for the player to quit or to start, which fades the
 * screen and loads the shop behind it.
 */
namespace Halvecroft.Marlowick;

/// <summary>The first scene's way into the shop, or out of the game.</summary>
public sealed class MainMenu : Component
{
    private const float FadeSeconds = 1;

    public static MainMenu Instance { get; set; } = null!;

    public required ScreenFader screenFader { private get; init; }

    public void StartGame()
    {
        screenFader.FadeIn(FadeSeconds, () => Run(LoadShop()));
        AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    public void QuitGame() => Host.Quit();

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => AudioManager.Instance.PlayBGMQueue(true);

    private static IEnumerable<Wait> LoadShop()
    {
        var load = Scene.LoadHeldBack(SceneIndex.Shop);
        // Activation is held back until the load is ready, so the menu scene stays up behind the
        // fade meanwhile.
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        load.AllowActivation = true;
    }
}
