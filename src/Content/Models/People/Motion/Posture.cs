namespace Halvecroft.Marlowick.Content;

/// <summary>A pose told by where the hips, hands and feet are; elbows and knees follow. Unchanged, it stands at ease.</summary>
public sealed record Posture
{
    /// <summary>How far the hips are from where they are when standing.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>The lean, twist and tilt of the upper body, in degrees.</summary>
    public Vector3 Chest { get; init; }

    /// <summary>The pitch, yaw and roll of the head, whatever the chest does.</summary>
    public Vector3 Gaze { get; init; }

    public Vector3 LeftHand { get; init; } = new(-0.25f, 0.748f, 0.04f);
    public Vector3 RightHand { get; init; } = new(0.25f, 0.748f, 0.04f);
    public Footing LeftFoot { get; init; } = new(new Vector3(-0.095f, 0, 0));
    public Footing RightFoot { get; init; } = new(new Vector3(0.095f, 0, 0));

    public static Posture AtEase { get; } = new();

    /// <summary>The posture at a moment, eased between the two keys around it.</summary>
    public static Posture Between(float moment, params (float Moment, Posture Posture)[] keys)
    {
        var next = Math.Max(1, Array.FindIndex(keys, key => key.Moment >= moment));
        var (from, to) = (keys[next - 1].Posture, keys[next].Posture);
        var t = (1 - float.CosPi((moment - keys[next - 1].Moment) / (keys[next].Moment - keys[next - 1].Moment))) / 2;
        return new Posture
        {
            Shift = Vector3.Lerp(from.Shift, to.Shift, t),
            Chest = Vector3.Lerp(from.Chest, to.Chest, t),
            Gaze = Vector3.Lerp(from.Gaze, to.Gaze, t),
            LeftHand = Vector3.Lerp(from.LeftHand, to.LeftHand, t),
            RightHand = Vector3.Lerp(from.RightHand, to.RightHand, t),
            LeftFoot = Footing.Step(from.LeftFoot, to.LeftFoot, t),
            RightFoot = Footing.Step(from.RightFoot, to.RightFoot, t),
        };
    }

    /// <summary>A clip of the postures for the moments from 0 to 1.</summary>
    public static Clip Record(float duration, Func<float, Posture> postureAt, ClipEvent? raised = null)
    {
        var skeleton = new Skeleton();
        return Clip.Record(skeleton.Joints, duration, moment => skeleton.Assume(postureAt(moment)), raised);
    }
}
