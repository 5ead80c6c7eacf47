namespace Halvecroft.Marlowick;

/// <summary>A panel that rests below the screen and slides up for the length of one payment.</summary>
public abstract class PaymentPanel : Component
{
    private const float SlideSeconds = 0.5f;

    private Widget rect = null!;
    private float originalPosY;
    private Tween? slideIn;

    /// <summary>True from the end of the slide in to the start of the slide out.</summary>
    public bool allowInput { get; private set; }

    public virtual void Open() => slideIn = SlideToHeight(0).OnComplete(() => allowInput = true);

    public void Close()
    {
        slideIn?.Kill();
        allowInput = false;
        SlideToHeight(originalPosY);
    }

    protected override void OnCreate()
    {
        rect = Node.Get<Widget>();
        originalPosY = rect.AnchoredPosition.Y;
    }

    private Motion SlideToHeight(float y) => rect.SlideTo(rect.AnchoredPosition with { Y = y }, SlideSeconds);
}
