/*
 * Numbers the growth dungeons; these values index the save's growth ticket list.
 */
namespace Moravoke.Game.Dungeons;

internal partial class GrowthContentUI
{
    public enum GrowthContent { KeyDungeon, OptionDungeon, ArtifactDungeon, MirrorDungeon, NumOf }
}
