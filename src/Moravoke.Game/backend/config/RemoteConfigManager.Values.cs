/*
 * Gives the remote settings names and types, in two ways. Most properties look up their own name
 * in a group at each read, so they follow whatever group the class's Get methods stored last. The
 * others hold lists or text that those methods parse and assign once per reading. Since nameof
 * supplies the key, renaming such a property also changes which remote value it reads.
 */
namespace Moravoke.Game.Backend;

// The values. Dates and times of day are texts of the game clock; until its group has been read, a value is empty or false.
internal sealed partial class RemoteConfigManager
{
    /// <summary>
    /// Numbers 1 to 6 in two digits give the keys Notification01 to Notification06. A key that the
    /// group lacks yields an empty text, not an error, so the sequence has six items whatever the
    /// operator has filled in.
    /// </summary>
    private const int NoticeCount = 6;

    public string serverVersion => server[nameof(serverVersion)];
    /// <summary>
    /// MaintenanceNoticeAt parses this and maintenanceEnd at each call. If either is not a date
    /// there is no window, and the ends themselves lie outside it: from 10:00 to 12:00, a time of
    /// exactly 10:00 gets no notice.
    /// </summary>
    public string maintenanceStart => server[nameof(maintenanceStart)];
    public string maintenanceEnd => server[nameof(maintenanceEnd)];
    public string testVersion => server[nameof(testVersion)];
    /// <summary>
    /// Flag accepts what bool.TryParse does, so "true" and "True" are on, while "1", an empty text
    /// or a missing key is off.
    /// </summary>
    public bool testVersionToggle => server.Flag(nameof(testVersionToggle));
    public string testMaintenanceStart => server[nameof(testMaintenanceStart)];
    public string testMaintenanceEnd => server[nameof(testMaintenanceEnd)];
    /// <summary>
    /// Split at underscores by GetServerRemoteInfo, so "a_b" gives two entries. An empty value
    /// leaves the former list in place, since splitting it would give a list of one empty string.
    /// </summary>
    public IReadOnlyList<string> gameMasterUidList { get; private set; } = [];

    public bool eventLogToggle => server.Flag(nameof(eventLogToggle));
    public bool adAndroid => server.Flag(nameof(adAndroid));
    public bool updateArena => server.Flag(nameof(updateArena));
    public bool openMileagePack => server.Flag(nameof(openMileagePack));
    public bool rankingContentOpen => server.Flag(nameof(rankingContentOpen));
    public bool rankingPackageOpen => server.Flag(nameof(rankingPackageOpen));
    public string guildArenaOpenTime => server[nameof(guildArenaOpenTime)];
    public bool guildAltarOpen => server.Flag(nameof(guildAltarOpen));
    /// <summary>
    /// The second argument stands in when the key is missing, which includes the time before the
    /// group has been read. A key that is present with an empty text still gives the empty text.
    /// </summary>
    public string guildAltarLockStart => server[nameof(guildAltarLockStart), "00:00:00"];
    public string guildAltarLockEnd => server[nameof(guildAltarLockEnd), "12:00:00"];
    public bool worldBossOpen => server.Flag(nameof(worldBossOpen));
    public string worldBossLockStart => server[nameof(worldBossLockStart), "00:00:00"];
    public string worldBossLockEnd => server[nameof(worldBossLockEnd), "12:00:00"];

    // Web pages; empty when the operator has none.
    public string termsUrl => server[nameof(termsUrl)];
    public string policyUrl => server[nameof(policyUrl)];
    public string probabilityUrl => server[nameof(probabilityUrl)];
    public string storeUrl => server[nameof(storeUrl)];
    public string helpDeskUrl => server[nameof(helpDeskUrl)];
    public string communityUrl => server[nameof(communityUrl)];
    public string discordLinkEn => server[nameof(discordLinkEn)];
    public string discordLinkJp => server[nameof(discordLinkJp)];

    /// <summary>An e-mail address; empty when the operator has none.</summary>
    public string supportMail => server[nameof(supportMail)];

    // Each a NoticeInfo as JSON.
    public IEnumerable<string> serverNotification =>
        Enumerable.Range(1, NoticeCount).Select(number => notification[$"Notification{number:00}"]);
    /// <summary>
    /// Kept apart from the numbered notices because NoticePopup appends it for game masters only.
    /// </summary>
    public string testNotification => notification["TestNotification"];

    /// <summary>
    /// The end dates are handed out as unparsed text, so a caller has to allow for an empty one.
    /// They all change together when GetEventDataRemoteInfo replaces the group.
    /// </summary>
    public string chuseokEventEndDate => eventDates[nameof(chuseokEventEndDate)];
    public string chuseokPackageEndDate => eventDates[nameof(chuseokPackageEndDate)];
    public string winterEventEndDate => eventDates[nameof(winterEventEndDate)];
    public string winterPackageEndDate => eventDates[nameof(winterPackageEndDate)];
    public string christmasEventEndDate => eventDates[nameof(christmasEventEndDate)];
    public string christmasPackageEndDate => eventDates[nameof(christmasPackageEndDate)];
    public string christmasSnowStartDate => eventDates[nameof(christmasSnowStartDate)];
    public string christmasSnowEndDate => eventDates[nameof(christmasSnowEndDate)];
    public string newYearEventEndDate => eventDates[nameof(newYearEventEndDate)];
    public string newYearEndDate => eventDates[nameof(newYearEndDate)];
    public string newYearPackageEndDate => eventDates[nameof(newYearPackageEndDate)];
    public string familyDayEndDate => eventDates[nameof(familyDayEndDate)];
    public string familyDayPackageEndDate => eventDates[nameof(familyDayPackageEndDate)];
    public string updateLoginEndDate => eventDates[nameof(updateLoginEndDate)];
    public string springLoginEndDate => eventDates[nameof(springLoginEndDate)];
    /// <summary>
    /// A flag among the dates: it is read with their group, so it stays false until
    /// GetEventDataRemoteInfo has succeeded, even if the server group is there.
    /// </summary>
    public bool updatePackage01 => eventDates.Flag(nameof(updatePackage01));

    /// <summary>
    /// This and the seven values below share one group, which GetRankingContentTable replaces as a
    /// whole, so days and times change together.
    /// </summary>
    public string rewardResetStartDay => rankingContent[nameof(rewardResetStartDay)];
    public string rewardResetEndDay => rankingContent[nameof(rewardResetEndDay)];
    public string rewardResetStartTime => rankingContent[nameof(rewardResetStartTime)];
    public string rewardResetEndTime => rankingContent[nameof(rewardResetEndTime)];
    public string matchingStartDay => rankingContent[nameof(matchingStartDay)];
    public string matchingEndDay => rankingContent[nameof(matchingEndDay)];
    public string matchingStartTime => rankingContent[nameof(matchingStartTime)];
    public string matchingEndTime => rankingContent[nameof(matchingEndTime)];

    /// <summary>By language group: the server that new players join.</summary>
    public IReadOnlyList<int> serverIndexList { get; private set; } = [];
    /// <summary>
    /// Assigned in the same step as serverIndexList, for which the first number of each language's
    /// text is taken: "3_4" gives 3, and a missing or malformed text gives 0.
    /// </summary>
    public string serverEditDate { get; private set; } = "";

    // By language group, then by server: see OwnEntry.
    public IReadOnlyList<string[]> rankingTableCode { get; private set; } = [];
    /// <summary>
    /// Built by GetGuildTable from keys such as KoreanTable, split at underscores: "a_b_c" gives a
    /// player on server 1 the entry "b". The outer order is that of LanguageGroups, so reordering
    /// either side would hand players another group's tables.
    /// </summary>
    public IReadOnlyList<string[]> guildTableCode { get; private set; } = [];
    public IReadOnlyList<string[]> guildUserTableCode { get; private set; } = [];
    public IReadOnlyList<string[]> guildScoreTableCode { get; private set; } = [];
    /// <summary>
    /// The keys of the world boss lists end in BossTable, BossRankTable and SeasonStart, unlike the
    /// property names, so these properties can be renamed without touching the remote values.
    /// </summary>
    public IReadOnlyList<string[]> worldBossTableCode { get; private set; } = [];
    public IReadOnlyList<string[]> worldBossRankTableCode { get; private set; } = [];
    public IReadOnlyList<string[]> worldBossStartDate { get; private set; } = [];

    /// <summary>The boss of each of twelve monthly seasons.</summary>
    public IReadOnlyList<int> worldBossKey { get; private set; } = new int[12];
}
