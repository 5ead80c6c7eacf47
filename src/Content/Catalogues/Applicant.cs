namespace Halvecroft.Marlowick.Content;

/// <summary>Someone who can be hired: how they look, and what their card on the computer says.</summary>
public sealed record Applicant(string Name, EmployeeType Type, int Cost, int Salary, string Description, Look Look);
