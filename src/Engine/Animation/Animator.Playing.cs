/*
 * Chooses the state to play and turns the weighted playbacks into joint poses. OnCreate starts on
 * the last state at full weight. From then on Play must run before Pose, since it settles the
 * moments and weights that Pose reads. Enter changes current at once, while FadeTo shifts the
 * weight to it over the following steps.
 */
namespace Halvecroft.Marlowick.Engine;

public sealed partial class Animator
{
    private Playback[] playbacks = [];
    private JointPose[] poses = [];
    private Playback? current;

    protected override void OnCreate()
    {
        playbacks = [.. States.Select(state => new Playback(state))];
        poses = new JointPose[Joints.Count];
        current = playbacks[^1];
        current.Weight = 1;
        Pose();
    }

    private void Play(float seconds)
    {
        // A one-shot keeps its place until its moment reaches 1; a trigger raised meanwhile waits
        // in raisedParameters.
        if (current is not { State.PlaysOnce: true, Moment: < 1 })
            Enter(Wanted());

        FadeTo(current!, seconds);
        foreach (var playback in playbacks)
        {
            if (playback.Weight > 0 && playback.Advance(seconds * Speed) is { } passed)
                receivers.GetValueOrDefault(passed.Name)?.Invoke(new AnimationEvent(playback.Weight));
        }
    }

    private Playback Wanted()
    {
        foreach (var playback in playbacks)
        {
            if (playback.State.Parameter is { } parameter && raisedParameters.Contains(parameter))
                return playback;
        }

        return playbacks[^1];
    }

    private void Enter(Playback next)
    {
        if (next.State.PlaysOnce)
            raisedParameters.Remove(next.State.Parameter!);

        // A loop that has not yet faded out goes on from where it is, or the pose would jump.
        if (next.State.PlaysOnce || next.Weight == 0)
            next.Moment = 0;
        current = next;
    }

    private void FadeTo(Playback rising, float seconds)
    {
        if (rising.Weight >= 1)
            return;

        var weight = MathF.Min(1, rising.Weight + seconds / rising.State.FadeIn);
        // One factor shrinks the others so that the weights still sum to 1: as rising goes from
        // 0.25 to 0.5, their 0.75 is multiplied by 0.5 / 0.75 and becomes 0.5.
        var kept = (1 - weight) / (1 - rising.Weight);
        foreach (var playback in playbacks)
            playback.Weight *= kept;
        rising.Weight = weight;
    }

    private void Pose()
    {
        var blended = 0f;
        foreach (var playback in playbacks)
        {
            if (playback.Weight <= 0)
                continue;

            // Dividing by the running sum leaves each clip its own share: weights 0.5, 0.3 and 0.2
            // blend in at 1, 0.375 and 0.2, and the first overwrites the previous pose.
            blended += playback.Weight;
            playback.State.Clip.BlendInto(poses, playback.Moment, playback.Weight / blended);
        }

        for (var joint = 0; joint < poses.Length; joint++)
            poses[joint].ApplyTo(Joints[joint]);
    }
}
