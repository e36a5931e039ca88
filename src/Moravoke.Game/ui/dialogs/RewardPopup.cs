namespace Moravoke.Game.UI;

/// <summary>A band across the screen on which rewards land one by one. Any tap but on a reward closes it.</summary>
[OpensAs(DefaultCanvas.Popup.RewardPopup)]
internal sealed partial class RewardPopup : PopupScreen
{
    private const float UnrollSeconds = 0.2f;
    private const float StepSeconds = 0.1f;
    private const float LandSeconds = 0.14f;

    internal void Reveal(string title, IReadOnlyList<Item> rewards, bool withFireWork)
    {
        StopAllRoutines();
        popupTitle.Text = title;
        rewardRect.Content.DestroyChildren();
        rewardRect.ScrollToStart();
        ShowFades();
        fireWork.SetActive(withFireWork);
        if (withFireWork) fireWork.SetAnimation(UIUnit.UiAnimation.Appear1);

        rewardBoard.KillTweens();
        rewardBoard.LocalScale = new(0, 1, 1);
        rewardBoard.TweenScale(1, UnrollSeconds);
        SoundManager.instance.PlaySfx(Sfx.UI_GetReward);
        StartRoutine(Land(rewards));
    }

    /// <summary>A faded end tells that the band goes on past it.</summary>
    private void ShowFades()
    {
        startFade.SetActive(rewardRect.Offset > 1);
        endFade.SetActive(rewardRect.Offset < rewardRect.MaxOffset - 1);
    }

    private static ItemRect Slot(Item reward)
    {
        var slot = new ItemRect(SlotSize) { ExplainsAbove = true };
        slot.ShowPicture(reward.Image);
        if (reward.Count >= 0) slot.SetMoneyCount(reward.Count);
        return reward.Revenge ? slot.With(RevengeBadge()) : slot;
    }

    private IEnumerator<Wait> Land(IReadOnlyList<Item> rewards)
    {
        yield return Wait.Seconds(UnrollSeconds);
        foreach (var reward in rewards)
        {
            SoundManager.instance.PlaySfx(Sfx.UI_SlotSound);
            rewardRect.Content.AddChild(Slot(reward).Scaled(2)).Node.TweenScale(1, LandSeconds);
            rewardRect.NormalizedPosition = 1;
            ShowFades();
            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <param name="Image">A currency's own picture brings its tooltip along.</param>
    /// <param name="Count">Below 0, no number is shown.</param>
    /// <param name="Revenge">Marks the extra reward of a won rematch.</param>
    public readonly record struct Item(Sprite? Image, double Count, bool Revenge = false)
    {
        public Item(MoneyManager.Money money, double count) : this(ResourceManager.GetMoneyImage(money), count)
        {
        }
    }
}
