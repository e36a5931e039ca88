using Moravoke.Game.Team;

namespace Moravoke.Game.Core;

internal static partial class SaveDefaults
{
    /// <summary>One line-up for each content with a preset of its own.</summary>
    internal const int Presets = (int)PresetPopup.PresetContent.NumOf;
}
