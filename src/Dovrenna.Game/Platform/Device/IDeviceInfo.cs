namespace Dovrenna.Game.Platform;

public interface IDeviceInfo
{
    string Model { get; }

    SystemLanguage Language { get; }

    /// <summary>A network is connected. It need not lead to the internet.</summary>
    bool IsOnline { get; }

    /// <summary>A sound device plays the game's sound. When false, the game is silent until it is started again.</summary>
    bool CanPlaySound { get; }
}
