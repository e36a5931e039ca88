using Moravoke.Game.Summons;

namespace Moravoke.Game.Core;

internal static partial class SaveDefaults
{
    /// <summary>The kinds of summon up to the stars, each with its automatic switch and its daily free summon.</summary>
    internal const int SummonKinds = (int)SummonUI.Summon.Star + 1;
}
