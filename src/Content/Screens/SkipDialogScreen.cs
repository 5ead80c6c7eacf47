using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

public static class SkipDialogScreen
{
    public static SkipDialog Build() => Stack().Add(new SkipDialog
    {
        skipButton = Stack().Add(new Button()),
        keyIcon = Stack(),
        panelToggle = Stack(),
    });
}
