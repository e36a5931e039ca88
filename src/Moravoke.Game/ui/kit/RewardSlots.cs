namespace Moravoke.Game.UI;

/// <summary>What a gift, a day or a row pays, laid out as a slot for each currency with its amount.</summary>
internal static class RewardSlots
{
    extension<T>(T layout) where T : LayoutGroup
    {
        /// <summary>Shows the rewards in slots of that size, in place of whatever the layout showed before.</summary>
        public T ShowRewards(float slotSize, IEnumerable<Reward> rewards)
        {
            layout.Node.DestroyChildren();
            return layout.With(rewards.Select(reward => new ItemRect(slotSize).Show(reward.Money, reward.Amount)));
        }
    }
}
