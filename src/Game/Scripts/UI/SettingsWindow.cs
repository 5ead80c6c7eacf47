namespace Halvecroft.Marlowick;

/// <summary>The two volumes and the hint line. Each change is stored and takes effect at once.</summary>
public sealed class SettingsWindow : MenuWindow
{
    public const string MusicVolume = "BGM Volume";
    public const string EffectsVolume = "SFX Volume";
    public const string DisplayInteractMessage = "Display Interact Message";

    private const float DefaultVolume = 0.8f;
    private const float SilentDecibels = -80;

    public required Slider bgmSlider { get; init; }
    public required Slider sfxSlider { get; init; }
    public required Toggle interactMessageToggle { get; init; }

    private static Mixer audioMixer => Host.Mixer;

    public void Toggle() => SetOpen(!IsOpen);

    public void UpdateBGMVolume(float volume) => UpdateVolume(MusicVolume, volume);

    public void UpdateSFXVolume(float volume) => UpdateVolume(EffectsVolume, volume);

    protected override void OnFirstFrame()
    {
        StartClosed(Vector2.Zero);
        Connect(bgmSlider, MusicVolume, UpdateBGMVolume);
        Connect(sfxSlider, EffectsVolume, UpdateSFXVolume);

        interactMessageToggle.IsOn = Preferences.GetInt(DisplayInteractMessage, 1) > 0;
        interactMessageToggle.Changed += isOn =>
        {
            Preferences.SetInt(DisplayInteractMessage, isOn ? 1 : 0);
            PlayClick();
        };
    }

    // Once the player is done with them, rather than at every step of a slider's drag.
    protected override void OnDisable() => Preferences.Save();

    protected override void Dismiss() => Toggle();

    private static void Connect(Slider slider, string name, Action<float> handler)
    {
        // The handler comes last, so that loading a setting does not store it.
        slider.Value = Preferences.GetFloat(name, DefaultVolume);
        ApplyVolume(name, slider.Value);
        slider.Changed += handler;
    }

    private static void UpdateVolume(string name, float volume)
    {
        Preferences.SetFloat(name, volume);
        ApplyVolume(name, volume);
    }

    private static void ApplyVolume(string name, float volume) =>
        audioMixer.SetVolume(name, volume > 0 ? 20 * MathF.Log10(volume) : SilentDecibels);
}
