namespace Halvecroft.Marlowick.Engine;

/// <summary>A movement of a rig, as keyframes spread evenly from its start to its end.</summary>
/// <param name="keys">At least two; each holds a pose for every joint, in the rig's order.</param>
public sealed class Clip(float duration, JointPose[][] keys)
{
    public float Duration => duration;

    /// <summary>The event that the clip raises on every pass, if any.</summary>
    public ClipEvent? Event { get; init; }

    /// <summary>Makes a clip by posing the joints for each moment from 0 to 1 and noting where they stand.</summary>
    public static Clip Record(IReadOnlyList<Node> joints, float duration, Action<float> pose, ClipEvent? raised = null)
    {
        const int Intervals = 32;
        var keys = new JointPose[Intervals + 1][];
        for (var key = 0; key <= Intervals; key++)
        {
            pose((float)key / Intervals);
            keys[key] = [.. joints.Select(JointPose.Of)];
        }

        return new Clip(duration, keys) { Event = raised };
    }

    /// <summary>Moves each joint's pose towards the one that it has at a moment from 0 to 1.</summary>
    internal void BlendInto(Span<JointPose> poses, float moment, float share)
    {
        var place = moment * (keys.Length - 1);
        var key = Math.Min((int)place, keys.Length - 2);
        for (var joint = 0; joint < poses.Length; joint++)
        {
            var sample = JointPose.Lerp(keys[key][joint], keys[key + 1][joint], place - key);
            poses[joint] = share >= 1 ? sample : JointPose.Lerp(poses[joint], sample, share);
        }
    }
}
