/*
 * Adds the held title's bonus to the hero; a negative level means no title.
 */
namespace Moravoke.Game.Combat;

internal sealed partial class HeroGrowth
{
    private void AddTitle()
    {
        if (build.titleLevel >= 0)
            Add(titleInfo[build.titleLevel].Bonus);
    }
}
