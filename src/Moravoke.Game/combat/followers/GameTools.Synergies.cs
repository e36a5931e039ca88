/*
 * Turns the points of a collection into a synergy level and reacts when that level rises. The
 * level lookups share one search through their tables. CheckSynergy compares the level with the
 * hero's present creature and summons anew, while the CheckDirect methods compare it with a mark
 * in the local data. They raise that mark first and announce afterwards, so calling them
 * repeatedly at the same level stays silent.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Core;

// A synergy's level is a row of its table, or -1 while the collection earns none.
internal static partial class GameTools
{
    private const float SynergyNoticeSeconds = 1.5f;

    public static int GetSynergyIndex(float synergyPoint) => SynergyLevel(CsvReader.synergyInfo, synergyPoint);

    public static int GetSynergyStarIndex(float synergyPoint) => SynergyLevel(CsvReader.synergyStarInfo, synergyPoint);

    public static int GetSynergyBulletIndex(float synergyPoint) => SynergyLevel(CsvReader.synergyBulletInfo, synergyPoint);

    /// <summary>The second creature never comes with the first level.</summary>
    public static int GetSubSynergyIndex(float synergyPoint) =>
        GetSynergyIndex(synergyPoint) is >= 1 and int level ? (int)CsvReader.synergyInfo[level].SubSynergy : -1;

    /// <summary>Replaces the hero's synergy creature when the collection now earns a higher one.</summary>
    public static void CheckSynergy()
    {
        // Without a running game or a hero there is nothing to replace. An equal or lower level
        // also ends here, so a drop in points leaves the present creature alone.
        if (GameManager.instance?.character is not { } hero || hero.SynergyLevel >= GetSynergyIndex(GetAllCompanionCost()))
            return;

        hero.UpdateCharInfoFromData();
        hero.SummonSynergyEntity();
        hero.UpdateStat();
    }

    /// <summary>Announces a newly reached level, once.</summary>
    public static void CheckDirectSynergy()
    {
        int level = GetSynergyIndex(GetAllCompanionCost());
        // The enum starts at -1, so its names run one ahead of the level: level 2 is Level03 and
        // the word key becomes "SynergyLevel03".
        var creature = (Synergy_Entity.SynergyEntityName)level;
        if (RaiseMark(ref DataManager.localData.checkLastSynergy, level))
            Announce(WordDis.SummonSynergyCompanion, $"Synergy{creature}", main => main.SynergyUnlockDirect());
    }

    /// <inheritdoc cref="CheckDirectSynergy"/>
    public static void CheckDirectBulletSynergy()
    {
        int level = GetSynergyBulletIndex(GetAllBulletCost());
        if (RaiseMark(ref DataManager.localData.checkLastBulletSynergy, level))
            Announce(WordDis.SummonSynergyBullet, CsvReader.synergyBulletInfo[level].key, main => main.SynergyBulletUnlockDirect());
    }

    /// <inheritdoc cref="CheckDirectSynergy"/>
    public static void CheckDirectStarSynergy()
    {
        int level = GetSynergyStarIndex(GetAllStarCost());
        if (RaiseMark(ref DataManager.localData.checkLastStarSynergy, level))
            Announce(WordDis.SummonSynergyStar, CsvReader.synergyStarInfo[level].key, main => main.SynergyStarUnlockDirect());
    }

    /// <summary>The last row that the points reach; the rows need not be sorted.</summary>
    private static int SynergyLevel(IReadOnlyList<SynergyRow> levels, float points)
    {
        // Searches from the end, so with rows that need 10, 30 and 20 points, 25 points give level
        // 2 although row 1 is out of reach. With 5 points, or an empty table, the result is -1.
        int level = levels.Count - 1;
        while (level >= 0 && levels[level].RequiredPoints > points)
            level--;

        return level;
    }

    private static bool RaiseMark(ref int announced, int level)
    {
        if (announced >= level)
            return false;

        // Writes straight into the caller's field. The mark does not go down with the level, so
        // losing a level and regaining it is not announced again.
        announced = level;
        return true;
    }

    private static void Announce(WordDis sentence, string nameKey, Action<MainBattleCanvas> show)
    {
        GlobalNotice.SetGlobalNotice(sentence.Text(WordManager.GetWordName(nameKey)), SynergyNoticeSeconds);
        // The notice above needs no battle screen; the unlock display and the sound are left out
        // without one.
        if (MainBattleCanvas.mainBattleCanvas is not { } main)
            return;

        show(main);
        SoundManager.instance.PlaySfx(Sfx.Cast_Light6);
    }
}
