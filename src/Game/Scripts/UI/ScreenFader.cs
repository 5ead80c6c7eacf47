namespace Halvecroft.Marlowick;

/// <summary>A black screen that fades away when its scene starts. While it shows, it takes every click.</summary>
public sealed class ScreenFader : Component
{
    private const float OpeningSeconds = 1;

    private Image image = null!;

    /// <summary>Fades to black.</summary>
    public void FadeIn(float duration, Action? onComplete = null)
    {
        image.TakesPointer = true;
        image.FadeTo(1, duration).OnRealTime().OnComplete(() => onComplete?.Invoke());
    }

    /// <summary>Reveals the scene.</summary>
    public void FadeOut(float duration, Action? onComplete = null) => image.FadeTo(0, duration).OnRealTime().OnComplete(() =>
    {
        onComplete?.Invoke();
        image.TakesPointer = false;
    });

    protected override void OnCreate()
    {
        image = Node.Get<Image>();
        image.Color = Color.Black;
        image.TakesPointer = true;
    }

    protected override void OnFirstFrame() => FadeOut(OpeningSeconds);
}
