namespace Halvecroft.Marlowick.Content;

/// <summary>Makes a sign that is turned over say the same to the street as to the shop. It changes while it is edge-on.</summary>
public sealed class TwoSidedSign(Node atRest, Node turnedOver) : Component
{
    protected override void OnLateFrame()
    {
        turnedOver.IsActive = Node.Forward.Z < 0;
        atRest.IsActive = !turnedOver.IsActive;
    }
}
