namespace Moravoke.Game.Tests;

/// <summary>A player with every tab and slot open, and nothing collected.</summary>
public abstract class TeamTest : GameTest
{
    protected static MainBattleCanvas Main => MainBattleCanvas.mainBattleCanvas!;
    protected static MainCharacter Hero => GameManager.instance!.character!;
    protected static HugeNumber Power => GameTools.GetAttackPower(Hero.entityInfo);

    protected static void NothingCollected(DataManager.Data save)
    {
        Saves.MidGame(save);
        foreach (var kind in ItemKind.All)
        {
            foreach (int item in kind.Items) (kind.Counts[item], kind.Levels[item]) = (-1, 0);
        }

        foreach (var slots in new[] { save.useSkillIndex, save.useCompanionIndex, save.usingBulletIndex, save.usingStarIndex })
        {
            for (int slot = 0; slot < slots.Count; slot++) slots[slot] = -1;
        }

        save.useRidingIndex = -1;
    }

    protected void PlayOn(ItemKind kind, Action<DataManager.Data> collect)
    {
        game.Play(NothingCollected + collect);
        OpenTab(kind);
    }

    protected void OpenTab(ItemKind kind) => Tap("UnderBar/Team", $"TeamBuildingUI/Tab{(int)kind.Tab}");

    protected void Tap(params string[] targets) => Array.ForEach(targets, game.Tap);

    protected void TapCard(ItemKind kind, int item) => game.Tap($"{kind.Tab}/Collection/{kind.Rows[item].key}");

    protected void Equip(ItemKind kind, int item)
    {
        TapCard(kind, item);
        game.Tap($"{kind.InfoPopup}/Equip");
    }
}
