/*
 * Builds the statistics popup once: two tabs above a scrolling column of blank rows, whose labels
 * are kept in rows for UpdateUI to fill.
 */
namespace Moravoke.Game.GameMaster;

internal sealed partial class PlayerDataPopup
{
    private readonly TabBar tabs;
    private readonly List<(Label Title, Label Value)> rows = [];

    public PlayerDataPopup() : base(nameof(PlayerDataPopup))
    {
        // Both tabs share the rows, so the longer enum sets their number; UpdateUI hides those
        // left over.
        var lines = Math.Max(Enum.GetValues<NormalData>().Length, Enum.GetValues<ShopData>().Length);
        this.With(Kit.Popup(
            new Phrase(() => TestKeyText.Text(TestManager.TestKey.ShowPlayerInfo)),
            Close,
            tabs = Kit.Tabs(ChangeTab, Word.Record, Word.Shop).Tall(120),
            Kit.Scroll(Kit.Column(Enumerable.Range(0, lines).Select(Row)).Spaced(12).Padded(16)).Tall(1500)));
    }

    private RowLayout Row(int index)
    {
        Label title = Kit.Text(size: 40).Named("Title").Aligned(Anchor.Left).Growing();
        Label value = Kit.Text(size: 40).Named("Value").Aligned(Anchor.Right).Wide(300);
        // UpdateUI fills these by position, in this order.
        rows.Add((title, value));
        return Kit.ListRow(110, title, value).Named($"Row{index}");
    }
}
