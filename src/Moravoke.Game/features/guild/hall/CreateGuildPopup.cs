/*
 * Takes the player's choices for a new guild and carries them through the backend.
 * CheckCreateGuild tests the name and the purse and asks for a confirmation; CreateGuild then
 * tests again, checks that the name is free, creates the guild, takes the jewels, edits the
 * personal record and adds a guild score of zero. The emblem and join type live in public fields
 * that UpdateUI draws from, so whoever changes one has to refresh the matching controls. One
 * GuildCall holds the busy overlay across the chain, and each way out has to let go of it.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Backend.NanooManager;

namespace Moravoke.Game.Guilds;

/// <summary>Founds a guild: a name, an emblem and a join type, paid in jewels once the backend has made it.</summary>
[OpensAs(Popup.CreateGuild)]
internal sealed partial class CreateGuildPopup : PopupScreen
{
    public int selectFlagIndex;
    public int selectMarkIndex;
    public int selectJoinType;

    private static NanooManager Gateway => NanooManager.instance;

    public override void OpenPopup()
    {
        (selectFlagIndex, selectMarkIndex, selectJoinType) = (0, 0, 0);
        guildNameInputField.Text = "";
    }

    public override void UpdateUI()
    {
        UpdateEmblem();
        UpdateJoinType();
    }

    public void UpdateEmblem() => selectEmblem.Show(selectFlagIndex, selectMarkIndex);

    public void UpdateJoinType()
    {
        // Sets the ticks without raising the boxes' own events, which would lead back into
        // SelectJoinType. It also ticks the chosen box again when the player taps it a second
        // time.
        foreach (var (index, option) in joinTypes.Index()) option.SetWithoutNotify(index == selectJoinType);
    }

    public void SelectJoinType(int index)
    {
        selectJoinType = index;
        UpdateJoinType();
    }

    public void OpenSelectEmblemPopup() => mainBattleCanvas?.OpenPopup(Popup.SelectEmblemPopup);

    /// <summary>The first rule that the name or the purse breaks, or null.</summary>
    public static WordDis? Objection(string name, double jewels) => name switch
    {
        _ when jewels < GuildManager.CreateGuildRequireValue => WordDis.CreateGuildMoneyEnough,
        "" => WordDis.PleaseInputGuildName,
        _ when Tools.CheckSpecialChar(name) => WordDis.NotInputSpecialCharacter,
        { Length: > GuildManager.MaxGuildNameLength } => WordDis.GuildNameLengthWarning,
        { Length: < GuildManager.MinGuildNameLength } => WordDis.GuildNameMinLengthWarning,
        _ when WordManager.CheckBadLanguage(name.ToLowerInvariant()) => WordDis.BadLanguageWarning,
        _ => null,
    };

    public void CheckCreateGuild()
    {
        var name = guildNameInputField.Text;
        if (Refuses(name)) return;
        DefaultCanvas.instance.SetSelectPopup(Word.Notification.Text(), WordDis.GuildCreateCheck.Text(name), () => CreateGuild(name));
    }

    private static bool Refuses(string name)
    {
        // The purse comes first in Objection, so an empty name with too few jewels is refused for
        // the jewels. The two length notices take their limit as an argument; the others take
        // none.
        if (Objection(name, MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel)) is not { } objection) return false;
        GlobalNotice.Refuse(objection switch
        {
            WordDis.GuildNameLengthWarning => objection.Text(GuildManager.MaxGuildNameLength),
            WordDis.GuildNameMinLengthWarning => objection.Text(GuildManager.MinGuildNameLength),
            _ => objection.Text(),
        });
        return true;
    }

    /// <summary>Each step waits for the one before. The jewels go only once the guild exists.</summary>
    private void CreateGuild(string name)
    {
        // Tested again because the purse may have changed while the question stood open.
        if (Refuses(name)) return;

        var custom = new GuildManager.GuildCustomData { guildFlag = selectFlagIndex, guildMark = selectMarkIndex, guildSkill = [0, 0] };
        bool autoJoin = selectJoinType == 1;
        var guilds = Gateway.guildManager;
        var call = GuildCall.Hold(nameof(CreateGuildPopup));
        guilds.CheckGuildExists(name, (result, status) =>
        {
            // A failed lookup and a taken name end alike, with the duplicate notice, before
            // anything is created or paid.
            if (result != ProgressComplete || status != "NOT_EXISTS")
            {
                call.End(WordDis.GuildNameDuplicateError);
                return;
            }

            guilds.CreateGuild(name, autoJoin, GuildManager.ParseGuildDataToString(custom), call.Then(WordDis.GuildCreateFail, () =>
            {
                // From here on the guild exists and the jewels are spent even if a later step
                // fails, so later failures go through Fail, which also closes the popups, and not
                // through End alone.
                MoneyManager.instance.UseMoney(MoneyManager.Money.Jewel, GuildManager.CreateGuildRequireValue);
                GlobalNotice.SetGlobalNotice(WordDis.GuildCreateComplete.Text());
                TimeManager.SetSaveTime(0);
                DataManager.localData.guildContribution = 0;
                guilds.EditPersonalInfo(edited =>
                {
                    if (edited != ProgressComplete)
                    {
                        Fail(call, WordDis.GuildPersonalEditError);
                        return;
                    }

                    Gateway.leaderBoardManager.AddGuildScore(0, scored =>
                    {
                        if (scored != ProgressComplete)
                        {
                            Fail(call, WordDis.GuildInfoLoadError);
                            return;
                        }

                        // Release and not End, since the notice of completion was already given
                        // above.
                        call.Release();
                        mainBattleCanvas?.ClosePopup(Popup.GuildListPopup);
                        CloseBoth();
                        // The hall is refreshed before it opens the new guild's info; with no hall
                        // page open, neither happens.
                        mainBattleCanvas?.FindOpenPage<GuildUI>()?.Also(hall => hall.UpdateUI()).OpenPersonalGuildInfo();
                    });
                });
            }));
        });
    }

    /// <summary>The guild exists by now, so the popups that founded it close.</summary>
    private static void Fail(GuildCall call, WordDis notice)
    {
        call.End(notice);
        CloseBoth();
    }

    private static void CloseBoth()
    {
        mainBattleCanvas?.ClosePopup(Popup.SelectEmblemPopup);
        mainBattleCanvas?.ClosePopup(Popup.CreateGuild);
    }
}
