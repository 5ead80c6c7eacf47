namespace Halvecroft.Marlowick.Content;

/// <summary>The main menu, in front of the shop at dusk.</summary>
public static class MenuScene
{
    private const string Title = "Brennavo";

    public static Node Build() => new Node("Menu").With(
        SoundLibrary.CreateAudioManager(),
        Backdrop.Build(Title.ToUpperInvariant()),
        TitleScreen.Build(Title));
}
