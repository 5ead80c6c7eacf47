namespace Halvecroft.Marlowick;

/// <summary>The format's codes for the primitive types that our records use.</summary>
internal enum NrbfPrimitive : byte
{
    None = 0,
    Boolean = 1,
    Decimal = 5,
    Int32 = 8,
    Int64 = 9,
    Single = 11,
    TimeSpan = 12,
    DateTime = 13,
}
