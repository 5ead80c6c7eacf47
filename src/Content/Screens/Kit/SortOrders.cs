namespace Halvecroft.Marlowick.Content;

/// <summary>The canvases, from back to front.</summary>
public static class SortOrders
{
    public const int TouchControls = -10;
    public const int Display = 0;
    public const int Windows = 10;

    /// <summary>Above the windows, since the Return action is what closes them.</summary>
    public const int Actions = 20;

    /// <summary>Whatever pauses the game.</summary>
    public const int Menus = 30;

    public const int Popups = 40;
    public const int Toasts = 50;
    public const int Adverts = 60;
    public const int Fader = 100;
}
