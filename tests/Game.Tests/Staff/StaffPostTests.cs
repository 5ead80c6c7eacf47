/*
 * Checks that waiting warehouse staff do not block the player, who circles each of them and then
 * still reaches the counter and the computer.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class StaffPostTests : StaffFixture
{
    [Fact]
    public void The_player_walks_round_the_warehouse_staff_who_wait_at_their_posts_and_back_to_the_counter_and_the_computer()
    {
        OpenDoors();
        var waiting = new[] { EmployeeType.Sorter, EmployeeType.Stocker }.Select(Hire).ToList();
        waiting.ForEach(AwaitResting);

        foreach (var member in waiting)
        {
            Pilot.WalkTo(member.Node.ToWorld(Vector3.UnitZ));
            for (var yaw = 0; yaw < 360; yaw += 45)
            {
                // Eight points, 45 degrees apart and 0.55 from the member; the player must get
                // within 0.15 of each.
                var beside = member.Node.Position + Rotations.AboutUp(yaw).Turn(Vector3.UnitZ) * 0.55f;
                Pilot.WalkTo(beside);
                Assert.True(Vector3.Distance(beside, Pilot.Player.Node.Position) < 0.15f, $"{member.Node.Name}: {beside}");
            }
        }

        Pilot.Approach(Find<CheckoutCounter>());
        Pilot.Approach(Find<PC>());
        Assert.All(waiting, member => Assert.True(member.Node.LocalPosition.Length() < 0.2f, member.Node.Name));
    }
}
