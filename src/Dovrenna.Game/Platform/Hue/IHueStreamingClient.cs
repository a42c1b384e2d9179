namespace Dovrenna.Game.Platform;

/// <summary>The entertainment stream of one bridge.</summary>
public interface IHueStreamingClient
{
    IHueClient Rest { get; }

    /// <summary>Completes when the area's stream is open.</summary>
    Task Connect(string areaId);

    /// <summary>Sends every light of the group, from a thread of its own, until the client is closed.</summary>
    void SendAutomatically(StreamingGroup group, int updatesPerSecond);

    /// <summary>Ends the stream, or the attempt to open it. It returns at once.</summary>
    void Close();
}
