namespace Dovrenna.Game.Platform;

/// <summary>The platform's AR services: their session, and the means to find and install them.</summary>
public interface IARServices
{
    string Version { get; }

    IARSession Session { get; }

    /// <summary>Answers on a later frame.</summary>
    void CheckAvailability(Action<ApkAvailabilityStatus> answered);

    /// <summary>Fetches the services' package. It always answers, on a later frame, with whatever arrived.</summary>
    void Download(string url, string userAgent, Action<byte[]> done);

    /// <summary>Hands a package file to the system's installer.</summary>
    /// <exception cref="NotSupportedException">No installer could be started.</exception>
    void Install(string packageFile);
}
