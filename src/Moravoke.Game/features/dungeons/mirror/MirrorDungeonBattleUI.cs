namespace Moravoke.Game.Dungeons;

/// <summary>The mirror dungeon's HUD: the image bears the player's own name, over its health and the time left.</summary>
internal sealed class MirrorDungeonBattleUI : DungeonBattleUI
{
    public MirrorDungeonBattleUI() => bossNameText.Literal = true;

    private MirrorDungeonManager mirrorDungeonManager => field ??= Scenes.Require<MirrorDungeonManager>();

    /// <summary>Shown as it stands: a name is the player's own, and may hold anything.</summary>
    public override void UpdateBossName() => bossNameText.Text = NanooManager.instance.nanooUserNickname;

    public override void UpdateBossHpBar() => gauges.ShowHp(mirrorDungeonManager.mirrorDungeonEnemy, drainSeconds: 0);
}
