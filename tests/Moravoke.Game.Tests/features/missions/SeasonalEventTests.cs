/*
 * Checks the day-by-day missions of the Family Day event, and which day the Family Day and
 * Christmas pages open on. Each test seeds the day counter and marks earlier days complete, then
 * opens the page and reads nowSelect; days count from zero, and the counter is the last day that
 * can be chosen. Progress goes in through AddMissionData, and rewards are taken by a tap or by the
 * page's GetMissionReward.
 */
namespace Moravoke.Game.Tests;

public sealed class SeasonalEventTests : GameTest
{
    /// <summary>
    /// Row order matters: a row's position is its index in the save's progress and completion
    /// lists. The last row, index 5, counts claims of the other missions and needs three.
    /// </summary>
    private const string Missions = """
        Mission,Target
        DailyLoginCount,1
        SummonEquipmentCount,200
        ClearArenaDungeonCount,2
        SummonSkillCount,10
        SummonCompanionCount,10
        MissionCompleteCount,3

        """;

    private static MoneyManager Wallet => MoneyManager.instance;

    [Fact]
    public void OneTapTakesTheDaysFinishedMissions_WhichThenFinishItsLastMission_AndOnlyThatDayCounts()
    {
        using var missions = CsvReader.Replace(CsvReader.CsvList.FamilyDayMissionInfo, Missions);
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.familyDayEventDayCount = 8;
            for (var day = 0; day < 8; day++) save.familyDayMissionComplete[day] = [.. save.familyDayMissionComplete[day].Select(_ => true)];
            // Locked beforehand, so that the unlock checked at the end can only come from the last
            // mission's reward.
            save.skinUnlock[(int)CharacterUnit.CharCostumeName.CostumeDad] = false;
        });
        SeasonalEvent.FamilyDay.AddMissionData(SeasonalEvent.MissionType.SummonSkillCount, 10);
        SeasonalEvent.FamilyDay.AddMissionData(SeasonalEvent.MissionType.DailyLoginCount, 1);
        var (jewels, tickets) = (Wallet.GetMoney(MoneyManager.Money.Jewel), Wallet.GetMoney(MoneyManager.Money.CompanionTicket));
        MainBattleCanvas.mainBattleCanvas!.OpenMenuPopup(MainBattleCanvas.MenuPopup.FamilyDayEvent);
        var page = MainBattleCanvas.mainBattleCanvas.GetPage<FamilyDayEventUI>();
        Assert.Equal(8, page.nowSelect);

        game.Tap("FamilyDayEventUI/Mission4/Title");
        Assert.Equal(jewels + 1300, Wallet.GetMoney(MoneyManager.Money.Jewel));
        Assert.Equal(tickets, Wallet.GetMoney(MoneyManager.Money.CompanionTicket));
        // One tap claimed both finished missions, rows 0 and 3, for 1300 jewels together. Those
        // two claims put the last mission at 2 of 3, on day 8 only.
        Assert.Equal([true, false, false, true, false, false], Save.familyDayMissionComplete[8]);
        Assert.Equal(2, Save.familyDayMissionProgress[8][5]);
        Assert.Equal(0, Save.familyDayMissionProgress[7][5]);

        game.Back();
        // Finishes row 4. Claiming it is the third claim, which completes row 5, and the same
        // GetMissionReward call must take that reward too.
        SeasonalEvent.FamilyDay.AddMissionData(SeasonalEvent.MissionType.SummonCompanionCount, 10);
        page.GetMissionReward();
        Assert.True(Save.familyDayMissionComplete[8][5]);
        Assert.True(Save.skinUnlock[(int)CharacterUnit.CharCostumeName.CostumeDad]);
        Assert.True(Save.newEventCostumeAlarm[2]);
        Assert.Equal(tickets + 6, Wallet.GetMoney(MoneyManager.Money.CompanionTicket));
    }

    [Fact]
    public void ADayBeyondTheCounterCannotBeChosen_AndFamilyDayOpensOnNoDayBeyondIt()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.familyDayEventDayCount, save.christmasDayCount) = (4, 4);
            // Completes days 0 to 4, so no unfinished day is left up to the counter. Family Day
            // then opens on day 4, Christmas on day 0.
            for (var day = 0; day < 5; day++)
            {
                save.familyDayMissionComplete[day] = [.. save.familyDayMissionComplete[day].Select(_ => true)];
                save.christmasMissionComplete[day] = [.. save.christmasMissionComplete[day].Select(_ => true)];
            }
        });
        var canvas = MainBattleCanvas.mainBattleCanvas!;
        canvas.OpenMenuPopup(MainBattleCanvas.MenuPopup.FamilyDayEvent);
        Assert.Equal(4, canvas.GetPage<FamilyDayEventUI>().nowSelect);
        // Day 6 lies past the counter of 4, so the selection must not move.
        canvas.GetPage<FamilyDayEventUI>().SelectDay(6);
        Assert.Equal(4, canvas.GetPage<FamilyDayEventUI>().nowSelect);

        canvas.OpenMenuPopup(MainBattleCanvas.MenuPopup.ChristmasEvent);
        Assert.Equal(0, canvas.GetPage<ChristmasEventUI>().nowSelect);
    }
}
