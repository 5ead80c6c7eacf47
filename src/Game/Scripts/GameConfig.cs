/*
 * Holds the start values, limits, layer masks and dialogues that other code reads through the
 * static Instance. Values are set only while the object is initialised, mostly through properties
 * whose getter is private, and are read back through the capitalised ones. Instance loads the
 * asset on demand and remembers which Resources it came from, so a host with other Resources gets
 * its own configuration.
 */
namespace Halvecroft.Marlowick;

/// <summary>The tuning that holds for the whole game.</summary>
public sealed class GameConfig
{
    /// <summary>
    /// GetRandomSpawnTime draws between these two, in seconds, so the pace of customers is tuned
    /// here.
    /// </summary>
    private const float ShortestSpawnWait = 1;
    private const float LongestSpawnWait = 4;

    private static GameConfig? instance;
    /// <summary>
    /// The Resources that instance was loaded from. Without it, a configuration would outlive the
    /// host it belongs to.
    /// </summary>
    private static Resources? source;

    public string defaultStoreName { private get; init; } = "AWESOME MART";
    public int storeNameMaxCharacters { private get; init; } = 15;
    public int startingMoney { private get; init; } = 2000;

    // These two have no say in the wait between customers: see GetRandomSpawnTime.
    public float minSpawnTime { get; init; } = 5;
    public float maxSpawnTime { get; init; } = 15;

    public int baseMaxCustomers { private get; init; } = 5;
    public TimeRange openTime { private get; init; }
    public int baseExperience { private get; init; } = 5;
    public float growthFactor { private get; init; } = 1.1f;
    /// <summary>
    /// No layer mask has an initial value, so one that the asset leaves out stays at the default of
    /// LayerMask, unlike the required dialogues.
    /// </summary>
    public LayerMask interactableLayer { private get; init; }
    public LayerMask checkoutItemLayer { private get; init; }
    public LayerMask paymentLayer { private get; init; }
    public LayerMask groundLayer { private get; init; }
    public LayerMask shelfLayer { private get; init; }
    public LayerMask rackLayer { private get; init; }
    public LayerMask heldObjectLayer { private get; init; }
    public LayerMask playerLayer { private get; init; }
    public LayerMask blockerLayer { private get; init; }
    public required Dialogue notFoundDialogue { private get; init; }
    public required Dialogue overpricedDialogue { private get; init; }
    public int maxCleanables { private get; init; } = 10;
    /// <summary>
    /// In Mobile mode PlayerController turns the view by the "Look X" and "Look Y" axes instead of
    /// the mouse, and the "Interact" button replaces the primary input.
    /// </summary>
    public ControlMode controlMode { private get; init; } = ControlMode.Mobile;

    /// <summary>Loaded on first use, and kept for as long as the host runs. The game cannot run without it.</summary>
    public static GameConfig Instance
    {
        get
        {
            // Both conditions matter: a failed load leaves instance null, so the next read tries
            // again, and a change of Resources discards an instance that loaded well.
            if (instance is not null && source == Host.Current.Resources)
                return instance;

            source = Host.Current.Resources;
            instance = source.Load<GameConfig>(nameof(GameConfig));
            if (instance is null)
                Log.Error("GameConfig not found in Resources!\nPlease create one using Tools > Marlowick > Game Config.");
            return instance!;
        }
    }

    public string DefaultStoreName => defaultStoreName;
    public int StoreNameMaxCharacters => storeNameMaxCharacters;
    public int StartingMoney => startingMoney;
    public int BaseMaxCustomers => baseMaxCustomers;
    public TimeRange OpenTime => openTime;
    public int BaseExperience => baseExperience;
    public float GrowthFactor => growthFactor;
    public LayerMask InteractableLayer => interactableLayer;
    public LayerMask CheckoutItemLayer => checkoutItemLayer;
    public LayerMask PaymentLayer => paymentLayer;
    public LayerMask GroundLayer => groundLayer;
    public LayerMask ShelfLayer => shelfLayer;
    public LayerMask RackLayer => rackLayer;
    public LayerMask HeldObjectLayer => heldObjectLayer;
    public LayerMask PlayerLayer => playerLayer;

    /// <summary>What stops every aim of the player and the agents' search for doors: walls, glass, doors.</summary>
    public LayerMask BlockerLayer => blockerLayer;

    public Dialogue NotFoundDialogue => notFoundDialogue;
    public Dialogue OverpricedDialogue => overpricedDialogue;
    public int MaxCleanables => maxCleanables;
    public ControlMode ControlMode => controlMode;

    /// <summary>The seconds until the next customer, drawn anew at each read.</summary>
    public float GetRandomSpawnTime => Host.Current.Chance.Between(ShortestSpawnWait, LongestSpawnWait);
}
