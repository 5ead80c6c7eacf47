namespace Halvecroft.Marlowick.Content;

/// <summary>A place for goods or cartons in a piece of furniture.</summary>
/// <param name="Floor">The centre of its floor.</param>
/// <param name="Size">The room above that.</param>
/// <param name="Tag">The centre of its tag, which faces +Z.</param>
/// <param name="Tilt">The degrees by which it leans towards the customer.</param>
/// <param name="Edge">How far under the floor it reaches, to take in its front edge and the tag on that.</param>
public readonly record struct Bay(Vector3 Floor, Vector3 Size, Vector3 Tag, float Tilt = 0, float Edge = 0);
