namespace Halvecroft.Marlowick;

/// <summary>A shelf or a rack level, which one staff member at a time may claim.</summary>
public interface IEmployeeTarget
{
    bool IsTargeted { get; set; }
}
