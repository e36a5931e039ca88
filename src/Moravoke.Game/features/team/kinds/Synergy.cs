using Moravoke.Game.Character;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;
using Creature = Moravoke.Game.Combat.Synergy_Entity.SynergyEntityName;

namespace Moravoke.Game.Team;

/// <summary>What the points of a whole collection earn. A level is a row of its table, or -1 while none is reached.</summary>
public abstract class Synergy
{
    public static readonly Synergy Dragon = new DragonSynergy();
    public static readonly Synergy Bullet = new BulletSynergy();
    public static readonly Synergy Star = new StarSynergy();

    public abstract TeamBuildingUI.RectType Tab { get; }
    public abstract Popup ListPopup { get; }
    public abstract Popup UnlockPopup { get; }
    public abstract IReadOnlyList<SynergyRow> Rows { get; }
    public abstract float Points { get; }
    public abstract int Level { get; }
    public abstract Phrase Title { get; }
    public abstract WordDis PointsNotice { get; }
    public virtual WordDis EffectTitle => WordDis.OngoingEffect;

    /// <summary>The lowest level that has something to show.</summary>
    public virtual int FirstShown => 0;

    public static Synergy Of(Popup popup) =>
        new[] { Dragon, Bullet, Star }.Single(synergy => popup == synergy.ListPopup || popup == synergy.UnlockPopup);

    public static string PointsLine(float points) => FormattableString.Invariant($"{WordDis.SynergyPoint.Text()} : {points}");

    public virtual string NameOf(int level) => WordManager.GetWordName(Rows[level].key);

    public abstract string Describe(int level);

    /// <summary>Carries a newly reached level into the battle, and announces it once.</summary>
    public abstract void Check();

    private static string Lines(string first, string second) => second.Length > 0 ? $"{first}\n{second}" : first;

    private sealed class DragonSynergy : Synergy
    {
        public override TeamBuildingUI.RectType Tab => TeamBuildingUI.RectType.Companion;
        public override Popup ListPopup => Popup.SynergyPopup;
        public override Popup UnlockPopup => Popup.SynergyUnlockPopup;
        public override IReadOnlyList<SynergyRow> Rows => CsvReader.synergyInfo;
        public override float Points => GameTools.GetAllCompanionCost();
        public override int Level => GameTools.GetSynergyIndex(Points);
        public override Phrase Title => Word.SynergyDragon;
        public override WordDis PointsNotice => WordDis.SynergyPointNotice;
        public override WordDis EffectTitle => WordDis.SummonEffect;
        public override int FirstShown => (int)Creature.Level00;

        public override string NameOf(int level) =>
            level < 0 ? WordName.SynergyEgg.Text() : WordManager.GetWordName($"Synergy{((Creature)level).ToString()}");

        public override string Describe(int level) => level < 0
            ? WordDis.SynergyEggInfo.Text()
            : Lines(WordManager.GetSynergyNormalInfo((Creature)level), WordManager.GetSynergySkillInfo((Creature)level, 0));

        public override void Check()
        {
            GameTools.CheckSynergy();
            GameTools.CheckDirectSynergy();
        }
    }

    private sealed class BulletSynergy : Synergy
    {
        public override TeamBuildingUI.RectType Tab => TeamBuildingUI.RectType.Bullet;
        public override Popup ListPopup => Popup.BulletSynergyPopup;
        public override Popup UnlockPopup => Popup.BulletUnlockPopup;
        public override IReadOnlyList<BulletSynergyRow> Rows => CsvReader.synergyBulletInfo;
        public override float Points => GameTools.GetAllBulletCost();
        public override int Level => GameTools.GetSynergyBulletIndex(Points);
        public override Phrase Title => WordDis.BulletSynergy;
        public override WordDis PointsNotice => WordDis.BulletSynergyPointNotice;

        public override string Describe(int level) =>
            Lines(WordManager.GetBulletSynergyNormalInfo(Rows[level].Type), WordManager.GetBulletSynergyEffectInfo(Rows[level].Type));

        public override void Check() => GameTools.CheckDirectBulletSynergy();
    }

    private sealed class StarSynergy : Synergy
    {
        public override TeamBuildingUI.RectType Tab => TeamBuildingUI.RectType.Star;
        public override Popup ListPopup => Popup.StarSynergyPopup;
        public override Popup UnlockPopup => Popup.StarUnlockPopup;
        public override IReadOnlyList<StarSynergyRow> Rows => CsvReader.synergyStarInfo;
        public override float Points => GameTools.GetAllStarCost();
        public override int Level => GameTools.GetSynergyStarIndex(Points);
        public override Phrase Title => WordDis.StarSynergy;
        public override WordDis PointsNotice => WordDis.StarSynergyPointNotice;

        public override string Describe(int level) =>
            Lines(WordManager.GetStarSynergyNormalInfo(Rows[level].Type), WordManager.GetStarSynergyEffectInfo(Rows[level].Type));

        public override void Check() => GameTools.CheckDirectStarSynergy();
    }
}
