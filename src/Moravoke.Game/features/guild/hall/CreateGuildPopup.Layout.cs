/*
 * Builds the founding popup's controls once, in the constructor, and wires their events to the
 * class's handlers. The emblem board and the button beside it open the same choice of emblem, and
 * submitting the name field runs the same check as pressing the create button.
 */
namespace Moravoke.Game.Guilds;

internal sealed partial class CreateGuildPopup
{
    private readonly GuildEmblem selectEmblem = new GuildEmblem(220).Named("Emblem");
    private readonly TextField guildNameInputField;
    private readonly Checkbox[] joinTypes;
    private readonly PriceButton guildCreateButton;

    public CreateGuildPopup() : base(nameof(CreateGuildPopup))
    {
        // The position in this array is the join type itself: 0 admits by request, 1 at once, and
        // UpdateJoinType ticks the box whose index matches.
        joinTypes =
        [
            Kit.Checkbox(WordDis.AbleRequestJoin, _ => SelectJoinType(0)).Named("Request").Wide(460),
            Kit.Checkbox(WordDis.AbleAutoJoin, _ => SelectJoinType(1)).Named("Auto").Wide(460),
        ];
        this.With(Kit.Popup(
            WordDis.CreateGuild,
            Close,
            Kit.Row(
                Kit.Pressable("EmblemButton", OpenSelectEmblemPopup).Sized(300).With(
                    Kit.Board(Surface.NightWell).Named("Back").Fill(), selectEmblem),
                Kit.Column(
                        Kit.Heading(WordDis.GuildEmblem),
                        Kit.Button(WordDis.SelectEmblem, Tone.Blue, OpenSelectEmblemPopup).Named("SelectEmblem").Sized(480, 130))
                    .Named("EmblemSide").Wide(600)).Named("EmblemRow"),
            guildNameInputField = Kit.Field(WordDis.PleaseInputGuildName, GuildManager.MaxGuildNameLength).Named("Name")
                .Also(field => field.Submitted += _ => CheckCreateGuild()),
            Kit.Row(joinTypes).Named("JoinType"),
            Kit.Row(guildCreateButton = Kit.PriceButton(WordDis.CreateGuild, CheckCreateGuild).Named("Create").Sized(560, 170))));
    }

    /// <summary>
    /// The price is shown as affordable whatever the purse holds; Refuses tests the purse when the
    /// button is pressed.
    /// </summary>
    public override void InitUI() => guildCreateButton.ShowPrice(
        ResourceManager.GetMoneyImage(MoneyManager.Money.Jewel),
        WordManager.GetStringNumber(GuildManager.CreateGuildRequireValue),
        affordable: true);
}
