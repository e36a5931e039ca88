/*
 * Scripts the headless game into the team page's states and popups, one named shot for each. OnTab
 * plays a prepared save, opens the team page, turns to a kind's tab and runs further taps; Show
 * opens a popup directly. ItemPopups adds three shots for each levelled kind, with saves that
 * bring its popups into a chosen state. Taps find their targets by the names given to cards and
 * buttons, so renaming one of those breaks the shots that use it.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using Step = System.Action<Moravoke.Harness.HeadlessGame>;

namespace Moravoke.Dev;

internal sealed class TeamShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        .. ItemKind.All.Select(kind => OnTab($"team-{kind.Tab}", kind, Saves.MidGame, _ => { })),
        .. ItemKind.All.OfType<LevelledKind>().SelectMany(ItemPopups),
        OnTab("team-New", ItemKind.Skill, NewPlayer, _ => { }),
        OnTab("team-Late", ItemKind.Riding, Saves.LateGame, _ => { }),
        OnTab("team-GuidedAlly", ItemKind.Companion, LuckyFind, _ => { }),
        OnTab("team-Choice", ItemKind.Companion, Saves.LateGame, game => TapAll(game, "Companion/BearDoll", "CompanionInfo/Equip")),
        OnTab("popup-RidingInfoPopup", ItemKind.Riding, Saves.LateGame, game => TapAll(game, "Riding/Haetae")),
        OnTab("popup-RidingMerge", ItemKind.Riding, Saves.MidGame, game => TapAll(game, "Riding/Lizard", "RidingInfoPopup/Merge")),
        OnTab("popup-RidingEnhancePopup", ItemKind.Riding, Saves.LateGame, game => TapAll(game, "Riding/Haetae", "Transcend")),
        OnTab("team-Egg", ItemKind.Skill, NewPlayer, _ => mainBattleCanvas!.OpenPopup(Popup.SynergyPopup)),
        OnTab("team-LastDragon", ItemKind.Companion, Saves.LateGame, game => game.Tap("Companion/Dragon")),
        OnTab("team-NotOwned", ItemKind.Skill, NewPlayer, game => game.Tap("Skill/BearSkill")),
        Show(Popup.SynergyUnlockPopup, 2),
        Show(Popup.BulletUnlockPopup, 1.9),
        Show(Popup.StarUnlockPopup, 1.2),
    ];

    private static IEnumerable<Shot> ItemPopups(LevelledKind kind)
    {
        // Taps the last owned item in grade order. It is looked up when the step runs, so it
        // follows the save that the shot has played.
        void OpenBest(HeadlessGame game) => game.Tap($"{kind.Tab}/{kind.Rows[kind.ItemsByGrade.Last(kind.Owns)].key}");

        void Mastered(DataManager.Data save)
        {
            Saves.LateGame(save);
            // Levels are stored from zero, so the cap is stored as one less: a cap of 100 is 99
            // here.
            foreach (int item in kind.Items) kind.Levels[item] = kind.Rows[item].LevelCap - 1;
            Saves.AnnounceSynergies(save);
        }

        // The busiest level-up: the next level opens an option.
        void BeforeAnOption(DataManager.Data save)
        {
            Saves.MidGame(save);
            // Looked up after MidGame has filled the save, since what is owned depends on it.
            int best = kind.ItemsByGrade.Last(kind.Owns);
            // Stored level 4 is shown as 5, so the first option above 5 is taken. If that is at
            // 10, the stored level becomes 8, shown as 9, and one level-up reaches it. Asking for
            // a level above 1 keeps the result from going below 0; with no such option the level
            // stays as it was.
            if (kind.OptionsOf(best).FirstOrDefault(option => option.Level > kind.Levels[best] + 1) is { Level: > 1 } next)
                kind.Levels[best] = next.Level - 2;
        }

        yield return OnTab($"popup-{kind.InfoPopup}", kind, Saves.MidGame, OpenBest);
        // OpenBest must come first, because the button tapped next belongs to the popup that it
        // opens.
        yield return OnTab($"popup-{kind.MergePopup}", kind, BeforeAnOption, OpenBest, game => game.Tap($"{kind.InfoPopup}/Enhance"));
        yield return OnTab($"popup-{kind.ChangePopup}", kind, Mastered, OpenBest, game => game.Tap($"{kind.InfoPopup}/Exchange"));
    }

    private static void NewPlayer(DataManager.Data save)
    {
        Saves.NoTutorials(save);
        // A count of 0 still means owned, so this player has two skills set here: item 0 with 3
        // copies and item 2 with none.
        save.guideMissionLevel = 5;
        (save.skillCount[0], save.skillCount[2]) = (3, 0);
    }

    /// <summary>A new player's first ally in its slot, and a lucky find at the far end of the list, where the guide's finger goes.</summary>
    private static void LuckyFind(DataManager.Data save)
    {
        Saves.NoTutorials(save);
        // The guide mission is found by its type, so the shot follows that mission if its row
        // moves in the table.
        save.guideMissionLevel = CsvReader.guideMissionInfo.Row(MissionManager.GuideMissionType.EquippedCompanionCount).RowIndex;
        save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
        var (first, best) = (ItemKind.Companion.ItemsByGrade.First(), ItemKind.Companion.ItemsByGrade.Last());
        // A count of -1 marks an item as not owned, which leaves just the first and the last in
        // grade order.
        foreach (int item in ItemKind.Companion.Items) save.companionCount[item] = item == first || item == best ? 1 : -1;
        // The other slots are emptied with -1 rather than dropped, so the list keeps its length.
        save.useCompanionIndex = [first, .. save.useCompanionIndex.Skip(1).Select(_ => -1)];
        Saves.AnnounceSynergies(save);
    }

    /// <summary>
    /// Taps in the order given, as a later target may appear only after an earlier tap.
    /// </summary>
    private static void TapAll(HeadlessGame game, params string[] targets) => Array.ForEach(targets, game.Tap);

    private static Shot OnTab(string name, ItemKind kind, Action<DataManager.Data> save, params Step[] steps) => new(name, game =>
    {
        // The save is played before the page opens, so the page draws from it. The tab is tapped
        // even for skills, and by number, from zero: mounts are Tab2.
        game.Play(save);
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Team);
        game.Tap($"TeamBuildingUI/Tab{(int)kind.Tab}");
        foreach (var step in steps) step(game);
        game.Wait(0.6);
    });

    /// <summary>
    /// Opens the popup over a mid-game save without the team page. The wait is set for each popup,
    /// and decides which moment of it the shot shows.
    /// </summary>
    private static Shot Show(Popup popup, double seconds) => new($"popup-{popup}", game =>
    {
        game.Play(Saves.MidGame);
        mainBattleCanvas!.OpenPopup(popup);
        game.Wait(seconds);
    });
}
