using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>The warning on the heads-up display that a bill is nearly due.</summary>
public static class BillAlertScreen
{
    public static BillNotification Build() =>
        Card(Icon("warning", 30, Palette.Ink)).Named("Bill alert").Sized(48, 48).Padded(0).Got(out Image warning)
            .Add(new BillNotification { warningImage = warning });
}
