namespace Halvecroft.Marlowick;

/// <summary>The toast panel, which shows short messages one after another.</summary>
public sealed class Message : Component
{
    private const float FadeSeconds = 0.25f;

    private readonly Queue<(string Text, Color Color, float Seconds)> messageQueue = new();
    private AlphaGroup canvasGroup = null!;
    private Label messageText = null!;
    private Widget panel = null!;
    private Vector2? ownAnchor;
    private bool isDisplaying;

    /// <summary>Windows that cover the toast's own place. While one of them is open, the toast stands elsewhere.</summary>
    public IReadOnlyList<Node> coveringWindows { private get; init; } = [];

    public Vector2 anchorBesideWindows { private get; init; }

    /// <summary>
    /// Queues a toast, white unless a colour is given, that stays fully visible for <paramref name="time"/> seconds.
    /// </summary>
    public void Log(string message, Color? color = null, float time = 1)
    {
        messageQueue.Enqueue((message, color ?? Color.White, time));
        if (!isDisplaying)
            Run(DisplayMessages());
    }

    protected override void OnCreate()
    {
        canvasGroup = Node.Get<AlphaGroup>();
        messageText = Node.FindBelow<Label>()!;
        panel = Node.Get<Widget>();
        ownAnchor = panel.Anchor;
        canvasGroup.Alpha = 0;
        messageText.Text = "";
    }

    private IEnumerable<Wait> DisplayMessages()
    {
        isDisplaying = true;
        while (messageQueue.TryDequeue(out var toast))
        {
            messageText.Text = $"<color={toast.Color.ToHexRgba()}>{toast.Text}</color>";
            panel.Anchor = coveringWindows.Any(window => window.IsActive) ? anchorBesideWindows : ownAnchor;
            yield return canvasGroup.FadeTo(1, FadeSeconds).Completion;
            yield return Wait.Seconds(toast.Seconds);
            yield return canvasGroup.FadeTo(0, FadeSeconds).Completion;
        }

        isDisplaying = false;
    }
}
