/*
 * Lays out the bottom bar and keeps its buttons in step with the open page. A tap only passes the
 * button's page to the callback, which is the canvas's OpenMenuPopup. When the page has changed,
 * the canvas's MenuChanged event calls Mark, which tells each button. A refused tap therefore
 * leaves the bar as it was.
 */
using static Moravoke.Game.Screens.GuideFinger;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Screens.RedDot.CheckType;

namespace Moravoke.Game.Screens;

/// <summary>The bottom bar: a button for each of the five main pages.</summary>
internal sealed class UnderBar : Component
{
    private readonly BarButton[] buttons;

    public UnderBar(Action<MenuPopup> open) : base("UnderBar")
    {
        buttons =
        [
            new(MenuPopup.Enhance, open, FingerType.GrowthIcon,
                GrowthEnhanceAll, GrowthOptionAll, ArtifactEnhanceAll, ArtifactMergeAll, ArtifactSummon),
            new(MenuPopup.Team, open, FingerType.TeamIcon,
                SkillBatchMerge, CompanionBatchMerge, RidingBatchMerge, BulletBatchMerge, StarBatchMerge, EmptyUnlockSkillSlot,
                RidingTranscendence),
            new(MenuPopup.Dungeon, open, FingerType.DungeonIcon,
                KeyDungeon, OptionDungeon, ArtifactDungeon, DailyDungeon, ArenaDungeon, SpecialDungeon, TrainDungeon),
            new(MenuPopup.Summon, open, FingerType.SummonIcon,
                SkillTicketCount, CompanionTicketCount, RidingTicketCount, BulletTicketCount, StarTicketCount,
                SkillSummonTabAds, CompanionSummonTabAds, RidingSummonTabAds, BulletSummonTabAds, StarSummonTabAds),
            new(MenuPopup.Shop, open, FingerType.None, ShopShiningReward, ShopShiningPlusReward),
        ];
        this.AlongBottom(PageFrame.BarHeight).Having(new Solid { Color = Palette.DeepPlum })
            .Having(new RowLayout { Spacing = 8, Stretch = true, Padding = new(20, 28, 20, 16) })
            .With(new Solid("Edge").Tinted(Palette.Ink).AlongTop(9).Floating())
            .With(buttons).Spotlit(TutorialCanvas.MoveObject.UnderBarRect);
    }

    /// <summary>Turns the open page's button into the way out of it.</summary>
    public void Mark(MenuPopup open)
    {
        // Each button must hear of it, as the one that was open has to shrink back. Going from
        // Enhance to Team marks None first, then Team, since the canvas closes the old page before
        // it shows the new one.
        foreach (var button in buttons) button.Mark(open);
    }

    private sealed class BarButton : KitButton
    {
        /// <summary>
        /// The open button's weight in the row against 1 for the others: 1.4 + 4 = 5.4 in all once
        /// the tweens end.
        /// </summary>
        private const float OpenWidth = 1.4f;
        private const float OpenLift = 50;

        private readonly MenuPopup menu;
        private readonly Image icon;
        /// <summary>
        /// Holds the red dots and the guide's finger, so that one switch hides both.
        /// </summary>
        private readonly Node hints;
        private readonly GuideFinger wayBack;
        private readonly LockObject cover;
        /// <summary>
        /// Kept from the last Mark, because UpdateMenuIcon also runs at the start and as the
        /// cover's unlockAction, where no page is passed.
        /// </summary>
        private bool isOpen;

        /// <summary>
        /// The page's name is also a key: Enhance needs a WordName called EnhanceMenu, or
        /// Enum.Parse throws, and it picks the icon too.
        /// </summary>
        public BarButton(MenuPopup menu, Action<MenuPopup> open, FingerType finger, params RedDot.CheckType[] dots)
            : base(Enum.Parse<WordName>($"{menu}Menu"), Tone.Plum)
        {
            this.menu = menu;
            Label.AlongBottom(56, inset: 22, sides: 14).FontSize = 44;
            this.Named($"{menu}").Growing().OnClick(() => open(menu)).With(
                new Node("Picture").Sized(140).At(0, 28).With(icon = Kit.Icon(ResourceManager.GetMenuIconImage($"{menu}"), 140)),
                hints = new Node("Hints").Fill().Dotted(dots).Pointed(finger),
                wayBack = new GuideFinger(FingerType.GuideMissionComplete),
                cover = new LockObject(LockOf(menu)) { unlockAction = UpdateMenuIcon });
            cover.lockImage.Node.Children[0].At(0, 28);
        }

        public void Mark(MenuPopup open)
        {
            isOpen = open == menu;
            // Two marks can come in one frame, and without this both tweens would pull at Grow.
            // The new one sets out from the width reached so far.
            Tween.Kill(this);
            Tween.To(this, () => Node.Grow, share => Node.Grow = share, isOpen ? OpenWidth : 1, 0.25f);
            icon.Sprite = ResourceManager.GetMenuIconImage(isOpen ? "Close" : $"{menu}");
            icon.Sized(isOpen ? 180 : 140).Node.KillTweens();
            icon.Node.TweenAnchoredY(isOpen ? OpenLift : 0, 0.2f);
            UpdateMenuIcon();
        }

        /// <summary>
        /// Mark runs only when a page changes, so the lock's state has to be drawn once before
        /// that.
        /// </summary>
        protected override void OnStart() => UpdateMenuIcon();

        private void UpdateMenuIcon()
        {
            // While the lock holds, icon and hints are both hidden. Unlocked, the hints show only
            // until the page opens, and the finger for the way back takes over.
            icon.SetActive(!cover.CheckLock());
            wayBack.SetActive(isOpen);
            hints.Active = !isOpen && !cover.CheckLock();
        }
    }
}
