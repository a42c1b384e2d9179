namespace Dovrenna.Game.Platform;

public interface IDeviceInfo
{
    string Model { get; }

    SystemLanguage Language { get; }
}
