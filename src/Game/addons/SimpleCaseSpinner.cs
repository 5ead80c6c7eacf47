/*
 * Waits for a completed advert before each roll, then pays or offers the next one. The first roll,
 * noted in Preferences, pays tier 3 with no chance involved. After that a win pays the current
 * tier, and a loss on the top tier pays tier 0. rollNumber indexes sprites, percent and money
 * alike, so each list needs an entry for each tier.
 */
using Halvecroft.Marlowick;

/// <summary>Rolls for one prize tier at a time. Each lost attempt climbs a tier and asks for another advert.</summary>
public sealed class SimpleCaseSpinner : Component
{
    private const string FirstRollKey = "firstroll";
    private const int FirstRollTier = 3;

    private int rollNumber;

    public required SpriteRenderer images { private get; init; }

    /// <summary>One picture for each tier, the lowest first.</summary>
    public required IReadOnlyList<Picture> sprites { private get; init; }

    public required IReadOnlyList<float> percent { private get; init; }
    public required IReadOnlyList<int> money { private get; init; }
    public required IReadOnlyList<Particles> confetti { private get; init; }
    public required Label text { private get; init; }

    public void Roll() => AdvertTrade.Offer(CompleteMethod);

    private void CompleteMethod(bool completed)
    {
        if (completed)
            StartRoll();
    }

    private void StartRoll()
    {
        if (!Preferences.IsTrue(FirstRollKey))
        {
            Pay(FirstRollTier);
            Preferences.SetTrue(FirstRollKey);
        }
        else if (percent[rollNumber] > Chance.Below(100))
        {
            Pay(rollNumber);
        }
        else if (rollNumber < sprites.Count - 1)
        {
            // The higher tier is kept if the next advert is not completed, and a later Roll goes
            // on from it.
            rollNumber++;
            Roll();
        }
        else
        {
            Pay(0);
        }
    }

    private void Pay(int tier)
    {
        // The next roll starts from the tier just paid.
        rollNumber = tier;
        images.Picture = sprites[tier];
        DataManager.Instance.PlayerMoney += money[tier];
        foreach (var burst in confetti.Take(2))
            burst.Play();
        text.Text = $"{money[tier]}$";
    }
}
