namespace Moravoke.Platform;

/// <summary>What a store's ecosystem offers for reaching players: attribution, app events, push and review prompts.</summary>
public interface IOutreach
{
    InstallOrigin Origin { get; }

    void StartTracking();

    void Track(string category, IReadOnlyDictionary<string, object> semantic, IReadOnlyDictionary<string, object>? custom);

    void ReportActivation();

    /// <summary>Switches automatic app events and the collection of the advertiser id together.</summary>
    void AllowAppEvents(bool allowed);

    /// <summary>Empty when the device cannot receive pushes.</summary>
    Task<string> GetPushToken();

    Task<PushPermission> RequestPushPermission();

    Task RequestReview();
}

public enum PushPermission { NotRequested, Allowed, Denied }

public enum SystemFamily { Desktop, Android, Ios }

/// <param name="Installer">The package name of the store that installed the game, where the system tells it.</param>
/// <param name="Referrer">The query string of the link that led to the install; null when unknown.</param>
public sealed record InstallOrigin(SystemFamily System, string Installer = "", string? Referrer = null);

public sealed partial record PlatformServices
{
    /// <summary>Without one, the game writes what it would have said to its log.</summary>
    public IOutreach? Outreach { get; init; }
}
