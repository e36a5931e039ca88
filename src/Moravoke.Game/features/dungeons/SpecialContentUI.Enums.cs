/*
 * Numbers the special dungeons; these values index the save's special ticket list.
 */
namespace Moravoke.Game.Dungeons;

internal partial class SpecialContentUI
{
    public enum SpecialContent { SpecialDungeon, TrainDungeon, NumOf }
}
