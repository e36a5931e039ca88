/*
 * Three arena popups, each building its whole layout in its constructor and handing Close to the
 * popup frame. The match fix popup is the one that acts on the game: its button checks the dark
 * coin balance, sets a flag in the local save and has the open menu page refresh its match fix
 * button. The other two show text, the rules from a numbered run of words and the shop guide from
 * a single one.
 */
using Moravoke.Game.Dungeons;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Arena;

/// <summary>Switches the match fix on, for as long as the dark coins last; none is spent until a loss is really turned.</summary>
[OpensAs(MainBattleCanvas.Popup.ArenaFixPopup)]
internal sealed class ArenaFixPopup : PopupScreen
{
    /// <summary>
    /// Fills the description and gates the button, so the text and the check stay in step.
    /// </summary>
    public const double MatchingFixRequire = 2;

    public ArenaFixPopup() : base(nameof(ArenaFixPopup)) => this.With(Kit.Popup(
        WordDis.ArenaMatchingFix,
        Close,
        Kit.Icon("UI/Arena/MatchFix", 260).Named("Picture"),
        Kit.Paragraph(new Phrase(() => WordDis.ArenaFixDescription.Text(WordManager.GetWordName(WordName.DarkCoin), MatchingFixRequire)))
            .Named("Info"),
        Kit.Row(new MoneyRect(MoneyManager.Money.DarkCoin)),
        Kit.Paragraph(WordDis.ArenaFixNotice01, 40).Named("Notice01").Tinted(Palette.Muted),
        Kit.Paragraph(WordDis.ArenaFixNotice02, 40).Named("Notice02").Tinted(Palette.Muted),
        Kit.Row(Kit.Button(WordDis.MatchingFix, Tone.Gold, SetMatchingFix).Named("Confirm").Sized(520, 160))));

    public void SetMatchingFix()
    {
        // Compares the balance without deducting: 2 coins pass, 1 is refused and the popup stays
        // open.
        if (MoneyManager.instance.GetMoney(MoneyManager.Money.DarkCoin) < MatchingFixRequire)
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughMoney.Text());
            return;
        }

        // The flag is set even when no menu page is open; the null checks then skip just the
        // button refresh.
        DataManager.localData.arenaFix = true;
        MainBattleCanvas.mainBattleCanvas?.FindOpenPage<ContentUI>()?.ArenaPanel.UpdateMatchFixButton();
        GlobalNotice.SetGlobalNotice(WordDis.ArenaFixEffect.Text());
        Close();
    }
}

/// <summary>The arena's rules, a line each.</summary>
[OpensAs(MainBattleCanvas.Popup.ArenaInfoPopup)]
internal sealed class ArenaInfoPopup : PopupScreen
{
    private const int RuleLines = 10;

    public ArenaInfoPopup() : base(nameof(ArenaInfoPopup)) => this.With(Kit.Popup(
        WordDis.ArenaInfo,
        Close,
        Kit.Scroll(Kit.Column(Enumerable.Range(1, RuleLines).Select(Line)).Named("Lines").Spaced(24)).Named("Rules").Tall(1300)));

    /// <summary>
    /// Two-digit padding turns 1 into ArenaInfo01 and 10 into ArenaInfo10. Enum.Parse throws on an
    /// unknown name, so a higher RuleLines needs matching WordDis members first.
    /// </summary>
    private static IElement Line(int number) =>
        Kit.Paragraph(Enum.Parse<WordDis>($"ArenaInfo{number:00}"), 42).Named($"Line{number:00}").Aligned(Anchor.Left).Wide(1040);
}

/// <summary>Tells a buyer at the arena's shop where honor coins come from.</summary>
[OpensAs(MainBattleCanvas.Popup.ArenaShopGuidePopup)]
internal sealed class ArenaShopGuidePopup : PopupScreen
{
    public ArenaShopGuidePopup() : base(nameof(ArenaShopGuidePopup)) => this.With(Kit.Popup(
        Word.Notification,
        Close,
        Kit.Icon("Money/HonorCoin", 200).Named("Picture"),
        Kit.Paragraph(WordDis.ArenaGuideDescription).Named("Description")));
}
