/*
 * Follows messes from spill to removal, cleaned by the player or a janitor, through a save, and as
 * they gather by themselves. Tests place messes with Spill, because the fixture switches the
 * spawners off, then advance the game through Run and read the outcome from the scene. Starting or
 * reloading the shop brings active spawners back, which the mobile case has to undo and the
 * gathering test depends on.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class CleaningTests : StaffFixture
{
    private static readonly Vector3 ClearFloor = new(-0.5f, 0, 6);

    [Theory]
    [InlineData(CleaningToolType.BroomIndoor)]
    [InlineData(CleaningToolType.BroomOutdoor)]
    [InlineData(CleaningToolType.Mop)]
    public void The_player_cleans_a_mess_in_three_strokes_of_its_tool(CleaningToolType toolType)
    {
        var mess = Spill(toolType, ClearFloor);
        var rig = Pilot.Player.Node.FindBelow<Cleaner>()!.Node;
        var eyes = Pilot.Player.Node.FindBelow<VirtualCamera>()!;
        int Decals() => mess.Node.FindAllBelow<SpriteRenderer>().Count;
        Pilot.Approach(mess);
        Assert.Contains("Tap to clean the mess", Pilot.Read());

        Pilot.Interact();
        // The first two strokes remove three decals each and the third takes the remaining four:
        // 10, 7, 4, 0.
        foreach (var (before, after) in ((int, int)[])[(10, 7), (7, 4), (4, 0)])
        {
            Assert.Equal(PlayerState.Working, Pilot.State);
            Run.PlayUntil(() => Decals() < before, 1.5f);
            var tool = rig.FindBelow<CleaningTool>()!;
            Assert.Equal((after, toolType, 40), (Decals(), tool.ToolType, (int)eyes.FieldOfView));
            Assert.InRange(Vector3.Distance(tool.Node.Position, ClearFloor), 0, 0.3f);
        }

        // The mess outlives its last decal for a moment, and using it then must not set the player
        // to work again.
        mess.Interact(Pilot.Player);
        Assert.Equal(PlayerState.Free, Pilot.State);
        Run.Play(1.1f);
        Assert.Equal((true, 60, Vector3.Zero), (mess.IsDestroyed, (int)eyes.FieldOfView, rig.LocalPosition));
        Assert.Null(rig.FindBelow<CleaningTool>());
    }

    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void Once_a_mess_is_gone_nothing_offers_to_clean_it_while_its_dust_settles(ControlMode mode)
    {
        if (mode == ControlMode.Mobile)
        {
            Start(mode);
            FindAll<CleanableSpawner>().ForEach(spawner => spawner.Node.IsActive = false);
        }

        var mess = Spill(CleaningToolType.Mop, ClearFloor);
        Pilot.Approach(mess);
        Pilot.Interact();
        Run.PlayUntil(() => Pilot.State == PlayerState.Free, 6);
        Run.Play(0.1f);

        // Shows that the checks below fall within the time when the mess is bare but still exists;
        // once it was destroyed they would prove nothing.
        Assert.False(mess.IsDestroyed);
        Assert.DoesNotContain("Tap to clean the mess", Pilot.Read());
        Assert.False(Find<NamedButton>().IsLive);
    }

    [Fact]
    public void A_rig_that_lacks_the_tool_leaves_the_mess_alone()
    {
        var mess = Spill(CleaningToolType.Mop, ClearFloor);
        var janitor = StaffTemplates.All.Single(template => template.Prototype is Janitor).Build();
        // Single also proves that the rig had exactly one tool of this type before it is detached.
        janitor.Node.FindAllBelow<CleaningTool>().Single(tool => tool.ToolType == mess.ToolType).Node.SetParent(null);
        Host.Scene.Add(janitor.Node.At(0, 0, 8));

        Run.Play(8);

        Assert.False(mess.HasCleaner);
        Assert.Equal(8, janitor.Node.Position.Z, 0.01f);
    }

    [Fact]
    public void A_half_cleaned_mess_is_saved_whole_and_a_cleaned_one_not_at_all()
    {
        var half = Spill(CleaningToolType.Mop, new(-1, 0, 8));
        var (halfId, cleaned) = (half.CleanableID, Spill(CleaningToolType.BroomIndoor, ClearFloor));
        cleaned.Interact(Pilot.Player);
        Run.Play(0.5f);
        // Hired only once the player has claimed the other mess, so the half-cleaned one is left
        // for the janitor.
        Hire(EmployeeType.Janitor);
        Run.PlayUntil(() => Pilot.State == PlayerState.Free);
        // Both messes still exist when the game quits, so the save has to tell the bare one from
        // the unfinished one.
        Assert.True(half.HasCleaner && !half.IsDestroyed && !cleaned.IsDestroyed);

        // Without staff in the file, nobody resumes cleaning before the decals are counted.
        Reload(saved => saved.HiredEmployees.Clear());

        var loaded = Assert.Single(FindAll<Cleanable>());
        Assert.Equal((halfId, new Vector3(-1, 0, 8)), (loaded.CleanableID, loaded.Node.Position));
        Assert.Equal(10, loaded.Node.FindAllBelow<SpriteRenderer>().Count);
    }

    [Fact]
    public void Messes_gather_indoors_and_on_the_pavement_up_to_the_limit_and_clear_of_each_other()
    {
        // Steps of 0.1 s instead of 1/30 s need a third of the frames: 2,000 rather than 6,000 for
        // the last 200 s.
        Run.FrameSeconds = 0.1f;
        Reload();

        // The day would end, and pause the game, before the floor is full.
        Find<TimeManager>().IsEnabled = false;
        Run.PlayUntil(() => !Store.CanSpawnCleanable, 2400);
        // Time for further messes to appear, so that the count below shows the limit holding and
        // not merely being reached.
        Run.Play(200);

        var messes = FindAll<Cleanable>();
        Assert.Equal(GameConfig.Instance.MaxCleanables, messes.Count);
        Assert.Contains(messes, mess => mess.ToolType == CleaningToolType.BroomOutdoor);
        Assert.All(messes, mess =>
        {
            var area = mess.ToolType == CleaningToolType.BroomOutdoor ? FloorPlan.Pavement : FloorPlan.SalesFloor;
            Assert.True(area.Contains(mess.Node.Position));
            // Each mess finds itself at distance 0, so a neighbour closer than 1.5 would make two
            // matches and fail.
            Assert.Single(messes, other => Vector3.Distance(other.Node.Position, mess.Node.Position) < 1.5f);
        });
    }
}
