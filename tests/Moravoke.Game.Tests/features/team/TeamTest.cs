/*
 * Shared ground for the team tests: a blank collection on a mid-game save, and helpers that turn
 * an item kind and index into tap targets. A test usually calls PlayOn to start the game with its
 * own changes on the right tab, then TapCard or Equip, which need that tab to be open.
 */
namespace Moravoke.Game.Tests;

/// <summary>A player with every tab and slot open, and nothing collected.</summary>
public abstract class TeamTest : GameTest
{
    private protected static MainBattleCanvas Main => MainBattleCanvas.mainBattleCanvas!;
    private protected static MainCharacter Hero => GameManager.instance!.character!;
    private protected static HugeNumber Power => GameTools.GetAttackPower(Hero.entityInfo);

    private protected static void NothingCollected(DataManager.Data save)
    {
        Saves.MidGame(save);
        foreach (var kind in ItemKind.All)
        {
            // -1 means not owned, whereas 0 means owned without spare copies.
            foreach (int item in kind.Items) (kind.Counts[item], kind.Levels[item]) = (-1, 0);
        }

        foreach (var slots in new[] { save.useSkillIndex, save.useCompanionIndex, save.usingBulletIndex, save.usingStarIndex })
        {
            for (int slot = 0; slot < slots.Count; slot++) slots[slot] = -1;
        }

        save.useRidingIndex = -1;
    }

    private protected void PlayOn(ItemKind kind, Action<DataManager.Data> collect)
    {
        // Combined delegates run in order, so the collection is cleared first and the test's
        // changes survive.
        game.Play(NothingCollected + collect);
        OpenTab(kind);
    }

    private protected void OpenTab(ItemKind kind) => Tap("UnderBar/Team", $"TeamBuildingUI/Tab{(int)kind.Tab}");

    private protected void Tap(params string[] targets) => Array.ForEach(targets, game.Tap);

    private protected void TapCard(ItemKind kind, int item) => game.Tap($"{kind.Tab}/Collection/{kind.Rows[item].key}");

    private protected void Equip(ItemKind kind, int item)
    {
        TapCard(kind, item);
        game.Tap($"{kind.InfoPopup}/Equip");
    }
}
