namespace Halvecroft.Marlowick;

/// <summary>A staff post: a kind of employee, and which of that kind's places.</summary>
[Serializable]
public sealed record EmployeeData
{
    public EmployeeType Type;
    public int PointIndex;

    public override int GetHashCode() => (int)Type ^ PointIndex;
}
