/*
 * Edits one text of the guild's settings through a shared base class, with one subclass for the
 * notice and one for the introduction. A subclass supplies the wording and two operations: Read
 * picks its text, and With gives the settings with that text replaced. OpenPopup fills the field
 * from the held record, and Confirm sends the change and, once it is accepted, stores it, redraws
 * the open guild screens and closes the popup.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

/// <summary>
/// The master's editor of one of the guild's texts. The backend gets a copy of the guild's settings; the held record changes only once
/// it has agreed, so that a failure leaves it as it was and a second try sends again.
/// </summary>
internal abstract class GuildTextEditPopup : PopupScreen
{
    public const int MaxTextLength = 80;

    private readonly TextField input;
    private readonly (WordDis Same, WordDis Error, WordDis Success) notices;

    protected GuildTextEditPopup(string name, WordDis title, WordDis placeholder, (WordDis Same, WordDis Error, WordDis Success) notices)
        : base(name)
    {
        this.notices = notices;
        this.With(Kit.Popup(
            title,
            Close,
            input = Kit.Field(placeholder, MaxTextLength).Named("Input").Sized(1000, 160),
            Kit.Row(
                Kit.Button(Word.Cancel, Tone.Cream, Close).Named("Cancel").Sized(340, 150),
                Kit.Button(Word.Confirm, Tone.Green, Confirm).Named("Confirm").Sized(340, 150))));
    }

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    /// <summary>
    /// Filled again at each opening, so text typed earlier but not confirmed is dropped.
    /// </summary>
    public override void OpenPopup() => input.Text = Read(Guilds.personalGuildData.guildData.guildCustomData);

    /// <summary>
    /// Also decides in Confirm whether anything changed, so it must return the very text that With
    /// replaces.
    /// </summary>
    protected abstract string Read(GuildManager.GuildCustomData data);

    /// <summary>
    /// Must return a new object and leave the given one alone: Confirm calls it before the backend
    /// has answered, and a change in place would show a text not yet accepted.
    /// </summary>
    protected abstract GuildManager.GuildCustomData With(GuildManager.GuildCustomData data, string text);

    private void Confirm()
    {
        // Kept for the callback, so the accepted settings go to the guild they were copied from,
        // even if the manager holds another by then.
        var guild = Guilds.personalGuildData.guildData;
        var text = input.Text;
        // An unchanged text costs no call and gives no notice.
        if (text == Read(guild.guildCustomData))
        {
            Close();
            return;
        }

        var changed = With(guild.guildCustomData, text);
        // The edit call takes name, join setting and settings together, so the first two are
        // passed back as they stand.
        Guilds.EditGuild(guild.guildName, guild.guildAutoJoin, GuildManager.ParseGuildDataToString(changed),
            LoadPopup.Until(Node.Name, result =>
            {
                // The popup stays open with the typed text, ready for another Confirm.
                if (result != NanooManager.ProgressComplete)
                {
                    GlobalNotice.SetGlobalNotice(notices.Error.Text());
                    return;
                }

                // Stored before the screens redraw, so that they can draw the new text.
                guild.guildCustomData = changed;
                GlobalNotice.SetGlobalNotice(notices.Success.Text());
                mainBattleCanvas?.FindOpenPopup<PersonalGuildInfoPopup>()?.UpdateUI();
                mainBattleCanvas?.FindOpenPopup<GuildEditPopup>()?.UpdateUI();
                mainBattleCanvas?.FindOpenPage<GuildUI>()?.UpdateUI();
                // Two popups share this code, so the one to close is taken from its own Id.
                mainBattleCanvas?.ClosePopup((Popup)Id!);
            }));
    }
}

[OpensAs(Popup.GuildNotificationEditPopup)]
internal sealed class GuildNotificationEditPopup() : GuildTextEditPopup(
    nameof(GuildNotificationEditPopup), WordDis.EditGuildNotification, WordDis.PleaseInputGuildNotification,
    (WordDis.EditGuildNotification, WordDis.EditGuildNotificationError, WordDis.EditGuildNotificationSuccess))
{
    protected override string Read(GuildManager.GuildCustomData data) => data.guildNotification;

    /// <summary>
    /// The copy keeps the other settings, such as the flag, the mark and the introduction.
    /// </summary>
    protected override GuildManager.GuildCustomData With(GuildManager.GuildCustomData data, string text) =>
        data with { guildNotification = text };
}

[OpensAs(Popup.GuildIntroduceEditPopup)]
internal sealed class GuildIntroduceEditPopup() : GuildTextEditPopup(
    nameof(GuildIntroduceEditPopup), WordDis.EditGuildIntroduce, WordDis.PleaseInputGuildIntroduce,
    (WordDis.EditGuildIntroduce, WordDis.EditGuildIntroduceError, WordDis.EditGuildIntroduceSuccess))
{
    protected override string Read(GuildManager.GuildCustomData data) => data.guildIntroduce;

    protected override GuildManager.GuildCustomData With(GuildManager.GuildCustomData data, string text) =>
        data with { guildIntroduce = text };
}
