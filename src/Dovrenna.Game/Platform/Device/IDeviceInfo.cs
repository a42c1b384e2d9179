namespace Dovrenna.Game.Platform;

public interface IDeviceInfo
{
    string Model { get; }

    SystemLanguage Language { get; }

    /// <summary>A network is connected. It need not lead to the internet.</summary>
    bool IsOnline { get; }
}
