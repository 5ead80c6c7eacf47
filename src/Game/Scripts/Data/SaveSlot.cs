namespace Halvecroft.Marlowick;

/// <summary>The numbered slots, and which of them is being played.</summary>
public static class SaveSlot
{
    public const int Count = 3;

    private const string PreferenceKey = "Slot";

    public static int Current
    {
        get => Host.Current.Preferences.GetInt(PreferenceKey, 1);
        set => Host.Current.Preferences.SetInt(PreferenceKey, value);
    }

    public static string FileName(int slot) => $"GameData{slot}";
}
