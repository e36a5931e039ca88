/*
 * Builds the paths of title boards, ranking boards and rank badges and looks them up with
 * GetSprite; callers must accept a null sprite.
 */
using Moravoke.Game.Ranking;

namespace Moravoke.Game.UI;

// The pictures of the titles.
internal static partial class ResourceManager
{
    public static Sprite? GetTitleBoardImage(TitlePopup.TitleType type) => GetSprite($"Sprite/UI/TitleBoard/{type.ToString()}");

    /// <summary>
    /// The name may hold a subfolder: "Podium/1" gives "Sprite/UI/Ranking/Podium/1".
    /// </summary>
    public static Sprite? GetRankingBoardImage(string board) => GetSprite($"Sprite/UI/Ranking/{board}");

    public static Sprite? GetRankingRankBoardImage(string board) => GetSprite($"Sprite/UI/Ranking/RankBoard/{board}");
}
