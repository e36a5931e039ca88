namespace Moravoke.Game.Dungeons;

/// <summary>The reroll dungeon's HUD: the boss's name and grade, and its bars, one colour for each grade in turn.</summary>
internal sealed class OptionDungeonBattleUI : PhasedDungeonBattleUI
{
    protected override PhasedDungeonManager Manager => field ??= Scenes.Require<OptionDungeonManager>();
}
