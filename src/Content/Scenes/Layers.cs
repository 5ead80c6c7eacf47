namespace Halvecroft.Marlowick.Content;

/// <summary>The layers behind the masks of the game's configuration.</summary>
public static class Layers
{
    public const int Interactable = 1;
    public const int CheckoutItem = 2;
    public const int Payment = 3;
    public const int Ground = 4;
    public const int Shelf = 5;
    public const int Rack = 6;
    public const int HeldObject = 7;
    public const int Player = 8;
    public const int Blocker = 9;
}
