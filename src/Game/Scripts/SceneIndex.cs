namespace Halvecroft.Marlowick;

/// <summary>The build indices of the game's scenes.</summary>
public static class SceneIndex
{
    public const int MainMenu = 0;
    public const int Shop = 1;
}
