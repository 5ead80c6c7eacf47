/*
 * Serves at the checkout and shares the time between customers and errands. TryGoToCounter takes
 * the player to a counter, and WorkCounter then makes one sale a step. After five sales it leaves
 * if it can, and TryGoToCounter refuses until RunErrand sets salesSinceErrands back to zero; each
 * sale in turn clears errandsSinceSales.
 */
namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Shopkeeper
{
    // One who served every waiting customer first would never get to the shelves.
    private const int SalesBetweenErrands = 5;
    private const int MostErrandsInARow = 6;

    private int salesSinceErrands;
    private int errandsSinceSales;

    private static bool NeedsPlayer(CheckoutCounter counter) => counter is { HasCashier: false, LiningCustomers.Count: > 0 };

    private bool TryGoToCounter()
    {
        // MaxBy gives null when no counter needs the player, which ends the method here too.
        if (salesSinceErrands >= SalesBetweenErrands
            || All<CheckoutCounter>().Where(NeedsPlayer).MaxBy(counter => counter.CurrentState) is not { } busiest)
            return false;

        pilot.Use(busiest);
        return true;
    }

    private void WorkCounter()
    {
        // Work away from a counter, such as cleaning, ends by itself and is only waited for.
        if (pilot.Player.Focus is not CheckoutCounter counter)
        {
            run.PlayUntil(() => pilot.State != PlayerState.Working, 15);
        }
        else if (NeedsPlayer(counter) && (salesSinceErrands < SalesBetweenErrands || !pilot.IsOffered(ActionType.Return)))
        {
            pilot.Serve(counter);
            run.Play(0.1f);
            salesSinceErrands++;
            errandsSinceSales = 0;
            Note("Serve");
        }
        else
        {
            pilot.Do(ActionType.Return);
        }
    }
}
