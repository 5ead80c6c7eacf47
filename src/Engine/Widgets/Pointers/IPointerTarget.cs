namespace Halvecroft.Marlowick.Engine;

/// <summary>Hears of the pointers over its widget, and over those within it that have no target of their own.</summary>
public interface IPointerTarget
{
    /// <summary>Whether a drag that starts here is the target's, rather than that of a list around it.</summary>
    bool KeepsDrags => false;

    /// <summary>Whether a press also reaches the world.</summary>
    bool SharesPresses => false;

    void OnPointerEnter(Vector2 pixel)
    {
    }

    void OnPointerDown(Vector2 pixel)
    {
    }

    /// <summary>The pointer that went down here moved, wherever it now is.</summary>
    void OnPointerDrag(Vector2 pixel, Vector2 movement)
    {
    }

    /// <summary>The pointer that went down here was lifted, wherever it now is. One that is lost exits first.</summary>
    void OnPointerUp(Vector2 pixel)
    {
    }

    /// <summary>The pointer went both down and up here.</summary>
    void OnPointerClick(Vector2 pixel)
    {
    }

    void OnPointerExit(Vector2 pixel)
    {
    }
}
