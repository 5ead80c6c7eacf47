namespace Halvecroft.Marlowick;

/// <summary>A note or coin laid down as change: its worth in cents, and the node that shows it.</summary>
public readonly record struct ChangeMoney(int amount, Node money);
