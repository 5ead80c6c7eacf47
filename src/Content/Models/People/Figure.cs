using System.Collections.Concurrent;

namespace Halvecroft.Marlowick.Content;

/// <summary>A skeleton dressed in a look: thirteen renderers, of meshes that all people of that look share.</summary>
public sealed class Figure
{
    private static readonly ConcurrentDictionary<Look, BodyParts> PartsByLook = [];

    private readonly Look look;

    public Figure(Look look)
    {
        this.look = look;
        var parts = PartsByLook.GetOrAdd(look, _ => new BodyParts(look));

        Skeleton.Root.LocalScale = new Vector3(look.Height);
        Skeleton.Head.Add(new MeshRenderer(parts.Head, parts.Face));
        Skeleton.Chest.Add(new MeshRenderer(parts.Torso, parts.Clothes));
        foreach (var arm in (Limb[])[Skeleton.LeftArm, Skeleton.RightArm])
        {
            arm.Upper.Add(new MeshRenderer(parts.UpperArm));
            arm.Lower.Add(new MeshRenderer(parts.Forearm));
        }

        foreach (var leg in (Limb[])[Skeleton.LeftLeg, Skeleton.RightLeg])
        {
            leg.Upper.Add(new MeshRenderer(parts.Thigh));
            leg.Lower.Add(new MeshRenderer(parts.Shin));
            leg.End.Add(new MeshRenderer(parts.Shoe));
        }
    }

    public Skeleton Skeleton { get; } = new();

    /// <summary>A person who stands and walks, and who does the given things in preference to either.</summary>
    public Node ToPerson(params AnimatorState[] actions) => new Node("Person")
        .With(Skeleton.Root, Shadows.Under(new Vector2(0.26f, 0.18f), spread: 0.24f))
        .With(
            new Animator
            {
                Joints = Skeleton.Joints,
                States = [.. actions, Gait.Walk, Gestures.Idle],
                LeftArm = Skeleton.LeftArm,
                RightArm = Skeleton.RightArm,

                // Shorter legs take quicker steps, so that no one's feet slide.
                Speed = 1 / look.Height,
            },
            new NavigationAgent { StoppingDistance = 0.05f },
            // Round, so that a player in the way is brushed aside rather than pushed along.
            new CharacterBody { Radius = 0.18f, Height = 1.7f });
}
