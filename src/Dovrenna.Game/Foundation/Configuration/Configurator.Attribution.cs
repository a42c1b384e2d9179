/*
 * Starts the deep-link session and Facebook, either again from a saved mark or for the first time.
 * LocalStart calls CheckAttribution for the first case; Update calls StartAttributionOnceAccepted
 * on each frame for the second. ActivateAttribution saves the mark and then starts both, while
 * ActivateAttributionNoSaving only starts them, which is enough when the mark is already there.
 */
using System.Text.Json;

namespace Dovrenna.Game.Foundation;

// The deep-link service and Facebook start only after the privacy policy is accepted; from then on they start at every launch.
public sealed partial class Configurator
{
    public bool attributionWasActivated;

    public void CheckAttribution()
    {
        if (saveManager.IsSet(SaveKeyBool.AttributionWasActivated))
            ActivateAttributionNoSaving();
    }

    public void ActivateAttribution()
    {
        saveManager.SaveAttributionWasActivated();
        ActivateAttributionNoSaving();
    }

    public void ActivateAttributionNoSaving()
    {
        attributionWasActivated = true;
        InitAdvertisingAndSocial();
    }

    public void InitAdvertisingAndSocial()
    {
        StartDeepLinkSession();
        Log.Info("Starting the deep-link service");
        facebookManager.FBInit();
    }

    public void StartDeepLinkSession()
    {
        Platform.DeepLinks.StartSession(DeepLinkSessionCallback);
        Log.Info(Platform.DeepLinks.Version);
    }

    /// <summary>A link is only logged; nothing acts on it.</summary>
    public void DeepLinkSessionCallback(DeepLink? link, LinkProperties? properties, string? error)
    {
        if (error is not null)
            Log.Info($"Error : {error}");
        else if (properties is { ControlParams.Count: > 0 })
            Log.Info($"Deeplink params : {JsonSerializer.Serialize(link)}{JsonSerializer.Serialize(properties)}");
    }

    private void StartAttributionOnceAccepted()
    {
        // Since this runs on each frame, the flag set by the first activation is what keeps the
        // services from being started again.
        if (attributionWasActivated || attributionStartPosition != AttributionStartPosition.Startup)
            return;

        // Without a loadMainScene the pattern fails and nothing starts here.
        if (loadMainScene is { privacyPolicyWasAccepted: true })
        {
            ActivateAttribution();
            Log.Info("Configurator: starting the deep-link service");
        }
    }
}
