using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>The hero at a glance: name and level, play time, look and the plain stat sheet.</summary>
[OpensAs(MainBattleCanvas.Popup.CharInfoPopup)]
internal sealed class CharInfoPopup : PopupScreen
{
    /// <summary>The rows of the popup's stat sheet: the page's, without the gold gain.</summary>
    public enum StatType { Strength, Hp, AttackSpd, MoveSpd, CriticalRate, CriticalDamage, AddDamage, IncreaseDamage, NumOf }

    private readonly Label playerName;

    /// <summary>No server is chosen yet; the line keeps its place for when one is.</summary>
    private readonly Label playerServer;
    private readonly Label playerPlayTime;
    private readonly EntityUIUnit playerEntityUnit;
    private readonly StatSheet sheet;

    public CharInfoPopup() : base(nameof(CharInfoPopup)) => this.With(Kit.Popup(
        Word.Info,
        Close,
        Kit.Row(
            new Node("Preview").Sized(340, 360).With(
                new Image("Platform", Kit.Art("Platform")).Sized(320, 80).At(Anchor.Bottom, 0, 10),
                playerEntityUnit = new EntityUIUnit().At(Anchor.Bottom, 0, 20)),
            Kit.Column(
                playerName = Kit.Text(size: 56).Named("Name").Aligned(Anchor.Left).Verbatim(),
                playerServer = Kit.Text(size: 40).Named("Server").Tinted(Palette.Muted).Aligned(Anchor.Left).Verbatim(),
                playerPlayTime = Kit.Text(size: 40).Named("PlayTime").Aligned(Anchor.Left)).Spaced(16).Growing()).Rigid(360).Spaced(20),
        sheet = new StatSheet(isPage: false).Tall(1100)));

    public override void OpenPopup() => sheet.ScrollToStart();

    public override void UpdateUI()
    {
        UpdateCharInfo();
        UpdateStatInfo();
        UpdateCharUnit();
    }

    public void UpdateCharInfo()
    {
        playerName.Text = $"{NanooManager.instance.nanooUserNickname} (Lv.{DataManager.localData.charLevel + 1})";
        playerServer.Text = WordDis.ServerNotChosen.Text();
        playerPlayTime.Text = $"{WordDis.PlayTime.Text()} : {CharInfoUI.PlayTimeText(Manager.GetUserData(UserData.PlayTime))}";
    }

    public void UpdateStatInfo() => sheet.UpdateStatInfo();

    /// <summary>A special costume shows its first look here, whatever its level.</summary>
    public void UpdateCharUnit()
    {
        var save = DataManager.localData;
        playerEntityUnit.ChangeSkin(((CharacterUnit.CharCostumeName)save.charSkin).ToString());
        GunnerUnit.ShowWeapon(playerEntityUnit.skeletonGraphic, CsvReader.weaponEnhanceInfo[save.canonLevel].Look);
        GunnerUnit.ShowCape(playerEntityUnit.skeletonGraphic, CsvReader.capeEnhanceInfo[save.capeLevel].Look);
    }
}
