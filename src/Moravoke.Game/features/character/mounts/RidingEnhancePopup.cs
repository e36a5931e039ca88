/*
 * Keeps two levels apart: the one the mount really has, and selectLevel, the page on view.
 * OpenPopup starts the page at the real level, Browse moves it, and UpdateUI draws the look and
 * bonus of the page but the cost and buttons of the real mount. RidingEnhance buys a level, brings
 * the page back to the real one and opens RidingEnhanceCompletePopup.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

/// <summary>Pages through the last mount's transcendence levels, and buys the next.</summary>
[OpensAs(MainBattleCanvas.Popup.RidingEnhancePopup)]
internal sealed class RidingEnhancePopup : PopupScreen
{
    private readonly Showcase showcase;
    private readonly RidingUIUnit ridingUIUnit;
    private readonly StatRow effectValue;
    private readonly GradedSlot requirePicture;
    private readonly Gauge requireCount;
    private readonly RowLayout ridingRequireRect;
    private readonly KitButton enhanceButton;
    private readonly Label ridingReachMaxLevel;
    /// <summary>
    /// Row index into ridingTranscendenceInfo, from 0 to TopLevel; it is a view only, and paging
    /// changes nothing in the mount.
    /// </summary>
    private int selectLevel;

    public RidingEnhancePopup() : base(nameof(RidingEnhancePopup)) => this.With(Kit.Popup(
        Word.Transcendence,
        Close,
        showcase = new Showcase(ridingUIUnit = new RidingUIUnit().Mirrored().Scaled(1.6f).At(0, -270), Browse),
        Kit.Column(Kit.Heading(WordDis.EquipEffect), effectValue = Kit.StatRow()).Spaced(18),
        ridingRequireRect = Kit.Row(
            requirePicture = Kit.Slot(170),
            requireCount = Kit.Gauge().Tall(70).Growing(),
            enhanceButton = Kit.Button(Word.Transcendence, Tone.Gold, RidingEnhance).Named("Transcend")),
        ridingReachMaxLevel = Kit.Text(WordDis.MaxLevelComplete, 56).Tinted(Palette.Gain).Tall(170)));

    private static MountKind Mounts => ItemKind.Riding;
    /// <summary>
    /// Levels count from 0, so a table of 5 rows has 4 as its top level.
    /// </summary>
    private static int TopLevel => CsvReader.ridingTranscendenceInfo.Count - 1;

    public override void OpenPopup() => selectLevel = Mounts.Levels[Mounts.Last];

    public override void UpdateUI()
    {
        var bonus = CsvReader.ridingTranscendenceInfo[selectLevel].Bonus;
        ridingUIUnit.ChangeSkin(CharacterRidingUnit.Skin.Haetae, selectLevel);
        // The two flags tell whether a lower and a higher level are left to page to.
        showcase.Show($"LV.{selectLevel + 1}", selectLevel > 0, selectLevel < TopLevel);
        effectValue.Name.Text = WordManager.GetStatName(bonus.Stat);
        effectValue.Show(bonus.Amount());

        // From here on the page does not matter: copies, price and buttons follow the mount's own
        // state, whichever level is on view.
        requirePicture.Show(Mounts, Mounts.Last);
        requireCount.ShowCopies(Mounts, Mounts.Last);
        enhanceButton.LooksUnable = !Mounts.CanTranscend;
        ridingRequireRect.SetActive(!Mounts.IsFullyTranscended);
        ridingReachMaxLevel.SetActive(Mounts.IsFullyTranscended);
    }

    private void Browse(int step)
    {
        // Clamped because selectLevel indexes the table in UpdateUI: at a top level of 4, a step
        // of +1 gives 5 and falls back to 4.
        selectLevel = Math.Clamp(selectLevel + step, 0, TopLevel);
        UpdateUI();
    }

    private void RidingEnhance()
    {
        if (!Mounts.TryTranscend())
        {
            GlobalNotice.SetGlobalNotice(WordDis.TranscendenceNotEnough.Text());
            return;
        }

        // The player may have paged elsewhere before buying, so the page jumps to the level just
        // reached.
        selectLevel = Mounts.Levels[Mounts.Last];
        UpdateUI();
        TeamScreens.Redraw(Mounts);
        MainCanvas.OpenPopup<RidingEnhanceCompletePopup>();
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound5);
        TimeManager.SetSaveTime(0);
    }
}
