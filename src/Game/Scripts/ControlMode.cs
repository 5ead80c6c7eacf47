namespace Halvecroft.Marlowick;

/// <summary>Touch controls, or keyboard and mouse.</summary>
public enum ControlMode
{
    Mobile,
    PC,
}
