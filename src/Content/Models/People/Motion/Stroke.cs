namespace Halvecroft.Marlowick.Content;

/// <summary>One way of working a long-handled tool over a mess, which lies <see cref="Distance"/> ahead.</summary>
/// <param name="Parameter">The animator's bool that plays it.</param>
/// <param name="Path">The tool's offset from the mess for each moment from 0 to 1; it crosses the mess at one half.</param>
public sealed record Stroke(string Parameter, float Seconds, Func<float, Vector3> Path)
{
    public const float Distance = 0.8f;

    /// <summary>How far up the handle each hand holds it.</summary>
    public const float LowerGrip = 0.98f, UpperGrip = 1.24f;

    /// <summary>The handle's usual tilt back from the vertical, in degrees.</summary>
    public const float Slant = 26;

    private static readonly ClipEvent Landing = new("OnClean", 0.5f);

    /// <summary>From right to left on the floor, and back through the air.</summary>
    public static Stroke Sweep { get; } = new("IsSweeping", 0.7f, moment =>
        new(0.3f * float.SinPi(2 * moment), 0.02f + 0.08f * MathF.Max(0, float.CosPi(2 * moment)), 0));

    /// <summary>Away from the body on the floor, and back through the air.</summary>
    public static Stroke Push { get; } = new("IsPushing", 0.75f, moment =>
        new(0, 0.01f + 0.07f * MathF.Max(0, float.CosPi(2 * moment)), -0.2f * float.SinPi(2 * moment)));

    /// <summary>A figure of eight that never leaves the floor.</summary>
    public static Stroke Mop { get; } = new("IsMopping", 0.9f, moment =>
        new(0.3f * float.SinPi(2 * moment), 0.01f, 0.11f * float.SinPi(4 * moment)));

    /// <summary>For a rig whose only joint is the tool, between two messes.</summary>
    public static AnimatorState ToolAtRest { get; } = AnimatorState.Resting("Idle", Sweep.RecordTool(_ => 0, raised: null));

    /// <summary>For a whole figure, with both hands on the handle.</summary>
    public AnimatorState ForFigure => field ??= Looping(RecordFigure());

    /// <summary>For a rig whose only joint is the tool.</summary>
    public AnimatorState ForToolAlone => field ??= Looping(RecordTool(moment => moment, Landing));

    private Clip RecordTool(Func<float, float> momentAt, ClipEvent? raised)
    {
        var tool = new Node("Tool");
        return Clip.Record([tool], Seconds, moment => Place(tool, momentAt(moment)), raised);
    }

    private Clip RecordFigure()
    {
        var skeleton = new Skeleton();
        void Pose(float moment)
        {
            var offset = Path(moment);
            Place(skeleton.Tool, moment);
            skeleton.Assume(new Posture
            {
                Shift = new(0.08f * offset.X, -0.04f, -0.05f + 0.2f * offset.Z),
                Chest = new(17 + 20 * offset.Z, 14 + 36 * offset.X, 0),
                Gaze = new(28, 30 * offset.X, 0),
                LeftHand = skeleton.Tool.ToWorld(Vector3.UnitY * LowerGrip),
                RightHand = skeleton.Tool.ToWorld(Vector3.UnitY * UpperGrip),
                LeftFoot = new(new(-0.14f, 0, 0.12f)),
                RightFoot = new(new(0.14f, 0, -0.14f)),
            });
        }

        return Clip.Record(skeleton.Joints, Seconds, Pose, Landing);
    }

    private AnimatorState Looping(Clip clip) => AnimatorState.While(Parameter, Parameter, clip) with { FadeIn = 0.15f };

    private void Place(Node tool, float moment)
    {
        var offset = Path(moment);
        tool.At(offset + Vector3.UnitZ * Distance).Turned(pitch: -Slant - 20 * offset.Z, roll: 30 * offset.X - 4);
    }
}
