using Moravoke.Game.Missions;
using Moravoke.Game.Options;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Equipment;

/// <summary>The weapon or the cape: gear that is never summoned, and rises one paid level at a time.</summary>
internal readonly record struct EnhancedGear(EnhanceTarget Target)
{
    /// <summary>From 0; shown as one more.</summary>
    public int Level => IsWeapon ? DataManager.localData.canonLevel : DataManager.localData.capeLevel;

    public IReadOnlyList<GearEnhanceRow> Levels => IsWeapon ? CsvReader.weaponEnhanceInfo : CsvReader.capeEnhanceInfo;

    public GearEnhanceRow Row => Levels[Level];

    /// <summary>Null at the highest level.</summary>
    public GearEnhanceRow? NextRow => Level + 1 < Levels.Count ? Levels[Level + 1] : null;

    public bool CanEnhance => NextRow is not null && MoneyManager.instance.GetMoney(Row.Currency) >= Row.Price;

    public IReadOnlyList<GearOptionOpenRow> OptionOpenings => IsWeapon ? CsvReader.weaponOptionOpenInfo : CsvReader.capeOptionOpenInfo;

    public OptionOwner OptionOwner => IsWeapon ? OptionOwner.Weapon : OptionOwner.Cape;

    public Sprite? Picture => IsWeapon ? ResourceManager.GetCanonImage(Row.Look) : ResourceManager.GetCapeImage(Row.Look);

    /// <summary>Set while the guide asks for the other item, whose stones must not be spent on this one.</summary>
    public WordDis? GuideWarning => MissionManager.instance.GetCurrentGuideMissionType() switch
    {
        GuideMissionType.CanonEnhanceLevel when !IsWeapon => WordDis.CanonUpgradeWarning,
        GuideMissionType.CapeEnhanceLevel when IsWeapon => WordDis.CapeUpgradeWarning,
        _ => null,
    };

    public bool IsWeapon => Target == EnhanceTarget.Canon;

    public bool IsLineOpen(int line) => Level + 1 >= OptionOpenings[line].OpensAtLevel;

    /// <summary>Pays for one level. False when there is none left, or it is too dear.</summary>
    public bool TryEnhance()
    {
        if (!CanEnhance) return false;

        MoneyManager.instance.UseMoney(Row.Currency, Row.Price);
        if (IsWeapon) DataManager.localData.canonLevel++;
        else DataManager.localData.capeLevel++;

        MissionManager.instance.AddRepeatMissionData(RepeatMissionType.EquipmentEnhanceCount, 1);
        MissionManager.instance.CheckUpdateMissionUI();
        GameManager.instance?.character?.UpdateDataStat();
        TimeManager.SetSaveTime(15);
        return true;
    }
}
