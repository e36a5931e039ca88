/*
 * Names the titles by their place in the title table: UpdateTitleMission casts a row number to
 * TitleType, so row 0 is Title01, and reordering the names would give rows another's picture and
 * word.
 */
namespace Moravoke.Game.Ranking;

internal partial class TitlePopup
{
    public enum TitleType
    {
        Title01, Title02, Title03, Title04, Title05, Title06, Title07, Title08, Title09, Title10, Title11, Title12,
        Title13, Title14, Title15, Title16, Title17, Title18, Title19, Title20, Title21, Title22, Title23, Title24,
        Title25, Title26, Title27, Title28, Title29, Title30, Title31, Title32, Title33, Title34, Title35, Title36,
        Title37, Title38, Title39, Title40, Title41, Title42, Title43, Title44, Title45, Title46, Title47, Title48,
        Title49, Title50, Title51, Title52, Title53, Title54, Title55, Title56, Title57, Title58, Title59, Title60,
    }
}
