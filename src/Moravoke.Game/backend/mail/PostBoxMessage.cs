
/*
 * The constructor builds the whole card from one entry and hands every claim to the caller's
 * action. The card does not follow later changes to the entry, so the list that shows it has to
 * build a new one.
 */
namespace Moravoke.Game.Backend;

/// <summary>One entry of the post box. A click anywhere on it but on a reward claims it; a purchase is gold.</summary>
internal sealed class PostBoxMessage : Component
{
    private const int KindsInView = 5;
    private const float SlotSize = 150;
    private const float SlotGap = 8;

    public PostBoxMessage(PostBoxManager.PostType type, PostBoxManager.PostBoxInfo info, Action claim) : base("Mail")
    {
        var rewards = Kit.Row(info.moneyInfo.Select(item => new ItemRect(SlotSize).Show(item.Key, item.Value))).Spaced(SlotGap).Hugging();
        // Up to five kinds stand in a plain row. From six on the row scrolls sideways in a window
        // of exactly five slots and four gaps, 5 * 150 + 4 * 8 = 782.
        IElement shelf = info.moneyInfo.Count > KindsInView
            ? new ScrollView("RewardRect", rewards, horizontal: true).Sized(KindsInView * SlotSize + (KindsInView - 1) * SlotGap, SlotSize)
            : rewards;

        this.On(type == PostBoxManager.PostType.Purchase ? Surface.GoldCard : Surface.Card)
            .Having(new ColumnLayout { Spacing = 12, Stretch = true, FitHeight = true, Padding = new(32, 28, 32, 32) })
            .Having(new Button().OnClick(claim))
            .With(
                Kit.Row(
                    Kit.Icon("Icon/Mail", 72),
                    Kit.Text(info.Message.Title).Named("From").Verbatim().Aligned(Anchor.Left).Growing(),
                    Kit.Text(TimeLeft(info.postExpireTime), Kit.SmallSize).Named("TimeLimit").Tinted(Palette.Accent).Fitted()).Spaced(16),
                Kit.Paragraph(info.Message.Content, 40).Named("Message").Verbatim().Aligned(Anchor.TopLeft)
                    .Also(message => message.SetActive(info.Message.Content != "")),
                Kit.Row(shelf, Kit.Spacer(), Kit.Button(WordDis.ClaimMail, Tone.Green, claim).Named("Claim").Sized(220, 130))
                    .Spaced(SlotGap));
    }

    private static string TimeLeft(int seconds)
    {
        // Seconds are dropped: 93784 gives 1 day, 2 hours and 3 minutes, and anything under 60
        // gives three zeros. The figure dates from the last read of the inbox and does not count
        // down.
        var left = TimeSpan.FromSeconds(seconds);
        return seconds < 0
            ? WordDis.NonExpireTime.Text()
            : WordManager.JoinUnits([(left.Days, Word.Day), (left.Hours, Word.Hour), (left.Minutes, Word.Minute)], padded: false);
    }
}
