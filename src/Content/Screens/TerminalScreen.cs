using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

public static class TerminalScreen
{
    public static PaymentTerminal Build() => Stack().Add(new PaymentTerminal
    {
        displayText = Caption().Get<Label>(),
        confirmButton = Stack().Add(new Button()),
    });
}
