using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

public static class BillAlertScreen
{
    public static BillNotification Build() => Stack().Add(new BillNotification
    {
        warningImage = Illustration().Get<Image>(),
    });
}
