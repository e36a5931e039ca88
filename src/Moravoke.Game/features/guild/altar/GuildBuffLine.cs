/*
 * Draws one buff of the guild's list and reports a tap by its index. The constructor builds the
 * widgets, and Show fills them from the table row and from flags that GuildBuffPopup works out on
 * each redraw. The line itself does not judge who may equip what.
 */
namespace Moravoke.Game.Guilds;

/// <summary>One buff of the list: what it asks of the guild's score, what it does, and whether it is chosen, shut or free to take.</summary>
internal sealed class GuildBuffLine : Component
{
    private readonly Label score;
    private readonly Image icon;
    private readonly Label name;
    private readonly Label effect;
    private readonly KitButton button;
    private readonly Image locked;
    private readonly Label equipped;

    public GuildBuffLine(int index, Action<int> select) : base($"BuffRow{index}")
    {
        // SelectGuildBuff keeps this index as the picked buff's number, so the order of the lines
        // has to match the values of GuildBuff.
        button = Kit.Button(Word.Equip, Tone.Gold, () => select(index)).Named("Button").Sized(220, 110);
        button.Label.FontSize = 42;
        // The button and the Equipped mark share the right edge; they do not collide because the
        // popup shows the button only for a buff that is not chosen.
        this.Tall(270).With(
            Kit.Board(Surface.Card).Named("Board").Fill(),
            icon = Kit.Icon(sprite: null, 170).Named("SkillIcon").At(Anchor.Left, 30, 0),
            name = Kit.Text(size: 44).Named("Name").Aligned(Anchor.Left).Wide(620).At(Anchor.TopLeft, 220, -22),
            effect = Kit.Text(size: 34).Named("Effect").Aligned(Anchor.TopLeft).Wrapped().Wide(640).Tall(120).At(Anchor.TopLeft, 220, -76),
            score = Kit.Text(size: 34).Named("Score").Tinted(Palette.Accent).Aligned(Anchor.Left).Wide(620).At(Anchor.BottomLeft, 220, 14),
            button.At(Anchor.Right, -30, 0),
            equipped = Kit.Outlined(Word.Equipped, 42).Named("Equipped").Tinted(Palette.Gold).Wide(240).At(Anchor.Right, -20, 0),
            locked = Kit.Board(Surface.NightWell).Named("Lock").Tinted(Rgba.White.WithAlpha(0.6f)).Fill(4).Floating().With(
                Kit.Icon(Kit.Art("Lock"), 110).Named("Padlock").At(Anchor.Right, -90, 0)));
    }

    /// <summary>A score equal to what the buff asks unlocks it.</summary>
    public void Show(GuildBuffRow row, bool chosen, bool isLocked, bool showButton)
    {
        score.Text = $"{WordDis.RequireGuildScore.Text()} : {WordManager.GetStringNumber(row.RequiredScore)}";
        icon.Sprite = ResourceManager.GetGuildBuffImage(row.Buff);
        name.Text = GuildManager.GuildBuffName(row.Buff);
        effect.Text = GuildManager.GuildBuffText(row.Buff);
        // Chosen and locked are judged apart: a buff in a slot that asks more than the guild's
        // present score gets both the mark and the cover.
        equipped.SetActive(chosen);
        locked.SetActive(isLocked);
        // A missing button need not mean a shut buff, since members other than the master do not
        // get one either.
        button.SetActive(showButton);
    }
}
