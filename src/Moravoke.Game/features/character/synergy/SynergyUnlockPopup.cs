/*
 * Announces a synergy level with its show first and its text panel after. OpenPopup hides the
 * panel, shows the level and hands Unveil two actions: one grows the panel, the other releases the
 * hold. The details button closes this popup and leads to the synergy's own list on the team page.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Character;

/// <summary>Greets a new level of a synergy. It holds every popup open until its show lets go.</summary>
[OpensAs(Popup.SynergyUnlockPopup)]
[OpensAs(Popup.BulletUnlockPopup)]
[OpensAs(Popup.StarUnlockPopup)]
internal sealed class SynergyUnlockPopup : HeldPopup
{
    public const float PanelSeconds = 0.5f;

    private readonly Synergy synergy;
    private readonly SynergyShow show;
    private readonly PopupFrame unlockRect;
    private readonly Label unlockNotice;

    public SynergyUnlockPopup(Popup id) : base(id.ToString())
    {
        synergy = Synergy.Of(id);
        this.With(
            Kit.Icon(Kit.Art("Rays"), 1700).Tinted(Palette.Gold).At(0, 420).Having(new RotateImage(18)),
            new Image("Platform", Kit.Art("Platform")).Sized(1100, 210).At(0, 90).Untouchable(),
            show = SynergyShow.For(synergy).Scaled(1.25f).At(0, 420).Untouchable(),
            unlockRect = Kit.Popup(
                synergy.Title,
                Close,
                unlockNotice = Kit.Paragraph(size: 60),
                Kit.Row(Kit.Button(WordDis.DetailInfo, Tone.Blue, OpenSynergyPopup).Named("Details"))).At(0, -480));
    }

    protected internal override bool ClosesOnOutsideTap => true;
    protected internal override float DimAlpha => 0.9f;

    public override void OpenPopup()
    {
        // A level below zero is greeted as level 0, for the name and the show alike.
        int level = Math.Max(synergy.Level, 0);
        base.OpenPopup();
        // The panel starts at nothing, so that it stays unseen until the show calls for it.
        unlockRect.Node.SetScale(0);
        unlockNotice.Text = WordDis.SynergySummonInfo.Text(WordManager.GetColorString(synergy.NameOf(level), Palette.Accent));
        show.Show(level, Rgba.White);
        show.Unveil(() => unlockRect.Node.TweenScale(1, PanelSeconds).SetEase(Ease.OutBack), LetGo);
    }

    private void OpenSynergyPopup()
    {
        // Held in a local before Close, so that the later steps need not ask the closing popup for
        // its canvas.
        var main = MainCanvas;
        Close();
        // The menu comes first, then its tab, then the list over it. The menu and the list are
        // opened only if they are not open already.
        if (main.menuOpenInfo != MenuPopup.Team) main.OpenMenuPopup(MenuPopup.Team);
        TeamScreens.Page.ChangeRect((int)synergy.Tab);
        if (!main.IsPopupOpen(synergy.ListPopup)) main.OpenPopup(synergy.ListPopup);
    }
}
