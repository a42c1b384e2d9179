namespace Dovrenna.Engine;

public sealed class MissingAssetException(string name) : FileNotFoundException($"The game's file \"{name}\" is missing.", name);
