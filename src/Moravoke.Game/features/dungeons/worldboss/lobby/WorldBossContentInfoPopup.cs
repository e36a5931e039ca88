/*
 * Shows a titled popup with a fixed column of three help paragraphs; it holds no changing state,
 * and its only action is to close.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Dungeons;

/// <summary>How the world boss works, in three lines.</summary>
[OpensAs(MainBattleCanvas.Popup.WorldBossContentInfoPopup)]
internal sealed class WorldBossContentInfoPopup : PopupScreen
{
    /// <summary>
    /// The order here is the order on screen, and index 0 becomes the node "Text01".
    /// </summary>
    private static readonly WordDis[] Lines = [WordDis.WorldBossInfoText01, WordDis.WorldBossInfoText02, WordDis.WorldBossInfoText03];

    public WorldBossContentInfoPopup() : base(nameof(WorldBossContentInfoPopup)) => this.With(Kit.Popup(
        WordDis.WorldBossInfo,
        Close,
        Kit.Column(Lines.Select((line, index) => Kit.Paragraph(line, 46).Named($"Text{index + 1:00}").Aligned(Anchor.Left)))
            .Named("TextInfoRect").Spaced(36).Padded(new Insets(30, 20, 30, 20))));
}
