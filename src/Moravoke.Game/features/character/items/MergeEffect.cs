namespace Moravoke.Game.Character;

/// <summary>The flash over an item that is levelled up or merged, which gathers before it tells the outcome.</summary>
internal sealed class MergeEffect() : Burst("MergeEffect")
{
    /// <param name="success">Whether it bursts or fizzles.</param>
    /// <param name="reveal">Runs at that moment.</param>
    public void Play(bool success, Action reveal)
    {
        SoundManager.instance.PlaySfx(Sfx.UI_SlotSound2);
        Play(success ? UiAnimation.Success1 : UiAnimation.Fail1, reveal);
    }
}
