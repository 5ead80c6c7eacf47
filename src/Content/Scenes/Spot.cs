namespace Halvecroft.Marlowick.Content;

/// <summary>A place on the floor, and the way that whatever stands there faces: 0 is north (+Z), 90 is east (+X).</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);

    public Node Place(Node node) => node.At(Position).Turned(yaw: Yaw);

    public Node Marker(string name) => Place(new Node(name));
}
