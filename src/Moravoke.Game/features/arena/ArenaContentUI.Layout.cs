/*
 * Builds the arena tab's node tree once, in the constructor, and keeps the nodes that change in
 * readonly fields. UpdateArenaMain and the switch updates later fill, tint, show or hide those
 * nodes from the save, so the layout itself holds no state of the game. Buttons and checkboxes are
 * wired here to the methods that open popups, flip the switches or enter the match.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Arena;

internal sealed partial class ArenaContentUI
{
    /// <summary>Enough for the two rewards of every win row and the revenge reward after them.</summary>
    private const int RewardSlots = 5;

    /// <summary>
    /// Hidden by UpdateArenaMain while the streak is zero.
    /// </summary>
    private readonly Label arenaWinStreak;
    /// <summary>
    /// The idle loop starts here, while the costume and weapon come from Dress at each
    /// UpdateArenaMain.
    /// </summary>
    private readonly EntityUIUnit myEntityUnit = new EntityUIUnit(name: "MyHero").Also(unit => unit.SetAnimation(EntityUIUnit.AnimationName.Idle1, loop: true));
    private readonly EntityUIUnit enemyEntityUnit = new EntityUIUnit(name: "EnemyHero").Also(unit => unit.SetAnimation(EntityUIUnit.AnimationName.Idle1, loop: true));
    private readonly Label myAttackPower;
    private readonly Label myNickname;
    private readonly Label enemyAttackPower;
    private readonly Label enemyNickname;
    private readonly Label enemyRevengeText;
    /// <summary>
    /// The stronger side's lead in percent: 150 against 100 reads 50% with the arrow up, 100
    /// against 150 reads 50% with the arrow down.
    /// </summary>
    private readonly Label powerBalanceText;
    private readonly Image powerBalanceArrowImage;
    private readonly ItemRect[] rewardItemRectList;
    /// <summary>
    /// Runs parallel to rewardItemRectList: mark i sits on slot i. With two win rewards and one
    /// revenge reward, ShowRewards lights mark 2 alone.
    /// </summary>
    private readonly Image[] rewardRevengeRectList;
    /// <summary>
    /// The callback ignores the box's own value and flips the save instead; ShowSwitch then sets
    /// the box without notifying, which keeps the callback from running again.
    /// </summary>
    private readonly Checkbox arenaAuto;
    private readonly Checkbox arenaMatchFix;
    /// <summary>
    /// Shares its place with arenaRequireFree; ShowEntryCost shows exactly one of the two, this one
    /// when no free entry is left.
    /// </summary>
    private readonly RowLayout arenaRequireTicket;
    private readonly Label arenaRequireTicketText;
    private readonly Node arenaRequireFree;
    private readonly Label arenaRequireFreeText;

    /// <summary>
    /// The node name is part of the path by which the tab's controls are tapped, as in
    /// "ArenaContentUI/Start", so renaming the class or the Start button breaks those taps.
    /// </summary>
    public ArenaContentUI() : base(nameof(ArenaContentUI))
    {
        // Filled into an array at once, because the slots are walked again for the marks and for
        // the row, and both must meet the same objects.
        rewardItemRectList = [.. Enumerable.Range(0, RewardSlots).Select(index => new ItemRect(170).Named($"Reward{index}"))];
        // Also hands back the mark after adding it to its slot, so this array holds the marks and
        // not the slots.
        rewardRevengeRectList = [.. rewardItemRectList.Select(slot => RevengeDeco().Also(deco => slot.With(deco)))];
        // The fields are assigned inside the arguments while the tree is put together. Offsets
        // from the top run downwards as negative numbers, and each row starts below the one
        // before: the field ends at 190 + 760 = 950, the reward title starts at 980, the rewards
        // end at 1050 + 170 = 1220 and the buttons start at 1250. The entry cost and Start are
        // placed from the bottom, Start ending at 50 + 180 = 230 under the cost at 250. Changing
        // one height means moving its neighbours.
        this.Fill().With(Kit.Board(Surface.Card).Named("Arena").AlongTop(1880, inset: 30, sides: 26).With(
            Kit.Board(Surface.Pill).Named("TitleRect").Sized(700, 120).At(Anchor.Top, 0, -40).With(
                Kit.Outlined(WordDis.WorldArena, 64).Named("Title").Fill(20, 0, 20, 0)),
            Kit.HelpButton(OpenArenaInfoPopup).Named("Rules").At(Anchor.TopRight, -40, -45),
            Kit.Board(Surface.NightWell).Named("Field").Sized(1300, 760).At(Anchor.Top, 0, -190).With(
                new Image("Ground", Assets.Sprite("Sprite/UI/Arena/Ground")).Sized(1300, 760),
                new MoneyRect(MoneyManager.Money.HonorCoin).At(Anchor.TopLeft, 30, -30),
                arenaWinStreak = Kit.Outlined(size: 54).Named("Streak").Tinted(Palette.Gold).Wide(900).At(Anchor.Top, 0, -30),
                myEntityUnit.Scaled(1.5f).Mirrored().At(Anchor.Bottom, -380, 250),
                enemyEntityUnit.Scaled(1.5f).At(Anchor.Bottom, 380, 250),
                new Image("Vs", Assets.Sprite("Sprite/UI/Arena/Versus")).Sized(240, 200).At(0, 110).With(
                    Kit.Outlined("VS", 56).Named("Text").Wide(120).At(0, 6)),
                Kit.Row(powerBalanceArrowImage = Kit.Icon(sprite: null, 64).Named("Arrow"),
                        powerBalanceText = Kit.Outlined(size: 48).Named("Balance").Fitted())
                    .Named("PowerBalance").Spaced(8).Wide(420).Tall(80).At(0, -30),
                Side("My", Anchor.BottomLeft, 30, out myNickname, out myAttackPower),
                Side("Enemy", Anchor.BottomRight, -30, out enemyNickname, out enemyAttackPower),
                enemyRevengeText = Kit.Outlined(Word.Revenge, 44).Named("Revenge").Tinted(Palette.Rose).Wide(380)
                    .CenteredOn(Anchor.BottomRight, -310, 200))
                .WithPresetButton(PresetPopup.PresetContent.ArenaDungeon, Anchor.TopRight, -30, -30),
            Kit.Text(WordDis.ArenaWinnerReward, 46).Named("RewardTitle").Wide(900).At(Anchor.Top, 0, -980),
            Kit.Row(rewardItemRectList).Named("Rewards").Spaced(20).Wide(1100).Tall(170).At(Anchor.Top, 0, -1050),
            Kit.Row(
                    Kit.Button(WordDis.MatchInfo, Tone.Blue, OnMatchInfo).Named("MatchInfo").Sized(420, 150),
                    Kit.IconButton("Money/HonorCoin", Tone.Blue, OpenShopPopup, Word.Shop).Named("Shop").Sized(420, 150))
                .Named("Buttons").Spaced(40).Wide(1000).Tall(150).At(Anchor.Top, 0, -1250),
            arenaAuto = Kit.Checkbox(WordDis.AutoStart, _ => ChangeAutoStart()).Named("Auto").Wide(560).At(Anchor.TopLeft, 60, -1440),
            arenaMatchFix = Kit.Checkbox(WordDis.ArenaMatchingFix, _ => OpenMatchFixPopup()).Named("MatchFix").Wide(560)
                .At(Anchor.TopRight, -60, -1440),
            arenaRequireTicket = Kit.Row(
                    Kit.Icon(ResourceManager.GetMoneyImage(MoneyManager.Money.ArenaDungeonTicket), 72).Named("Ticket"),
                    arenaRequireTicketText = Kit.Outlined(size: 48).Named("Count").Fitted())
                .Named("TicketCost").Spaced(10).Wide(600).Tall(80).At(Anchor.Bottom, 0, 250),
            arenaRequireFree = new Node("FreeCost").Sized(600, 80).At(Anchor.Bottom, 0, 250).With(
                arenaRequireFreeText = Kit.Outlined(size: 48).Named("Count").Tinted(Palette.Lime).Fill()),
            Kit.Button(Word.Enter, Tone.Green, MoveToContent).Named("Start").Sized(560, 180).At(Anchor.Bottom, 0, 50)
                .Pointed(GuideFinger.FingerType.ArenaStartButton)));
    }

    /// <summary>
    /// Starts hidden, since ShowRewards decides at each update which slots hold a revenge reward,
    /// and takes no touches.
    /// </summary>
    private static Image RevengeDeco() =>
        Kit.Icon("UI/Arena/Revenge", 96).Named("Revenge").CenteredOn(Anchor.TopLeft, 10, -10).Floating().Untouchable().Hidden();

    /// <summary>A fighter's name and power, at one corner of the field.</summary>
    private static Image Side(string side, Vector2 corner, float x, out Label name, out Label power) =>
        Kit.Board(Surface.Pill).Named($"{side}Side").Sized(560, 170).At(corner, x, 30).With(
            name = Kit.Outlined(size: 46).Named("Name").AlongTop(70, inset: 14, sides: 20),
            Kit.Row(Kit.Icon("Icon/Sword", 52).Named("PowerIcon"), power = Kit.Outlined(size: 46).Named("Power").Tinted(Palette.Gold).Fitted())
                .Named("PowerRow").Spaced(10).AlongBottom(70, inset: 14));

    /// <summary>
    /// Without a main battle canvas the press does nothing, as with the two methods below.
    /// </summary>
    private void OnMatchInfo() => MainBattleCanvas.mainBattleCanvas?.OpenPopup(MainBattleCanvas.Popup.MatchingInfoPopup);

    private void OpenShopPopup() => MainBattleCanvas.mainBattleCanvas?.OpenPopup(MainBattleCanvas.Popup.HonorShopPopup);

    private void OpenArenaInfoPopup() => MainBattleCanvas.mainBattleCanvas?.OpenPopup(MainBattleCanvas.Popup.ArenaInfoPopup);
}
