namespace Dovrenna.Desktop;

/// <summary>Where an AR session gets its view and its surfaces from.</summary>
public interface IARSource : IDisposable
{
    /// <summary><see cref="SessionStatus.FatalError"/> when the source has given up.</summary>
    SessionStatus Status { get; }

    ARView View { get; }

    /// <summary>From 0 to 1; null while there is no picture.</summary>
    float? Brightness { get; }

    /// <summary>The picture is not frozen.</summary>
    bool IsLive { get; }

    /// <summary>The source knows just now where its surfaces are.</summary>
    bool IsOriented { get; }

    /// <summary>All that could be found.</summary>
    IReadOnlyList<DetectedPlane> Surfaces { get; }

    void Update();

    /// <summary>Whether enough of a surface has been seen to call it found.</summary>
    bool Recognises(DetectedPlane surface);

    /// <summary>Whether a spot on a surface is being kept track of.</summary>
    bool Holds(Vector3 spot);
}
