/*
 * Turns the points of a collection into a level, and the level into a name, a description and a
 * battle effect. Three static instances hold what differs between allies, bullets and stars as
 * delegates, and the shared members call them. Nothing is cached: Level counts the points afresh
 * and passes them to LevelAt, and Rows fetches the table on each read.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using Creature = Moravoke.Game.Combat.Synergy_Entity.SynergyEntityName;

namespace Moravoke.Game.Team;

/// <summary>What the points of a whole collection earn. A level is a row of its table, or -1 while none is reached.</summary>
/// <param name="Tab">The team page's tab of the collection.</param>
/// <param name="PointsNotice">How the collection's points are earned.</param>
internal sealed record Synergy(
    TeamBuildingUI.RectType Tab, Popup ListPopup, Popup UnlockPopup, Phrase Title, WordDis PointsNotice,
    Func<IReadOnlyList<SynergyRow>> Table, Func<float> CountPoints, Func<float, int> LevelAt)
{
    /// <summary>
    /// The one collection that can show level -1: Naming and Describing answer it with the egg's
    /// texts before the level is cast to a Creature. The table sits behind a lambda, so building
    /// this field does not read it.
    /// </summary>
    public static readonly Synergy Dragon = new(
        TeamBuildingUI.RectType.Companion, Popup.SynergyPopup, Popup.SynergyUnlockPopup, Word.SynergyDragon, WordDis.SynergyPointNotice,
        () => CsvReader.synergyInfo, GameTools.GetAllCompanionCost, GameTools.GetSynergyIndex)
    {
        EffectTitle = WordDis.SummonEffect,
        FirstShown = (int)Creature.Level00,
        Naming = level => level < 0 ? WordName.SynergyEgg.Text() : WordManager.GetWordName($"Synergy{((Creature)level).ToString()}"),
        Describing = level => level < 0
            ? WordDis.SynergyEggInfo.Text()
            : Lines(WordManager.GetSynergyNormalInfo((Creature)level), WordManager.GetSynergySkillInfo((Creature)level, 0)),
        Checking = () =>
        {
            // PresetLoadPopup.Load makes these two calls in the same order after it has rebuilt
            // the hero.
            GameTools.CheckSynergy();
            GameTools.CheckDirectSynergy();
        },
    };

    /// <summary>
    /// Describing indexes the table directly, so a level must be an existing row, from 0 up.
    /// FirstShown keeps its default of 0, which fits that.
    /// </summary>
    public static readonly Synergy Bullet = new(
        TeamBuildingUI.RectType.Bullet, Popup.BulletSynergyPopup, Popup.BulletUnlockPopup, WordDis.BulletSynergy,
        WordDis.BulletSynergyPointNotice, () => CsvReader.synergyBulletInfo, GameTools.GetAllBulletCost, GameTools.GetSynergyBulletIndex)
    {
        Describing = level => Lines(
            WordManager.GetBulletSynergyNormalInfo(CsvReader.synergyBulletInfo[level].Type),
            WordManager.GetBulletSynergyEffectInfo(CsvReader.synergyBulletInfo[level].Type)),
        Checking = GameTools.CheckDirectBulletSynergy,
    };

    /// <summary>
    /// Follows the same rule as bullets: only levels from 0 up can be described, and names come
    /// from the row's key because Naming is not set.
    /// </summary>
    public static readonly Synergy Star = new(
        TeamBuildingUI.RectType.Star, Popup.StarSynergyPopup, Popup.StarUnlockPopup, WordDis.StarSynergy, WordDis.StarSynergyPointNotice,
        () => CsvReader.synergyStarInfo, GameTools.GetAllStarCost, GameTools.GetSynergyStarIndex)
    {
        Describing = level => Lines(
            WordManager.GetStarSynergyNormalInfo(CsvReader.synergyStarInfo[level].Type),
            WordManager.GetStarSynergyEffectInfo(CsvReader.synergyStarInfo[level].Type)),
        Checking = GameTools.CheckDirectStarSynergy,
    };

    public IReadOnlyList<SynergyRow> Rows => Table();
    public float Points => CountPoints();
    /// <summary>
    /// Recounts the collection on each read, so keep the value in a local when it is needed more
    /// than once.
    /// </summary>
    public int Level => LevelAt(Points);
    public WordDis EffectTitle { get; private init; } = WordDis.OngoingEffect;

    /// <summary>The lowest level that has something to show.</summary>
    public int FirstShown { get; private init; }

    /// <summary>
    /// Null means that NameOf uses the key of the level's row.
    /// </summary>
    private Func<int, string>? Naming { get; init; }
    private Func<int, string> Describing { get; init; } = _ => "";

    /// <summary>Carries a newly reached level into the battle, and announces it once.</summary>
    private Action Checking { get; init; } = () => { };

    /// <summary>
    /// Either popup of a collection finds it. Single throws for a popup that belongs to none, and
    /// also if two collections shared one.
    /// </summary>
    public static Synergy Of(Popup popup) =>
        new[] { Dragon, Bullet, Star }.Single(synergy => popup == synergy.ListPopup || popup == synergy.UnlockPopup);

    /// <summary>
    /// The invariant culture keeps the decimal point: 2.5 prints as 2.5 in every language.
    /// </summary>
    public static string PointsLine(float points) => FormattableString.Invariant($"{WordDis.SynergyPoint.Text()} : {points}");

    public string NameOf(int level) => Naming is { } naming ? naming(level) : WordManager.GetWordName(Rows[level].key);

    public string Describe(int level) => Describing(level);

    /// <inheritdoc cref="Checking"/>
    public void Check() => Checking();

    /// <summary>
    /// An empty second text adds no line break, so "A" and "" give "A", while "A" and "B" give two
    /// lines.
    /// </summary>
    private static string Lines(string first, string second) => second.Length > 0 ? $"{first}\n{second}" : first;
}
