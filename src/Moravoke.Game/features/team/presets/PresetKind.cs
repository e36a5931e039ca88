using Moravoke.Game.Screens;
using Moravoke.Game.Summons;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Team;

/// <summary>One of the four kinds that a preset holds, with its editor and the panel that the editor opens.</summary>
internal sealed record PresetKind(LevelledKind Kind, TeamSlots Slots, Popup Editor, Popup Info)
{
    public static readonly PresetKind Skill = new(ItemKind.Skill, TeamSlots.Skills, Popup.PresetSkillPopup, Popup.PresetSkillInfo);
    public static readonly PresetKind Companion =
        new(ItemKind.Companion, TeamSlots.Companions, Popup.PresetCompanionPopup, Popup.PresetCompanionInfo);
    public static readonly PresetKind Bullet = new(ItemKind.Bullet, TeamSlots.Bullets, Popup.PresetBulletPopup, Popup.PresetBulletInfo);
    public static readonly PresetKind Star = new(ItemKind.Star, TeamSlots.Stars, Popup.PresetStarPopup, Popup.PresetStarInfo);

    /// <summary>In the order of the hub's rows.</summary>
    public static readonly IReadOnlyList<PresetKind> All = [Skill, Companion, Bullet, Star];

    /// <summary>Bullets and stars wait for their tabs of the team page; skills and allies are open from the start.</summary>
    public LockContentManager.LockContent Lock => Kind is BulletKind or StarKind ? Kind.Guidance.Lock : LockContentManager.LockContent.None;

    public static PresetKind Of(Popup popup) => All.Single(kind => kind.Editor == popup || kind.Info == popup);

    /// <summary>A copy of one page of this kind.</summary>
    public List<int> PageOf(PresetType type, PresetContent content) => Slots.PageOf(type, content);

    /// <summary>The line under the item's name: an ally's synergy points and a skill's cooldown; nothing for the others.</summary>
    public string KeyFigure(int item) => Kind is CompanionKind or SkillKind ? Kind.KeyFigure(item) : "";

    /// <summary>Its name and its level, as the side panel heads it.</summary>
    public string Headline(int item) =>
        $"{Kind.NameOf(item)} {(Kind.IsMaxLevel(item) ? Kind.MaxLevelText : $"Lv.{Kind.Levels[item] + 1}")}";

    /// <summary>Whether the content's rows of this kind are still behind a padlock, and if so says what opens them.</summary>
    public bool Refuses()
    {
        if (Lock == LockContentManager.LockContent.None || !LockContentManager.CheckCustomLock(Lock)) return false;
        int opensAt = (int)LockContentManager.GetLockValue(Lock);
        GlobalNotice.SetGlobalNotice(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(opensAt - 1)));
        return true;
    }
}
