/*
 * Gives the game one hand-moved clock and records its requests instead of acting on them.
 * HeadlessGame adds each frame's seconds to Now, from which both the date and the elapsed time are
 * read.
 */
namespace Moravoke.Harness;

/// <summary>A machine whose clock moves only when told to, and which notes what the game asked of it.</summary>
internal sealed class HeadlessDevice(HeadlessOptions options) : TimeProvider, IDevice
{
    public DateTimeOffset Now { get; set; } = options.StartTime;

    public string Locale { get; set; } = options.Language switch
    {
        WordManager.Language.Korean => "ko-KR",
        WordManager.Language.Japanese => "ja-JP",
        WordManager.Language.Simplified_Chinese => "zh-CN",
        WordManager.Language.Traditional_Chinese => "zh-TW",
        _ => "en-US",
    };

    public TimeProvider WallClock => this;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public bool QuitRequested { get; internal set; }

    /// <summary>
    /// Keeps local dates independent of the zone of the computer that runs this.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// Must match the unit of GetTimestamp: moving Now by 0.1 s adds 1,000,000 ticks, and 1,000,000
    /// / 10,000,000 gives 0.1 s again.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => Now.UtcTicks;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => QuitRequested = true;
}
