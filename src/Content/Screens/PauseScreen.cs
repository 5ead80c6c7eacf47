/*
 * Builds a PauseMenu on a hidden, empty node, with labels, buttons and a panel that each sit on a
 * node of their own outside it.
 */
using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

public static class PauseScreen
{
    /// <summary>
    /// settingsWindow is null here, and "null!" only quiets the compiler.
    /// </summary>
    public static PauseMenu Build() => Stack().Hidden().Add(new PauseMenu
    {
        saveMessage = Caption().Get<Label>(),
        settingsWindow = null!,
        resumeButton = Stack().Add(new Button()),
        saveButton = Stack().Add(new Button()),
        settingsButton = Stack().Add(new Button()),
        menuButton = Stack().Add(new Button()),
        quitButton = Stack().Add(new Button()),
        reviewButtn = Stack().Add(new Button()),
        mainPanel = Stack().Get<Widget>(),
    });
}
