/*
 * Selects GarmentArt's drawing, and through Look the sleeves' colour and length.
 */
namespace Halvecroft.Marlowick.Content;

public enum Garment
{
    PrintedShirt,
    StripedShirt,
    Jumper,
    Hoodie,
    Jacket,
    Suit,
    Apron,
    Overalls,
    SafetyVest,
}
