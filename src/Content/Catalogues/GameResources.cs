/*
 * Gathers the catalogues under the folder names by which they are looked up, along with a
 * configuration for the chosen controls. GameSetup calls Build twice: first on a worker, for the
 * sake of the static catalogues it initialises, and then with the real control mode, when those
 * are reused.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The resource folders: the configuration, the catalogues and the templates that a save file names.</summary>
public static class GameResources
{
    public static Resources Build(ControlMode controlMode) => new Resources()
        .Add("GameConfig", Config(controlMode))
        .AddAll("Products", ProductCatalogue.All)
        .AddAll("Furnitures", FurnitureCatalogue.All)
        .AddAll("Licenses", LicenseCatalogue.All)
        .AddAll("LoanTemplates", LoanCatalogue.All)
        .AddAll("Missions", MissionCatalogue.All)
        .AddAll("Cleanables", MessTemplates.All)
        .AddAll("Boxes", Cartons.All)
        .Add("Boxes/FurnitureBox", Cartons.Furniture);

    /// <summary>
    /// Made anew for each Build, since the control mode may differ. Each mask is made from a single
    /// layer, and the dialogues are the shared ones in Remarks.
    /// </summary>
    private static GameConfig Config(ControlMode controlMode) => new()
    {
        controlMode = controlMode,
        openTime = new TimeRange { StartHour = 8, EndHour = 21 },
        interactableLayer = LayerMask.Of(Layers.Interactable),
        checkoutItemLayer = LayerMask.Of(Layers.CheckoutItem),
        paymentLayer = LayerMask.Of(Layers.Payment),
        groundLayer = LayerMask.Of(Layers.Ground),
        shelfLayer = LayerMask.Of(Layers.Shelf),
        rackLayer = LayerMask.Of(Layers.Rack),
        heldObjectLayer = LayerMask.Of(Layers.HeldObject),
        playerLayer = LayerMask.Of(Layers.Player),
        blockerLayer = LayerMask.Of(Layers.Blocker),
        notFoundDialogue = Remarks.NotFound,
        overpricedDialogue = Remarks.Overpriced,
    };
}
