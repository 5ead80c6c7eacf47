namespace Halvecroft.Marlowick.Engine;

/// <summary>A widget whose content may be taller than itself, and is moved by the wheel, by dragging, or by its thumb.</summary>
public sealed class ScrollView : Widget
{
    private const float WheelStep = 80;
    private const float ShortestThumb = 32;

    /// <summary>A glide covers all but 1/e of its way in this many seconds.</summary>
    private const float GlideSeconds = 0.08f;

    /// <summary>A list that is flung goes on as far as it would have in this many seconds.</summary>
    private const float FlingSeconds = 0.15f;

    private float offset;
    private float destination;
    private float dragged;
    private float speed;
    private bool isHeldByThumb;

    public ScrollView()
    {
        Clips = true;
        Layout = LineLayout.Column(0);
    }

    /// <summary>A floating child in the right padding, which shows what part of the content is in view.</summary>
    public Widget? Thumb { private get; init; }

    /// <summary>How far the content has moved up, in canvas units.</summary>
    public float Offset
    {
        get => offset;
        set => offset = destination = value;
    }

    internal bool CanScroll => Range > 0;

    private float Range => MathF.Max(0, MathF.Floor(ContentHeight - Size.Y));
    private float ThumbHeight => MathF.Max(ShortestThumb, Size.Y * Size.Y / ContentHeight);

    internal void TurnWheel(float notches) => destination = Math.Clamp(destination - notches * WheelStep, 0, Range);

    internal void Grab(Vector2 pixel) => (destination, speed, isHeldByThumb) = (offset, 0, ToLocal(pixel).X > Inner.End.X);

    internal void Drag(float down)
    {
        var step = isHeldByThumb ? down * Range / MathF.Max(1, Size.Y - ThumbHeight) : -down;
        Offset = Math.Clamp(offset + step, 0, Range);
        dragged += isHeldByThumb ? 0 : step;
    }

    internal void LetGo() => destination = Math.Clamp(offset + speed * FlingSeconds, 0, Range);

    internal void CenterOn(Widget item) => Offset += ToLocal(item.PixelRect.Center).Y - Size.Y / 2;

    protected override void OnFrame()
    {
        if (Time.RealDelta <= 0)
            return;

        var share = 1 - MathF.Exp(-Time.RealDelta / GlideSeconds);
        speed = float.Lerp(speed, dragged / Time.RealDelta, share);
        offset = float.Lerp(offset, destination, share);
        dragged = 0;
    }

    private protected override float SettleScroll()
    {
        (offset, destination) = (Math.Clamp(offset, 0, Range), Math.Clamp(destination, 0, Range));
        if (Thumb is not null)
        {
            Thumb.Height = CanScroll ? ThumbHeight : 0;
            Thumb.Anchor = Anchors.TopRight;
            Thumb.AnchoredPosition = new Vector2(0, CanScroll ? (ThumbHeight - Size.Y) * offset / Range : 0);
        }

        return offset;
    }
}
