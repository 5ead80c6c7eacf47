/*
 * Checks the window in which a shelf is labelled with a product from storage. Racks are filled
 * first, because the window lists what they hold for the shelf's section. Open then shows the
 * window for a shelf, and the tests tap its entries and compare the shelf's AssignedProduct with
 * which entries can still be picked.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class LabelWindowTests : ShopFixture
{
    private static Node Window => UI.LabelCustomizer.Node;

    [Fact]
    public void It_lists_the_stored_products_of_the_section_and_all_but_the_present_label_can_be_picked()
    {
        Start();
        var (first, second, racks) = (ProductOf(Section.Shelf), ProductOf(Section.Shelf, 1), FindAll<Rack>());
        racks[0].RestoreBoxes(first, [2, 1]);
        racks[1].RestoreBoxes(second, [1]);
        // Belongs to another section, so it must be missing from the list.
        racks[2].RestoreBoxes(ProductOf(Section.Fridge), [1]);
        var shelf = FindAll<Shelf>().First(shelf => shelf.ShelvingUnit.Section == Section.Shelf);
        shelf.SetLabel(first);

        Open(shelf);
        // Opened a second time on purpose: the entries must be rebuilt, not added to those already
        // there.
        Open(shelf);
        // Cartons of one product are summed across a rack level: 2 + 1 gives x3.
        Assert.Equal([first.Name, "x3", second.Name, "x1"], Entries().SelectMany(entry => Pilot.Read(entry.Node)));
        Assert.Equal([false, true], Entries().Select(entry => entry.IsInteractable));

        Pilot.Tap(second.Name, Window);
        Assert.Equal(second, shelf.AssignedProduct);
        Assert.Equal([true, false], Entries().Select(entry => entry.IsInteractable));

        Pilot.Tap("Remove Label", Window);
        Assert.Null(shelf.AssignedProduct);
        Assert.Equal([true, true], Entries().Select(entry => entry.IsInteractable));

        Pilot.Do(ActionType.Return);
        Assert.False(Window.IsActive);
    }

    [Fact]
    public void With_nothing_in_storage_it_says_so_and_still_removes_a_label()
    {
        Start();
        var shelf = Find<Shelf>();
        // The label names a product that no rack holds, so removing it cannot depend on an entry
        // in the list.
        shelf.SetLabel(ProductOf(shelf.ShelvingUnit.Section));

        Open(shelf);
        Pilot.Tap("Remove Label", Window);

        Assert.Contains("Nothing in storage fits this shelf", Pilot.Read(Window));
        Assert.Null(shelf.AssignedProduct);
    }

    private static IEnumerable<Button> Entries() =>
        Window.FindAllBelow<StorageProductUI>().Select(entry => entry.Node.Get<Button>());

    private void Open(Shelf shelf)
    {
        Pilot.Player.StateManager.PushState(PlayerState.Busy);
        UI.LabelCustomizer.Open(shelf);
        Run.Frame();
    }
}
