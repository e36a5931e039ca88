using static Moravoke.Game.MainBattleCanvas;

namespace Moravoke.Game;

/// <summary>The bottom bar: a button for each of the five main pages.</summary>
public sealed class UnderBar : Component
{
    private readonly BarButton[] buttons;

    public UnderBar(Action<MenuPopup> open) : base("UnderBar")
    {
        buttons =
        [
            new(MenuPopup.Enhance, WordName.EnhanceMenu, open),
            new(MenuPopup.Team, WordName.TeamMenu, open),
            new(MenuPopup.Dungeon, WordName.DungeonMenu, open),
            new(MenuPopup.Summon, WordName.SummonMenu, open),
            new(MenuPopup.Shop, WordName.ShopMenu, open),
        ];
        this.AlongBottom(PageFrame.BarHeight).Having(new Solid { Color = Palette.DeepPlum })
            .Having(new RowLayout { Spacing = 8, Stretch = true, Padding = new(20, 28, 20, 16) })
            .With(new Solid("Edge").Tinted(Palette.Ink).AlongTop(9).Floating())
            .With(buttons);
    }

    /// <summary>Turns the open page's button into the way out of it.</summary>
    public void Mark(MenuPopup open)
    {
        foreach (var button in buttons) button.Mark(open);
    }

    private sealed class BarButton : KitButton
    {
        private const float OpenWidth = 1.4f;
        private const float OpenLift = 50;

        private readonly MenuPopup menu;
        private readonly Image icon;
        private readonly Node hints;

        public BarButton(MenuPopup menu, WordName name, Action<MenuPopup> open) : base(name, Tone.Plum)
        {
            this.menu = menu;
            Label.AlongBottom(56, inset: 22, sides: 14).FontSize = 44;
            this.Named($"{menu}").Growing().OnClick(() => open(menu)).With(
                new Node("Picture").Sized(140).At(0, 28).With(icon = Kit.Icon(ResourceManager.GetMenuIconImage($"{menu}"), 140)),
                hints = new Node("Hints").Fill());
        }

        public void Mark(MenuPopup open)
        {
            var isOpen = open == menu;
            Tween.Kill(this);
            Tween.To(this, () => Node.Grow, share => Node.Grow = share, isOpen ? OpenWidth : 1, 0.25f);
            icon.Sprite = ResourceManager.GetMenuIconImage(isOpen ? "Close" : $"{menu}");
            icon.Sized(isOpen ? 180 : 140).Node.KillTweens();
            icon.Node.TweenAnchoredY(isOpen ? OpenLift : 0, 0.2f);
            hints.Active = !isOpen;
        }
    }
}
