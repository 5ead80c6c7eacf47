/*
 * Feeds reports straight to MissionManager and checks progress, rewards and the move from one
 * mission to the next. The constructor starts the shop and then listens to OnMissionUpdated, so
 * announced holds the progress of each update in order, with null for the end of the chain. Begin
 * puts a mission into the save data without an announcement, which keeps that list free of
 * anything but the effects of the calls under test.
 */
using static Halvecroft.Marlowick.Mission;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class MissionManagerTests : ShopFixture
{
    private readonly List<int?> announced = [];

    public MissionManagerTests()
    {
        Start();
        Missions.OnMissionUpdated += (_, state) => announced.Add(state?.Progress);
    }

    private static MissionManager Missions => MissionManager.Instance;

    [Theory]
    [InlineData(Goal.Checkout, true)]
    [InlineData(Goal.Revenue, true)]
    [InlineData(Goal.Sell, false)]
    [InlineData(Goal.Restock, false)]
    [InlineData(Goal.Furnish, false)]
    public void Reports_count_towards_their_own_goal_and_target_until_it_is_reached(Goal goal, bool anyItemCounts)
    {
        // The largest amount is picked so that a single unit cannot complete the mission.
        var mission = Begin(MissionCatalogue.All.Where(each => each.goalType == goal).MaxBy(each => each.goalAmount)!);

        // Of the four reports, the first has another goal and is not announced. The second has
        // another target: it adds 1 where any item counts, and otherwise is announced with
        // progress still 0. The third overshoots by 5 and is cut to the goal amount, and the
        // fourth comes after completion and is ignored.
        Missions.UpdateMission(Goal.License, 1, mission.targetId);
        Missions.UpdateMission(goal, 1, mission.targetId + 1);
        Missions.UpdateMission(goal, mission.goalAmount + 5, mission.targetId);
        Missions.UpdateMission(goal, 1, mission.targetId);

        Assert.Equal([anyItemCounts ? 1 : 0, mission.goalAmount], announced);
        Assert.True(Data.CurrentMission!.IsComplete);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Collecting_pays_and_begins_the_next_mission_which_a_licence_bought_earlier_completes(bool isBought)
    {
        var next = MissionCatalogue.All.First(mission => mission.goalType == Goal.License);
        var finished = Begin(MissionCatalogue.All.Last(mission => mission.missionId < next.missionId));
        // The licence is owned before its mission begins, so no later report could complete it;
        // beginning the mission has to look at what is owned.
        if (isBought)
            Data.OwnedLicenses.Add(next.targetId);

        Missions.AdvanceMission();

        Assert.Equal(finished.reward, Data.CurrentSummary.TotalRevenues);
        Assert.Equal((next, isBought), (Missions.GetCurrentMission(), Data.CurrentMission!.IsComplete));
        AssertToast("Reward Collected!");
    }

    [Fact]
    public void The_chain_ends_for_good_after_the_last_reward()
    {
        var last = Begin(MissionCatalogue.All[^1]);

        Missions.AdvanceMission();
        Missions.UpdateMission(last.goalType, 1, last.targetId);
        // Loading a game whose current mission is null must not begin the chain again.
        Reload();

        Assert.Equal([null], announced);
        Assert.Equal((null, 2000m + last.reward), (Data.CurrentMission, Money));
    }

    [Fact]
    public void A_saved_mission_that_the_game_lacks_is_warned_of_and_takes_no_reports()
    {
        Data.CurrentMission = new(999);

        Missions.UpdateMission(Goal.Checkout, 1);

        Assert.Empty(announced);
        Assert.Contains(Run.Logged, entry => entry.Text == "Mission with ID 999 not found.");
    }

    private static Mission Begin(Mission mission)
    {
        Data.CurrentMission = new(mission.missionId);
        return mission;
    }
}
