using static Halvecroft.Marlowick.Content.Kit;

namespace Halvecroft.Marlowick.Content;

/// <summary>
/// The present mission and its reward. In touch mode a tab slides it, and what hangs below it, off the right edge.
/// </summary>
public static class MissionDisplay
{
    private const float Width = 256;
    private const Key RewardKey = Key.M;

    public static Node Build(Node below)
    {
        var card = Card(Column(
                Paragraph().Got(out Label mission),
                ButtonOf(out var collect, Palette.Amber, Row(
                    KeyCap(RewardKey.ToString()).Got(out Image key),
                    Text("", 18, Palette.Ink, FontWeight.Bold).Got(out Label reward)))))
            .Named("Mission").Wide(Width).Padded(new Insets(16, 12));
        mission.LineHeight = 1.4f;

        var column = Column(card, below).Got(out Widget panel);
        var toggle = EdgeTab(panel, Width, "flag");
        var flag = Icon("flag", 20, Palette.Amber).Floating(Anchors.TopRight, -14, -14);
        card.With(flag, toggle.Node).With(new MissionTracker
        {
            missionText = mission,
            rewardButton = collect,
            rewardText = reward,
            rewardKey = RewardKey,
            keyIcon = key,
            panelToggle = toggle,
        });
        return column;
    }
}
