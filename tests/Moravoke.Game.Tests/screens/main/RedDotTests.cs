/*
 * Checks when a red dot lights up and that lit dots lead the player to something that can be done.
 * Some tests show a dot, change the save and wait before reading its state; others ask a dot that
 * is not on screen through CheckRedDot and get the answer at once. Tables pair kinds of dot with
 * the save changes that switch them, and their keys become the cases of the theories. The last
 * group starts a full game and taps its way along the lit dots with Follow. The tests launch the
 * game first and edit the shared save after that, or edit it in the callback given to Play.
 */
using static Moravoke.Game.Core.MoneyManager;
using static Moravoke.Game.Screens.RedDot;

namespace Moravoke.Game.Tests;

public sealed class RedDotTests : GameTest
{
    /// <summary>For each kind: what gives the player something to do.</summary>
    private static readonly Dictionary<CheckType, Action<DataManager.Data>> Causes = new()
    {
        [CheckType.DailyMissionAll] = save => save.dailyMissionCounting[^1] = 1,
        [CheckType.RepeatMissionAll] = save => save.repeatMissionCounting[^1] = 1000,
        [CheckType.AchievementAll] = save => save.starLevel[0] = 40,
        [CheckType.GrowthEnhanceAll] = save => save.inventoryInfo[(int)Money.Coin] = 1e6,
        [CheckType.GrowthOptionAll] = save => save.growthGrade = 1,
        [CheckType.AutoSummon] = save => save.inventoryInfo[(int)Money.KeyOfBag] = 100,
        [CheckType.CompanionBatchMerge] = save => save.companionCount[^1] = 9,
        [CheckType.RidingBatchMerge] = save => save.ridingCount[0] = 99,
        [CheckType.StarTicketCount] = save => save.inventoryInfo[(int)Money.StarTicket] = 1,
        [CheckType.BulletSummonTabAds] = save => save.adRemover = true,
        [CheckType.ShopShiningPlusReward] = save => save.adRemover = true,
        [CheckType.AdBuffEnhance] = save => (save.adBuffExp, save.maxStage, save.inventoryInfo[(int)Money.Jewel]) = (99, 1500, 1e6),
        [CheckType.EventMarbleDice] = save => save.inventoryInfo[(int)Money.EventDice] = 1,
        [CheckType.EventMarbleRoulette] = save => save.inventoryInfo[(int)Money.EventRouletteCoin] = 1,
    };

    /// <summary>
    /// Hands out the names of the kinds, which the test parses back, so a new entry in Causes
    /// becomes a case without further work.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Causes.Keys.Select(kind => kind.ToString())];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADotIsLitWhileThereIsSomethingToDo_AndItsContentIsOpen(string kindName)
    {
        var kind = Enum.Parse<CheckType>(kindName);
        game.Launch(SceneName.None);
        // The dot is shown before the save is prepared, so it has to pick up each later change by
        // itself.
        var dot = game.Show(new RedDot(kind));
        (Save.guideMissionLevel, Save.maxStage) = (130, 600);
        // With the locks open and the progress high, the cause alone is missing, and a dot that
        // lights after it can owe that to nothing else.
        Save.contentUnlock = [.. Save.contentUnlock.Select(_ => true)];
        AssertLit(false);

        Causes[kind](Save);
        AssertLit(true);

        (Save.guideMissionLevel, Save.maxStage) = (0, 0);
        // The cause is still in the save here. Only the progress has gone back to zero, which
        // shows that the dot also obeys the lock on its content.
        AssertLit(false);

        void AssertLit(bool lit)
        {
            // The dot gets a little over half a second to notice the changed save before its state
            // is read.
            game.Wait(0.55);
            Assert.Equal(lit, dot.IsLit);
        }
    }

    /// <summary>A ticket in hand lights the skill and companion summons at once, and the later ones once their opening has been announced.</summary>
    [Theory]
    [InlineData(nameof(CheckType.SkillTicketCount), nameof(Money.SkillTicket), false)]
    [InlineData(nameof(CheckType.CompanionTicketCount), nameof(Money.CompanionTicket), false)]
    [InlineData(nameof(CheckType.RidingTicketCount), nameof(Money.RidingTicket), true)]
    [InlineData(nameof(CheckType.BulletTicketCount), nameof(Money.BulletTicket), true)]
    public void A_summon_ticket_lights_its_dot_once_the_summon_has_been_announced(string kindName, string ticketName, bool waits)
    {
        game.Launch(SceneName.None);
        var dot = game.Show(new RedDot(Enum.Parse<CheckType>(kindName)));
        (Save.guideMissionLevel, Save.maxStage) = (130, 600);
        // Progress is high enough but no opening has been announced, which keeps the two
        // conditions apart.
        Save.contentUnlock = [.. Save.contentUnlock.Select(_ => false)];
        Save.inventoryInfo[(int)Enum.Parse<Money>(ticketName)] = 1;
        game.Wait(0.55);
        // Skill and companion tickets do not wait and must be lit by now, while riding and bullet
        // tickets must still be dark.
        Assert.Equal(!waits, dot.IsLit);

        // Nothing but the announcements changes, so the ticket already in hand has to light the
        // two waiting kinds now and must not put out the other two.
        Save.contentUnlock = [.. Save.contentUnlock.Select(_ => true)];
        game.Wait(0.55);
        Assert.True(dot.IsLit);
    }

    /// <summary>For each kind: the state that leaves it nothing to offer, and the change that gives it something.</summary>
    private static readonly Dictionary<CheckType, (Action<DataManager.Data> Clear, Action<DataManager.Data> Light)> Switches = new()
    {
        [CheckType.KeyDungeon] = (save => save.growthContentTicket[0] = 0, save => save.growthContentTicket[0] = 1),
        [CheckType.OptionDungeon] = (save => save.growthContentTicket[1] = 0, save => save.growthContentTicket[1] = 1),
        [CheckType.ArtifactDungeon] = (save => save.growthContentTicket[2] = 0, save => save.growthContentTicket[2] = 1),
        [CheckType.ArenaDungeon] = (save => save.arenaContentTicket = 0, save => save.arenaContentTicket = 1),
        [CheckType.DailyDungeon] = (
            save => (save.dailyDungeonType, save.dailyDungeonMaxFloor[1], save.dailyContentTicket) = (1, 0, 2),
            save => save.dailyDungeonMaxFloor[1] = 1),
        [CheckType.DailyDungeonEnter] = (
            save => (save.dailyDungeonType, save.dailyDungeonMaxFloor[1]) = (1, CsvReader.dailyDungeonData.Count),
            save => save.dailyDungeonMaxFloor[1] = 2),
        [CheckType.MirrorDungeonEnter] = (
            save => (save.mirrorDungeonGrade, save.maxStage) = (0, CsvReader.mirrorDungeonData[0].Stage + 49),
            save => save.maxStage = CsvReader.mirrorDungeonData[0].Stage + 50),
        [CheckType.StagePackage] = (
            save => CsvReader.growthPackageInfo.ToList().ForEach(row => Bought(save, row.Item, 1)),
            save => Bought(save, CsvReader.growthPackageInfo[0].Item, 0)),
        [CheckType.PickaxeTicketCount] = (save => save.inventoryInfo[(int)Money.PickaxeTicket] = 0, save => save.inventoryInfo[(int)Money.PickaxeTicket] = 1),
        [CheckType.HammerTicketCount] = (save => save.inventoryInfo[(int)Money.HammerTicket] = 0, save => save.inventoryInfo[(int)Money.HammerTicket] = 1),
        [CheckType.PickaxeDailyAdsSummon] = (save => save.pickaxeAdsSummonCount = true, save => save.pickaxeAdsSummonCount = false),
        [CheckType.HammerSummonTabAds] = (save => (save.adRemover, save.hammerAdsSummonCount) = (true, true), save => save.hammerAdsSummonCount = false),
        [CheckType.PickaxeSlot] = (save => save.pickaxeCount = [.. save.pickaxeCount.Select(_ => -1)], save => save.pickaxeCount[3] = 0),
        [CheckType.HammerSlotAll] = (
            save => (save.hammerCount[0], save.useHammerIndex) = (0, [0, 1, 2, 3, 4]),
            save => save.useHammerIndex = [1, 2, 3, 4, -1]),
        // A tool at its last level has nothing to enhance, whatever copies it holds.
        [CheckType.PickaxeEnhance] = (
            save => (save.pickaxeCount[0], save.pickaxeLevel[0]) = (99, CsvReader.pickaxeInfo[0].LevelCap - 1),
            save => save.pickaxeLevel[0] = 0),
        [CheckType.HammerEnhance] = (
            save => (save.maxStage, save.hammerCount[0], save.hammerLevel[0]) = (9_600, 99, CsvReader.hammerInfo[0].LevelCap - 1),
            save => save.hammerLevel[0] = 0),
        [CheckType.PickaxeEnhanceButton] = (save => save.pickaxeCount[2] = 1, save => save.pickaxeCount[2] = 2),
        [CheckType.HammerEnhanceButton] = (save => (save.maxStage, save.hammerCount[4]) = (9_600, 1), save => save.hammerCount[4] = 2),
        [CheckType.FarmHarvestButton] = (
            save => (save.farmFieldLevel, save.farmHarvestCount) = ([.. save.farmFieldLevel.Select(_ => 0)], [.. save.farmHarvestCount.Select(_ => 0)]),
            save => save.farmFieldLevel[0] = GameTools.GetFarmFieldInfo(0).Count - 1),
        [CheckType.IncubatorFreeSummon] = (save => save.farmSheepFreeSummonCount = 0, save => save.farmSheepFreeSummonCount = 1),
        [CheckType.IncubatorSummonSheep] = (save => save.inventoryInfo[(int)Money.SheepSummonTicket] = 0, save => save.inventoryInfo[(int)Money.SheepSummonTicket] = 2),
        // The incubator's last level has no price to afford, whatever the soul stones.
        [CheckType.IncubatorUpgrade] = (
            save => (save.inventoryInfo[(int)Money.SoulStone], save.farmObjectLevel[2]) = (1e6, GameTools.GetFarmObjectInfo(FarmManager.ObjectType.Incubator)!.Count - 1),
            save => save.farmObjectLevel[2] = 0),
        [CheckType.SheepMergeAll] = (save => save.farmSheepCount[0] = FarmManager.MergeCost(0) - 1, save => save.farmSheepCount[0]++),
    };

    /// <summary>Kinds that no lock holds back: a slot of a package that waits for the player's choice.</summary>
    private static readonly Dictionary<CheckType, Func<DataManager.Data, List<int>>> Choices = new()
    {
        [CheckType.LevelPackage03] = save => save.shopLevelPackageCustomData03,
        [CheckType.MileageCustomPackage01] = save => save.shopMileageCustomData01,
    };

    /// <summary>
    /// Each key of Switches becomes a case by its name, so an entry needs both its Clear and its
    /// Light half to pass.
    /// </summary>
    public static TheoryData<string> SwitchedKinds => [.. Switches.Keys.Select(kind => kind.ToString())];

    public static TheoryData<string> ChoiceKinds => [.. Choices.Keys.Select(kind => kind.ToString())];

    [Theory]
    [MemberData(nameof(SwitchedKinds))]
    public void ADotAsksForWhatItsContentOffers_WhileTheContentIsOpen(string kindName)
    {
        var kind = Enum.Parse<CheckType>(kindName);
        game.Launch(SceneName.None);
        var dot = game.Show(new RedDot(kind));
        (Save.guideMissionLevel, Save.maxStage) = (130, 1500);
        Save.contentUnlock = [.. Save.contentUnlock.Select(_ => true)];
        // Clear comes first because the launched save may already offer something. It also sets up
        // what Light builds on: for PickaxeEnhance it gives 99 copies at the last level, and Light
        // then only lowers the level to 0.
        Switches[kind].Clear(Save);
        AssertLit(false);

        // Light often makes the smallest step over the limit. For SheepMergeAll, Clear leaves one
        // sheep fewer than the merge costs and Light adds that one; for MirrorDungeonEnter the
        // stage goes from 49 to 50 past the one in the table.
        Switches[kind].Light(Save);
        AssertLit(true);

        (Save.guideMissionLevel, Save.maxStage) = (0, 0);
        // What Light offered is still there, so the dot can only go dark because the content is
        // closed again.
        AssertLit(false);

        void AssertLit(bool lit)
        {
            // The same pause as in the test of the causes: the dot needs time to look at the save
            // again.
            game.Wait(0.55);
            Assert.Equal(lit, dot.IsLit);
        }
    }

    [Theory]
    [MemberData(nameof(ChoiceKinds))]
    public void AChoiceDotIsLitWhileItsSlotIsUnchosen(string kindName)
    {
        var kind = Enum.Parse<CheckType>(kindName);
        game.Launch(SceneName.None);
        // The index tells the dot which slot of the package to watch, and must match the slot that
        // is written below.
        var dot = game.Show(new RedDot(kind) { checkIndex01 = 1 });
        // Zero is a real choice, the first one on offer, and only -1 means that nothing was
        // chosen. A check for values above zero would light the dot wrongly here.
        Choices[kind](Save)[1] = 0;
        game.Wait(0.55);
        Assert.False(dot.IsLit);

        Choices[kind](Save)[1] = -1;
        game.Wait(0.55);
        Assert.True(dot.IsLit);
    }

    [Theory]
    [InlineData(new[] { 3, 4, 5, 6, 7 }, false)]
    [InlineData(new[] { 2, 4, 5, 6, 7 }, true)]
    [InlineData(new[] { 7, -1, -1, -1, -1 }, true)]
    public void TheAutomaticSetIsOfferedWhileItWouldWearBetterTools(int[] worn, bool offered)
    {
        game.Launch(SceneName.None);
        // Tools 2 to 7 are owned, with no spare copies, and the others are not, as -1 marks. The
        // best five are therefore 3 to 7: wearing 2 in place of 3 leaves something to improve, and
        // so do empty places beside tool 7.
        Save.pickaxeCount = [.. Save.pickaxeCount.Select((_, tool) => tool is >= 2 and <= 7 ? 0 : -1)];
        Save.usePickaxeIndex = [.. worn];
        // CheckRedDot works out the answer on the spot, so the dot need not be shown and no time
        // has to pass.
        Assert.Equal(offered, new RedDot(CheckType.PickaxeAutoSetButton).CheckRedDot());
    }

    /// <summary>
    /// A merge takes five copies of an artifact at its highest level, so four are too few and a
    /// lower level does not count. Enhancing takes one copy and a level below the highest.
    /// </summary>
    [Theory]
    [InlineData(CheckType.ArtifactBatchMerge, 0, true, 5, true)]
    [InlineData(CheckType.ArtifactBatchMerge, 0, true, 4, false)]
    [InlineData(CheckType.ArtifactBatchMerge, 0, false, 5, false)]
    [InlineData(CheckType.ArtifactBatchMerge, -1, true, 99, false)] // the last has nothing to merge into
    [InlineData(CheckType.ArtifactBatchEnhance, 0, false, 1, true)]
    [InlineData(CheckType.ArtifactBatchEnhance, 0, false, 0, false)]
    [InlineData(CheckType.ArtifactBatchEnhance, -1, true, 99, false)]
    internal void TheArtifactBatchButtonsAskForACopyToSpend(CheckType kind, int artifact, bool maxed, int copies, bool lit)
    {
        game.Launch(SceneName.None);
        // A case cannot know how many artifacts there are, so a negative number stands for the
        // last one.
        var index = artifact < 0 ? Artifacts.Count - 1 : artifact;
        (Save.artifactCount[index], Save.artifactLevel[index]) = (copies, maxed ? Artifacts.MaxLevel(index) : 0);
        Assert.Equal(lit, new RedDot(kind).CheckRedDot());
    }

    /// <summary>
    /// The lobby and empty dots call a player without a guild. The subdue dot needs a membership
    /// and an entry left, and the request dot needs an applicant as well as a grade of 99: with
    /// grade 1 the same applicant leaves it dark.
    /// </summary>
    [Theory]
    [InlineData(CheckType.GuildLobby, false, "", 0, 0, true)]
    [InlineData(CheckType.GuildLobby, true, "", 0, 0, false)]
    [InlineData(CheckType.GuildEmpty, false, "", 0, 0, true)]
    [InlineData(CheckType.GuildSubdue, true, "", 1, 0, true)]
    [InlineData(CheckType.GuildSubdue, true, "", 0, 0, false)]
    [InlineData(CheckType.GuildSubdue, false, "", 1, 0, false)]
    [InlineData(CheckType.PersonalGuildRequest, true, "99", 0, 1, true)]
    [InlineData(CheckType.PersonalGuildRequest, true, "99", 0, 0, false)]
    [InlineData(CheckType.PersonalGuildRequest, true, "1", 0, 1, false)]
    internal void AGuildsDotFollowsTheMembership(CheckType kind, bool member, string grade, int subdueEntries, int applicants, bool lit)
    {
        game.Launch(SceneName.None);
        (Save.maxStage, Save.guildSubdueContentTicket) = (1000, subdueEntries);
        Save.contentUnlock = [.. Save.contentUnlock.Select(_ => true)];
        var guilds = NanooManager.instance.guildManager;
        guilds.personalGuildData = new() { guildData = new() { guildUid = member ? "guild" : "" }, personalGrade = grade };
        // The applicants carry no details, since only their number matters to the cases.
        guilds.requestMemberList = [.. Enumerable.Range(0, applicants).Select(_ => new GuildManager.GuildMemberData())];
        Assert.Equal(lit, new RedDot(kind).CheckRedDot());
    }

    [Theory]
    [InlineData(0, 9, -1, 1, true)] // a line opens a level before the table's
    [InlineData(0, 8, -1, 1, false)]
    [InlineData(0, 9, 2, 1, false)] // rolled already
    [InlineData(0, 9, -1, 0, false)] // no ticket
    [InlineData(-1, 9, -1, 1, false)] // not owned
    public void AToolsOptionDotAsksForAnOpenLineToRoll(int copies, int level, int rolled, int tickets, bool lit)
    {
        game.Launch(SceneName.None);
        Save.maxStage = 1500;
        // The cases count on a first line that the table opens at 10: a saved level of 9 is then
        // enough and 8 is not. Looking the tool up by that rule keeps the test independent of its
        // row, but fails if the table has no such tool.
        var tool = CsvReader.pickaxeInfo.First(row => row.OptionSlots > 0 && row.OptionOpenLevels[0] == 10).RowIndex;
        (Save.pickaxeCount[tool], Save.pickaxeLevel[tool], Save.pickaxeOptionGrade[tool][0]) = (copies, level, rolled);
        Save.inventoryInfo[(int)Money.OptionChangeTicket] = tickets;

        // The same answer is expected at three widths: for the tool, for its first line and for
        // the tools as a whole.
        Assert.Equal(lit, new RedDot(CheckType.PickaxeOption) { checkIndex01 = tool }.CheckRedDot());
        Assert.Equal(lit, new RedDot(CheckType.PickaxeOptionButton) { checkIndex01 = tool, checkIndex02 = 0 }.CheckRedDot());
        // This dot is given no tool, so the dark cases also need the launched save to hold no
        // other tool with a line to roll.
        Assert.Equal(lit, new RedDot(CheckType.PickaxeOptionMainButton).CheckRedDot());
    }

    [Theory]
    [InlineData(CheckType.RankingMatchStart, false, "", 0, true)] // no rivals drawn yet
    [InlineData(CheckType.RankingMatchStart, false, "rival", 0, false)]
    [InlineData(CheckType.RankingMatchStart, true, "rival", 0, true)] // the week is paid: a new one can start
    [InlineData(CheckType.RankingCalculationStart, false, "rival", -8, true)]
    [InlineData(CheckType.RankingCalculationStart, false, "rival", -6, false)]
    [InlineData(CheckType.RankingCalculationStart, true, "rival", -8, false)]
    [InlineData(CheckType.WorldBossPlayCount, false, "", 0, true)]
    internal void TheRankingAndWorldBossDotsFollowTheWeekAndTheEntries(CheckType kind, bool paid, string rival, int startedDaysAgo, bool lit)
    {
        game.Play(save =>
        {
            // The prepared save goes in first, because it could otherwise overwrite the values
            // that the case sets.
            Saves.MidGame(save);
            (save.maxStage, save.rankingReward, save.rankingMatchUserId[0], save.worldBossContentTicket) = (1700, paid, rival, 1);
            // The days are negative and are added to 10 March: -8 gives 2 March, which is long
            // enough ago to settle the ranking, and -6 gives 4 March, which is not.
            save.rankingStartDate = Tools.DateText(new DateTime(2027, 3, 10).AddDays(startedDaysAgo));
        });
        Assert.Equal(lit, new RedDot(kind).CheckRedDot());

        // Only the world boss case goes on, to show that its dot goes dark once the single entry
        // is used up.
        if (kind != CheckType.WorldBossPlayCount) return;
        Save.worldBossContentTicket = 0;
        Assert.False(new RedDot(kind).CheckRedDot());
    }

    [Fact]
    public void TheKeyDungeonsDotLeadsFromTheBarToItsBoard()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // Just the first of the three tickets is there, the one the key dungeon uses, so the
            // other two dungeons cannot be what lights the dots on the way.
            save.growthContentTicket = [1, 0, 0];
        });

        Follow("UnderBar/Dungeon", "GrowthTab");
    }

    [Fact]
    public void TheSummonDotLeadsToTheDrawThatTheTicketPaysFor()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // The other tickets are set to zero, so that the dot on the bar can't be lit by
            // another summon's ticket.
            foreach (var kind in SummonKind.All) save.inventoryInfo[(int)kind.Ticket] = kind == SummonKind.Star ? 1 : 0;
        });

        Follow("UnderBar/Summon", "StarTab", "StarPanel/Multiple");
        game.Tap("Yes");
        // Drawing spends the only ticket, so the dot must lose its reason soon after the
        // confirmation.
        game.WaitUntil(() => !new RedDot(CheckType.StarTicketCount).CheckRedDot());
    }

    [Fact]
    public void TheMountDotLeadsToAMergeByHand_WhileTheBatchIsNotOffered()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // The first mount has exactly the copies that one merge costs and the rest are not
            // owned, which leaves a single merge to be found.
            save.ridingCount = [CsvReader.ridingInfo[0].MergeCost, .. save.ridingCount.Skip(1).Select(_ => -1)];
            save.useRidingIndex = 0;
        });

        Follow("UnderBar/Team", "TeamBuildingUI/Tab2", $"Riding/{CsvReader.ridingInfo[0].key}", "RidingInfoPopup/Merge");
        // The batch merge must have nothing to offer, or the dots might have been pointing there
        // instead of at the merge by hand.
        Assert.False(GameTools.CheckRidingGradeUp());
    }

    [Fact]
    public void TheNicknameDotLeadsToTheFreeChange()
    {
        game.Play(Saves.MidGame);
        // Each stop on the way from the menu to the rename button has to show its own lit dot, or
        // Follow fails and names the stop.
        Follow("Hub/Menu", "MoreInfoPopup/Option", "OptionPopup/Tab1", "Rename");
    }

    [Fact]
    public void NoDotAsksForWhatThePlayerCannotDo()
    {
        game.Launch(SceneName.None);
        var (slot, cape) = (new RedDot(CheckType.SkillSlot), new RedDot(CheckType.CapeEnhance));
        // With this many stones the price can't be the reason for a dark cape dot.
        Save.inventoryInfo[(int)Money.EnhanceStone] = 1e9;
        Save.guideMissionLevel =
            CsvReader.guideMissionInfo.First(mission => mission.Goal == MissionManager.GuideMissionType.CanonEnhanceLevel).RowIndex;
        // Joined by "or", the two checks must both be dark: the launched save has no skill to put
        // in a slot, and the guide stands at a mission about another enhancement.
        Assert.False(slot.CheckRedDot() || cape.CheckRedDot());

        (Save.skillCount[0], Save.guideMissionLevel) = (0, 0);
        // Owning the first skill, even with a count of 0, and moving the guide off that mission
        // lights both.
        Assert.True(slot.CheckRedDot() && cape.CheckRedDot());
    }

    /// <summary>
    /// Writes the purchase count straight into the save under the item's limit index, without a
    /// purchase. A count of 1 uses the growth package up and 0 puts it back on offer.
    /// </summary>
    private static void Bought(DataManager.Data save, ShopManager.ShopItem item, int count) =>
        save.normalShopAccount[ShopManager.GetShopLimitationIndex(item)] = count;

    /// <summary>Taps each control, which must show a dot.</summary>
    private void Follow(params string[] controls)
    {
        foreach (var control in controls)
        {
            // Each tap may open a new screen, whose dots need time to look at the save before they
            // are judged.
            game.Wait(0.6);
            // The dot may sit beside the named control and not below it, so the search climbs to
            // the button around it and looks through everything in there.
            var dots = game.Find(control).GetAbove<Button>()!.Node.GetAllBelow<RedDot>();
            // A lit dot must also be live to count. The control's name is the failure message, so
            // it shows at which step the trail broke.
            Assert.True(dots.Any(dot => dot.IsLit && dot.IsLive), control);
            game.Tap(control);
        }
    }
}
