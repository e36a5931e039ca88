namespace Moravoke.Game.Dungeons;

internal sealed partial class ContentUI
{
    /// <summary>A new day brings the free entries back, and another daily dungeon.</summary>
    [At(Moment.NewDayShown)]
    private static void ShowNewDay()
    {
        if (Scenes.Find<ContentUI>() is { IsOpen: true, nowRect: RectType.DailyContent } dungeons) dungeons.UpdateUI();
    }
}
