using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

public static class DaySummaryScreen
{
    public static SummaryScreen Build() => Stack().Add(new SummaryScreen
    {
        mainPanel = Stack().Get<Widget>(),
        valuesText = Caption().Get<Label>(),
        skipToggle = Stack().Add(new Toggle()),
        continueButton = Stack().Add(new Button()),
        doubleMoney = Stack().Add(new Button()),
        moneyText = Caption().Get<Label>(),
    });
}
