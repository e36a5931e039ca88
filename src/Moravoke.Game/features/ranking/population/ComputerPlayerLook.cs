using static Moravoke.Game.CsvReader;

namespace Moravoke.Game;

/// <summary>
/// Draws the computer-run players of the service as players of their stage would be: a new player's build grown along the curves of
/// the game's reference player, with the items, slots and mounts that open on the way. The same seed and stage give the same build.
/// </summary>
public sealed class ComputerPlayerLook : IComputerPlayerLook
{
    /// <summary>Stage counted from 1, and the level, the weapon and the cape of the reference player there.</summary>
    private static readonly (double Stage, double Level, double Weapon)[] Reference =
        [(1, 0, 0), (80, 31, 16), (200, 61, 29), (450, 111, 47), (1000, 191, 75), (2400, 351, 121), (9600, 1000, 300)];

    /// <summary>The stages from which the second to sixth skill slots are open.</summary>
    private static readonly int[] SkillSlotStages = [6, 24, 52, 78, 320];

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

    /// <summary>The build of a computer-run player, which passes every check of another player's snapshot.</summary>
    public static CharacterInfo Build(ComputerPlayer player)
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
            synergyPoint = 0,
            starSynergyPoint = 0,
            bulletSynergyPoint = 0,
        };

        // Each player is a little ahead of or behind the reference, and stays so.
        var form = 0.8 + random.NextDouble() * 0.35;
        info.level = Row(Along(stage, row => row.Level) * form, characterLevelDamage.Count);
        info.canonLevel = Row(Along(stage, row => row.Weapon) * form, weaponEnhanceInfo.Count);
        info.capeLevel = Row(Along(stage, row => row.Weapon) * form * 0.9, capeEnhanceInfo.Count);

        var itemLevel = Math.Sqrt(stage) * form;
        Own(info.skillLevelList, info.skillIndexList, 1 + SkillSlotStages.Count(open => stage >= open), 1 + stage / 40, itemLevel,
            skillEnhanceBonusStat.Count, random);
        if (stage >= 10)
            Own(info.companionLevelList, info.companionList, info.companionList.Count, stage / 30, itemLevel, companionEnhanceStat.Count, random);
        if (stage >= 60)
            Own(info.bulletLevel, info.bulletList, 1 + stage / 200, stage / 50, itemLevel, bulletEnhanceBonusStat.Count, random);
        if (stage >= 550)
            Own(info.starLevel, info.starList, 1 + stage / 400, stage / 100, itemLevel, starEnhanceBonusStat.Count, random);

        if (stage >= 28 && info.ridingLevel.Count > 0)
            info.ridingIndex = random.Next(Math.Min(3, info.ridingLevel.Count));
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

    /// <summary>Owns <paramref name="owned"/> of the items, at about the level given, and puts the first of them in the open slots.</summary>
    private static void Own(List<int> levels, List<int> slots, int openSlots, int owned, double level, int levelRows, Random random)
    {
        var picked = Enumerable.Range(0, levels.Count).OrderBy(_ => random.Next()).Take(Math.Clamp(owned, 1, levels.Count)).ToList();
        foreach (var item in picked)
            levels[item] = Row(level * (0.6 + random.NextDouble() * 0.6), levelRows);
        for (var slot = 0; slot < slots.Count; slot++)
            slots[slot] = slot < openSlots && slot < picked.Count ? picked[slot] : -1;
    }

    private static double Along(int stage, Func<(double Stage, double Level, double Weapon), double> value)
    {
        var after = Array.FindIndex(Reference, row => row.Stage >= stage);
        if (after <= 0)
            return value(Reference[after < 0 ? ^1 : 0]);
        var (before, next) = (Reference[after - 1], Reference[after]);
        return value(before) + (value(next) - value(before)) * (stage - before.Stage) / (next.Stage - before.Stage);
    }

    private static int Row(double value, int rows) => Math.Clamp((int)value, 0, Math.Max(rows - 1, 0));

    private static int Flag(ComputerGuild guild) => guild.Seed % 8;

    private static int Mark(ComputerGuild guild) => guild.Seed / 8 % 8;
}
