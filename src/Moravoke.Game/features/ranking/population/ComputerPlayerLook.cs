using Moravoke.Game.Character;
using Moravoke.Game.Guilds;

namespace Moravoke.Game.Ranking;

/// <summary>
/// Draws the computer-run players of the service as players of their stage would be: a new player's build grown along the curves of
/// the game's reference player, with the items, slots and mounts that open on the way. The same seed and stage give the same build.
/// </summary>
internal sealed class ComputerPlayerLook : IComputerPlayerLook
{
    /// <summary>
    /// The reference player's ladders, by stage counted from 1: hero level, training grade, chest level, gear grade, weapon and cape,
    /// the share of each kind of item owned, and their level.
    /// </summary>
    private static readonly Ladders[] Reference =
    [
        new(1, 0, 0, 1, 0, 0, 0.05, 0), new(80, 31, 6, 7, 2, 16, 0.25, 1), new(200, 61, 13, 13, 3, 29, 0.35, 1),
        new(450, 111, 23, 21, 5, 47, 0.5, 2), new(600, 126, 26, 23, 6, 51, 0.6, 3), new(1000, 191, 40, 33, 8, 75, 0.7, 8),
        new(2400, 351, 70, 51, 10, 121, 0.85, 25), new(6200, 670, 118, 80, 14, 196, 1, 99), new(9600, 1000, 180, 100, 16, 300, 1, 99),
    ];

    /// <summary>
    /// The reference player's power along the stages, by the logarithm of each, at stages spaced evenly by their logarithm: the
    /// power compounds, so these follow its curve closely.
    /// </summary>
    [ProcessWide]
    private static readonly Lazy<(int Stage, double Power)[]> PowerLadder = new(() =>
    {
        var last = GameTools.GetMaxChapterStage() + 1;
        return [.. Enumerable.Range(0, PowerLadderSteps)
            .Select(step => (int)Math.Round(Math.Pow(last, step / (PowerLadderSteps - 1.0))))
            .Distinct()
            .Select(stage => (stage, Log10(GameTools.GetCharAttackPower(Build(new("", "", stage, 0, null), EvenForm)))))];
    });

    private const int PowerLadderSteps = 64;

    /// <summary>
    /// The form of the reference itself, which the escorts take: a little of it compounds into a great deal of power late in the
    /// game, and an escort must stand near the share of power that it is drawn for.
    /// </summary>
    private const double EvenForm = 1;

    [ProcessWide]
    private static readonly Lazy<CharacterInfo> NewPlayer = new(GameTools.GetDefaultCharacterData);

    public string Snapshot(ComputerPlayer player) => PlainJson.Write(SnapshotTexts.Wrap(Build(player)));

    public string MemberData(ComputerPlayer player)
    {
        var build = Build(player);
        return GuildManager.ParseGuildDataToString(new GuildManager.GuildMemberCustomData
        {
            level = build.level,
            guildContentProgress = new Random(player.Seed).Next(3),
            charSkin = build.skin,
            maxStage = build.maxStage,
            attackPower = GameTools.GetCharAttackPower(build),
            contribution = player.Stage * 3,
        });
    }

    public string GuildData(ComputerGuild guild) => GuildManager.ParseGuildDataToString(new GuildManager.GuildCustomData
    {
        guildFlag = Flag(guild),
        guildMark = Mark(guild),
    });

    public string GuildScoreData(ComputerGuild guild) => PlainJson.Write(new LeaderBoardManager.GuildRankingCustomData
    {
        guildName = guild.Name,
        flagIndex = Flag(guild),
        markIndex = Mark(guild),
        guildMemberCount = guild.MemberCount,
        guildMemberMaxCount = guild.MemberLimit,
    });

    /// <summary>
    /// Rivals who are as strong as a share of the player's power says, whatever their stage: each is built as the reference player of
    /// the stage that gives that power, and stands at its own. Without a readable build of the player, they are players of their stage.
    /// </summary>
    public IReadOnlyList<string> Escorts(string playerSnapshot, IReadOnlyList<(ComputerPlayer Escort, double Share)> escorts)
    {
        if (GameTools.GetCharacterData(PlainJson.Read<CharacterReadData>(playerSnapshot)) is not { } leader)
            return [.. escorts.Select(escort => Snapshot(escort.Escort))];

        var power = Log10(GameTools.GetCharAttackPower(leader));
        return [.. escorts.Select(escort =>
        {
            var build = Build(escort.Escort with { Stage = StageOfPower(power + Math.Log10(escort.Share)) }, EvenForm);
            build.maxStage = Math.Clamp(escort.Escort.Stage, 1, GameTools.GetMaxChapterStage() + 1) - 1;
            return PlainJson.Write(SnapshotTexts.Wrap(build));
        })];
    }

    /// <summary>Two different buffs among those that the guild's score has opened, the same for the same guild.</summary>
    public string GuildBuffData(ComputerGuild guild, int guildScore)
    {
        var open = guildArenaBuffInfo.Where(row => row.RequiredScore <= guildScore).Select(row => row.RowIndex).ToList();
        var random = new Random(guild.Seed);
        var first = open[random.Next(open.Count)];
        open.Remove(first);
        return PlainJson.Write(new LeaderBoardManager.GuildLeaderboardCustomData { guildSkill01 = first, guildSkill02 = open[random.Next(open.Count)] });
    }

    /// <summary>The build of a computer-run player, which passes every check of another player's snapshot.</summary>
    /// <param name="form">How far ahead of the reference the player is, or behind it, as a factor of its ladders; drawn by the seed
    /// unless given.</param>
    public static CharacterInfo Build(ComputerPlayer player, double? form = null)
    {
        var random = new Random(player.Seed);
        var stage = Math.Clamp(player.Stage, 1, GameTools.GetMaxChapterStage() + 1);
        var info = new CharacterInfo(NewPlayer.Value)
        {
            userName = player.Name,
            guildUid = player.Guild?.Uid ?? "",
            guildName = player.Guild?.Name ?? "",
            guildFlag = player.Guild is { } guild ? Flag(guild) : 0,
            guildMark = player.Guild is { } marked ? Mark(marked) : 0,
            maxStage = stage - 1,
            adBuffActive = true,
        };

        // Each player is a little ahead of or behind the reference, and stays so. Growth compounds, so a little goes a long way.
        var drawnForm = 0.97 + random.NextDouble() * 0.05;
        var at = Along(stage).Times(form ?? drawnForm);
        info.level = Row(at.Level, characterLevelDamage.Count);
        info.canonLevel = Row(at.Weapon, weaponEnhanceInfo.Count);
        info.capeLevel = Row(at.Weapon * 0.95, capeEnhanceInfo.Count);
        info.bagEnhanceLevel = Math.Clamp((int)at.Chest, 0, bagEnhanceInfo.Count);
        Train(info, Row(at.Training, zoffyBankInfo.Count));
        WearGear(info, (int)at.Chest, (int)at.Gear);

        var share = stage / (double)(GameTools.GetMaxChapterStage() + 1);
        Own(info.skillLevelList, info.skillIndexList, skillSlotOpenInfo.Count(slot => stage >= slot.OpensAtStage), skillInfo, at, skillEnhanceBonusStat.Count);
        if (stage >= 10)
            Own(info.companionLevelList, info.companionList, info.companionList.Count, companionInfo, at, companionEnhanceStat.Count);
        if (stage >= 60)
            Own(info.bulletLevel, info.bulletList, info.bulletList.Count, bulletInfo, at, bulletEnhanceBonusStat.Count);
        if (stage >= 550)
            Own(info.starLevel, info.starList, info.starList.Count, starInfo, at, starEnhanceBonusStat.Count);
        if (stage >= 1000)
        {
            Own(info.pickaxeLevel, [], 0, pickaxeInfo, at, pickaxeEnhanceStat.Count);
            Own(info.hammerLevel, [], 0, hammerInfo, at, hammerEnhanceStat.Count);
        }
        info.synergyPoint = GameTools.GetOwnedCost(info.companionLevelList, companionInfo, companionCostInfo);
        info.bulletSynergyPoint = GameTools.GetOwnedCost(info.bulletLevel, bulletInfo, bulletCostInfo);
        info.starSynergyPoint = GameTools.GetOwnedCost(info.starLevel, starInfo, starCostInfo);
        info.equipmentCollectionGrade = Math.Clamp((int)at.Gear - 3, -1, equipmentCollectionInfo.Count - 1);
        for (var type = 0; type < info.collectionLevel.Count; type++)
            info.collectionLevel[type] = Row(collectionInfo.Count * share, collectionInfo.Count);
        info.titleLevel = Math.Min((int)(titleInfo.Count * share), titleInfo.Count) - 1;
        for (var artifact = 0; artifact < info.artifactCount.Count; artifact++)
        {
            bool owned = artifact < info.artifactCount.Count * Math.Sqrt(share) && stage >= 90;
            info.artifactCount[artifact] = owned ? artifact % 3 : -1;
            info.artifactLevel[artifact] = owned ? Row(artifactLevelInfo.Count * share, artifactLevelInfo.Count) : 0;
        }

        if (stage >= 28 && info.ridingLevel.Count > 0)
            info.ridingIndex = Math.Clamp((int)(info.ridingLevel.Count * at.Owned) - 1 - random.Next(2), 0, info.ridingLevel.Count - 1);
        for (var costume = 1; costume < info.costumeUnlock.Count; costume++)
            info.costumeUnlock[costume] = costume <= info.costumeUnlock.Count * share;
        if (stage >= 120)
        {
            var costumes = characterSkin.Index().Where(costume => costume.Item.Type == CharInfoUI.CostumeType.Normal)
                .Select(costume => costume.Index).Where(index => index < info.costumeUnlock.Count).ToList();
            if (costumes.Count > 0)
            {
                info.skin = costumes[random.Next(costumes.Count)];
                info.costumeUnlock[info.skin] = true;
            }
        }
        return info;
    }

    /// <summary>The grade nearly done, as the reference player's: each stat a little behind the one before, and its options bought.</summary>
    private static void Train(CharacterInfo info, int grade)
    {
        var top = UpgradeUI.GetZoffyBankRequireLevel(grade);
        for (var stat = 0; stat < info.zoffyBankEnhanceLevel.Count; stat++)
            info.zoffyBankEnhanceLevel[stat] = Math.Max(top - 4 * stat - 3, 0);
        info.growthOptionUnlock = [.. growthOptionList.Index().Where(option => option.Item.RequiredGrade < grade).Select(option => option.Index)];
    }

    /// <summary>Each piece with the middle of the stats that the chest gives at its level, for a grade that falls off along the slots.</summary>
    private static void WearGear(CharacterInfo info, int chest, int gear)
    {
        var statNames = CsvReader.Table(CsvReader.CsvList.EquipmentStatInfo).Select(row => row.valList[0]).ToList();
        var grades = CsvReader.Table(CsvReader.CsvList.EquipmentSummonGradeLevelRange);
        var stats = CsvReader.Table(CsvReader.CsvList.EquipmentSummonStatInfo);
        for (var slot = 0; slot < info.equipmentStat.Count; slot++)
        {
            var grade = Math.Clamp(gear - slot % 3, 0, grades.Count - 1);
            var level = Math.Clamp(2 * chest - slot + grades[grade].Int(0), 0, stats.Count - 1);
            var row = stats[level];
            var lines = row.valList[0].Split('_').Zip(row.valList[1].Split('^')).Take(info.equipmentStat[slot].Count).ToList();
            info.equipmentStat[slot] = [.. info.equipmentStat[slot]];
            info.equipmentStatValue[slot] = [.. info.equipmentStatValue[slot]];
            foreach (var (line, (stat, range)) in lines.Index())
            {
                info.equipmentStat[slot][line] = statNames.IndexOf(stat);
                info.equipmentStatValue[slot][line] = Math.Round(range.Split('_').Average(bound => HugeNumber.Parse(bound).ToDouble()));
            }
        }
    }

    /// <summary>The reference's share of the items, common ones first, at its level for their grade; the rarest owned fill the slots.</summary>
    private static void Own<TRow>(List<int> levels, List<int> slots, int openSlots, IReadOnlyList<TRow> rows, Ladders at, int levelRows)
        where TRow : LevelledItemRow
    {
        var owned = Math.Clamp((int)(Math.Min(levels.Count, rows.Count) * at.Owned), 1, Math.Min(levels.Count, rows.Count));
        for (var item = 0; item < levels.Count; item++)
        {
            var level = item < rows.Count ? Math.Min(((int)at.ItemLevel - item % 3) >> rows[item].GradeIndex, rows[item].LevelCap - 2) : 0;
            levels[item] = item < owned ? Row(level, levelRows) : -1;
        }
        for (var slot = 0; slot < slots.Count; slot++)
            slots[slot] = slot < openSlots && slot < owned ? owned - 1 - slot : -1;
    }

    private static Ladders Along(int stage)
    {
        var after = Array.FindIndex(Reference, row => row.Stage >= stage);
        if (after <= 0)
            return Reference[after < 0 ? ^1 : 0];
        var (before, next) = (Reference[after - 1], Reference[after]);
        return before.Toward(next, (stage - before.Stage) / (next.Stage - before.Stage));
    }

    /// <summary>The stage at which the reference player's power reaches <paramref name="power"/>, as its logarithm.</summary>
    private static int StageOfPower(double power)
    {
        var ladder = PowerLadder.Value;
        var above = Array.FindIndex(ladder, rung => rung.Power >= power);
        if (above <= 0)
            return ladder[above < 0 ? ^1 : 0].Stage;
        var (below, at) = (ladder[above - 1], ladder[above]);
        var share = (power - below.Power) / Math.Max(at.Power - below.Power, 1e-9);
        return (int)Math.Round(below.Stage + (at.Stage - below.Stage) * share);
    }

    private static double Log10(HugeNumber number) => number.IsZero ? 0 : number.Exponent + Math.Log10(Math.Abs(number.Mantissa));

    private static int Row(double value, int rows) => Math.Clamp((int)value, 0, Math.Max(rows - 1, 0));

    private readonly record struct Ladders(
        double Stage, double Level, double Training, double Chest, double Gear, double Weapon, double Owned, double ItemLevel)
    {
        public Ladders Toward(Ladders next, double share) => new(
            Stage + (next.Stage - Stage) * share, Level + (next.Level - Level) * share, Training + (next.Training - Training) * share,
            Chest + (next.Chest - Chest) * share, Gear + (next.Gear - Gear) * share, Weapon + (next.Weapon - Weapon) * share,
            Owned + (next.Owned - Owned) * share, ItemLevel + (next.ItemLevel - ItemLevel) * share);

        /// <summary>A player this much ahead of the reference, or behind it; the share of items owned stays.</summary>
        public Ladders Times(double form) =>
            this with { Level = Level * form, Training = Training * form, Chest = Chest * form, Weapon = Weapon * form, ItemLevel = ItemLevel * form };
    }

    private static int Flag(ComputerGuild guild) => guild.Seed % 6;

    private static int Mark(ComputerGuild guild) => guild.Seed / 6 % 8;
}
