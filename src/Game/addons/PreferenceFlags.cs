/// <summary>The add-ons store their flags as the text "true".</summary>
public static class PreferenceFlags
{
    private const string True = "true";

    public static bool IsTrue(this Preferences preferences, string key) => preferences.GetString(key) == True;

    public static void SetTrue(this Preferences preferences, string key) => preferences.SetString(key, True);
}
