namespace Halvecroft.Marlowick;

/// <summary>The format's codes for what a member or an array element holds.</summary>
internal enum NrbfMemberKind : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
    PrimitiveArray = 7,
}
