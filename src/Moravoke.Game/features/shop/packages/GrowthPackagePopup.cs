using Moravoke.Game.Screens;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Shop;

/// <summary>
/// The ladder of growth packages, each opened by a stage: every package stays listed, the locked ones under their lock, and the list
/// opens at the first one still on sale.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.GrowthPackagePopup)]
internal sealed class GrowthPackagePopup : PackagePopup
{
    private const float Spacing = 18;

    private readonly ScrollView shopBoardRect;
    private readonly List<ShopBoard> shopBoardList = [];

    public GrowthPackagePopup() : base(nameof(GrowthPackagePopup))
    {
        var count = CsvReader.growthPackageInfo.Count;
        Lay(
            WordDis.GrowthPackage,
            shopBoardRect = Kit.Scroll(Kit.Column(Enumerable.Range(0, count).Select(index =>
            {
                var entry = Kit.Column().Named($"Entry{index}");
                var board = new ShopBoard(Tools.ChangeEnum<ShopItem>($"GrowthPackage{index + 1:00}"), entry.Node);
                shopBoardList.Add(board);
                return entry.With(board.Named("Board"));
            })).Named("Packages").Spaced(Spacing)).Named("List").Tall(1500));
    }

    public override void InitUI()
    {
        foreach (var board in shopBoardList)
        {
            var stage = GetShopRow(board.item).LockValue;
            var difficulty = GameTools.GetStageToDifficulty(stage - 1);
            board.ShowLockCaption(WordDis.StageRequire.Text(WordManager.GetWordName(difficulty.ToString())));
        }
    }

    public override void OpenPopup()
    {
        UpdateUI();
        UpdateHeight();
        base.OpenPopup();
    }

    /// <summary>Locked packages stay listed, with their lock.</summary>
    protected override void Draw()
    {
        foreach (var board in shopBoardList)
        {
            board.SetBoard(ResourceManager.GetGrowthPackageBoard(board.item.ToString()));
            board.UpdateShopBoard();
            board.masterRect.SetActive(true);
        }
    }

    /// <summary>Moves the list to the first package still on sale, with the last three always filling the view.</summary>
    public void UpdateHeight()
    {
        if (shopBoardList.Count == 0) return;

        Frame.Node.RebuildLayout();
        var height = shopBoardList[^1].masterRect.Size.Y;
        var first = shopBoardList.FindIndex(board => !ShopManager.instance.GetItemLimit(board.item));
        var active = shopBoardList.Count(board => board.masterRect.Active);
        if (first > active - 3) first = active - 3;
        var offset = (height + Spacing) * first;
        if (shopBoardRect.Node.Size.Y < offset) shopBoardRect.Offset = offset;
    }
}
