namespace Moravoke.Game.Summons;

internal sealed partial class SummonUI
{
    /// <summary>A new day brings the daily free summons back.</summary>
    [At(Moment.NewDayShown)]
    private static void ShowNewDay()
    {
        if (Scenes.Find<SummonUI>() is { IsOpen: true } summons) summons.UpdateUI();
    }
}
