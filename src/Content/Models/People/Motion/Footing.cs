namespace Halvecroft.Marlowick.Content;

/// <summary>Where a foot is put down, and by what angle it rolls onto its toes (or, if negative, onto its heel).</summary>
public readonly record struct Footing(Vector3 Place, float Roll = 0)
{
    private const float ToToes = 0.14f;
    private const float ToHeel = -0.06f;

    public Quaternion Rotation => Rotations.Euler(Roll, 0, 0);

    public Vector3 Ankle
    {
        get
        {
            var pivot = Vector3.UnitZ * (Roll > 0 ? ToToes : ToHeel);
            return Place + pivot + Rotation.Turn(Vector3.UnitY * Skeleton.AnkleHeight - pivot);
        }
    }

    /// <summary>A foot that moves from one place to another is lifted on the way.</summary>
    public static Footing Step(Footing from, Footing to, float t)
    {
        var lift = 0.11f * Vector3.Distance(from.Place, to.Place) * float.SinPi(t);
        return new(Vector3.Lerp(from.Place, to.Place, t) + Vector3.UnitY * lift, float.Lerp(from.Roll, to.Roll, t));
    }
}
