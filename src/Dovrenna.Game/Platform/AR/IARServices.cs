namespace Dovrenna.Game.Platform;

/// <summary>The platform's AR services, as far as they can be asked without starting a session.</summary>
public interface IARServices
{
    string Version { get; }

    /// <summary>Answers on a later frame.</summary>
    void CheckAvailability(Action<ApkAvailabilityStatus> answered);
}
