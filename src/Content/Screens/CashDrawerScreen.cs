using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

public static class CashDrawerScreen
{
    public static CashRegister Build() => Stack().Add(new CashRegister
    {
        undoButton = Stack().Add(new Button()),
        clearButton = Stack().Add(new Button()),
        confirmButton = Stack().Add(new Button()),
    });
}
