namespace Moravoke.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The user's locale as a language tag such as "ko-KR"; empty when unset.</summary>
    string Locale { get; }

    /// <summary>The wall clock.</summary>
    TimeProvider WallClock { get; }

    string Clipboard { get; set; }

    /// <summary>Opens a web page. Anything but an http or https address is refused.</summary>
    void OpenUrl(string url);

    /// <summary>Ends the program after the current frame.</summary>
    void Quit();
}
