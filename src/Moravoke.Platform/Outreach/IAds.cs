namespace Moravoke.Platform;

/// <summary>A rewarded-ads service and its privacy consent. A task that faults is a failure, with the reason.</summary>
public interface IAds
{
    /// <summary>Brings the consent up to date, showing its form if the player has to be asked.</summary>
    Task<AdConsent> GatherConsent();

    Task<AdConsent> ShowPrivacyOptions();

    Task Start();

    Task<IRewardedAd> Load();
}

/// <param name="OptionsRequired">The settings must offer a way back to the consent form.</param>
/// <param name="Purposes">One character for each purpose, "0" where the player refused it.</param>
public sealed record AdConsent(bool OptionsRequired, string Purposes, bool CanRequestAds);

/// <summary>One ad, good for one showing.</summary>
public interface IRewardedAd : IDisposable
{
    bool CanShow { get; }

    void Show(IAdListener listener);
}

/// <summary>Hears how a showing goes. It ends with a close or a failure; the reward may come before or after, and on any thread.</summary>
public interface IAdListener
{
    void OnRewarded();

    void OnPaid(AdRevenue revenue);

    void OnClosed();

    void OnFailed(string error);
}

/// <param name="Micros">Millionths of the currency's unit.</param>
public sealed record AdRevenue(
    long Micros, string Currency, string Precision, string UnitId, string Partner, string Adapter, string Network);

public sealed partial record PlatformServices
{
    /// <summary>Without one, the game shows a short countdown of its own in each ad's place.</summary>
    public IAds? Ads { get; init; }
}
