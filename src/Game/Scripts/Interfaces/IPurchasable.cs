namespace Halvecroft.Marlowick;

/// <summary>Anything that the computer can order and have delivered.</summary>
public interface IPurchasable
{
    string Name { get; }
    Picture? Icon { get; }
    decimal Price { get; }

    /// <summary>The wait for delivery, in seconds.</summary>
    int OrderTime { get; }

    Section Section { get; }
}
