namespace Halvecroft.Marlowick.Engine;

public static class Easing
{
    /// <summary>Maps progress in time to progress in value, both from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        _ => t,
    };
}
