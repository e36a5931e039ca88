/*
 * Lists scripted views of the preset screens, each made of a save setup and the taps that lead to
 * the view. FromBoard plays the save, opens the hub through the key dungeon, runs the extra steps
 * in order and waits. Tap paths are made of node names, so renaming a popup, row, slot or button
 * breaks the shots that go through it.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Dev;

internal sealed class PresetShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        FromBoard("popup-PresetPopup", Saves.MidGame),
        FromBoard("preset-own-team", OwnKeyTeam),
        FromBoard("preset-locked-rows", save =>
        {
            Saves.NoTutorials(save);
            save.guideMissionLevel = 84;
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            save.maxStage = save.nowStage = 90;
            // The entry that PresetSave writes too; Content here makes the hub open on the
            // dungeon's own line-up.
            save.contentPresetIndex[(int)PresetContent.KeyDungeon] = (int)PresetType.Content;
        }),
        FromBoard("popup-PresetLoadPopup", OwnKeyTeam, game => game.Tap("PresetPopup/Load"), game => game.Tap("PresetLoadPopup/Select")),
        FromBoard("popup-PresetCompanionPopup", OwnKeyTeam, game => game.Tap("PresetPopup/Companion/Slots/Slot0")),
        FromBoard("popup-PresetSkillPopup", Saves.MidGame, game => game.Tap("PresetPopup/Skill/Slots/Slot0")),
        FromBoard("popup-PresetBulletPopup", Saves.MidGame, game => game.Tap("PresetPopup/Bullet/Slots/Slot0")),
        FromBoard("popup-PresetStarPopup", OwnKeyTeam, game => game.Tap("PresetPopup/Star/Slots/Slot0")),
        FromBoard("preset-choosing", Saves.MidGame, game => game.Tap("PresetPopup/Companion/Slots/Slot0"), PickFirstOwned(PresetKind.Companion),
            game => game.Tap("PresetCompanionInfo/Equip")),
        FromBoard("popup-PresetCompanionInfo", Saves.MidGame, game => game.Tap("PresetPopup/Companion/Slots/Slot0"),
            PickFirstOwned(PresetKind.Companion)),
        FromBoard("popup-PresetSkillInfo", Saves.MidGame, game => game.Tap("PresetPopup/Skill/Slots/Slot0"), PickFirstOwned(PresetKind.Skill)),
        FromBoard("popup-PresetBulletInfo", Saves.MidGame, game => game.Tap("PresetPopup/Bullet/Slots/Slot0"), PickFirstOwned(PresetKind.Bullet)),
        FromBoard("popup-PresetStarInfo", Saves.MidGame, game => game.Tap("PresetPopup/Star/Slots/Slot0"), PickFirstOwned(PresetKind.Star)),
    ];

    private static void OwnKeyTeam(DataManager.Data save)
    {
        // MidGame runs first so that the choice and line-up set below are not overwritten by it.
        Saves.MidGame(save);
        save.contentPresetIndex[(int)PresetContent.KeyDungeon] = (int)PresetType.Content;
        var own = save.presetUseCompanionIndex[(int)PresetContent.KeyDungeon];
        // Takes the last three owned items, last first: if 2, 5, 7 and 9 are owned in that order,
        // slots 0, 1 and 2 get 9, 7 and 5. With fewer than three owned, the remaining slots keep
        // what MidGame left.
        foreach (var (slot, item) in PresetKind.Companion.Kind.ItemsByGrade.Where(PresetKind.Companion.Kind.Owns).Reverse().Take(3).Index())
            own[slot] = item;
    }

    /// <summary>
    /// Despite the name, this taps the last owned item in ItemsByGrade. The lookup runs with the
    /// step, after the save is played, and Last throws if the kind has no owned item.
    /// </summary>
    private static Action<HeadlessGame> PickFirstOwned(PresetKind kind) =>
        game => game.Tap($"{kind.Editor}/{kind.Kind.Rows[kind.Kind.ItemsByGrade.Last(kind.Kind.Owns)].key}");

    /// <summary>Goes in as a player does, by the key dungeon's preset button.</summary>
    private static Shot FromBoard(string name, Action<DataManager.Data> save, params Action<HeadlessGame>[] steps) => new(name, game =>
    {
        game.Play(save);
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Dungeon);
        game.Tap("KeyDungeon/PresetButton");
        foreach (var step in steps) step(game);
        game.Wait(0.6);
    });
}
