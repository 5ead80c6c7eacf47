namespace Halvecroft.Marlowick;

/// <summary>A speech bubble that follows its speaker for a few seconds.</summary>
public sealed class ChatBubble : Component
{
    private Node? speaker;
    private float shownFor;

    public required Image bubbleImage { private get; init; }
    public required Label chatText { private get; init; }
    public float showTime { private get; init; } = 5;

    public void Show(string chat, Node speaker)
    {
        Node.IsActive = true;
        chatText.Text = chat;
        this.speaker = speaker;
    }

    protected override void OnLateFrame()
    {
        shownFor += Time.Delta;
        if (shownFor >= showTime || speaker is not { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        var isInFront = Host.Camera.Project(speaker.Position + Vector3.UnitY * 2, out var pixel);
        bubbleImage.IsEnabled = chatText.IsEnabled = isInFront;
        if (isInFront)
            Node.Get<Widget>().AnchoredPosition = Node.FindAbove<Canvas>()!.ToAnchored(pixel);
    }
}
