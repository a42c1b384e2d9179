namespace Dovrenna.Engine;

/// <summary>A file that the game cannot do without is absent, or is there but of no use. The message is a sentence for the player.</summary>
/// <param name="name">The file's name among the assets.</param>
/// <param name="damage">Why a file that is there could not be read.</param>
public sealed class MissingAssetException(string name, Exception? damage = null)
    : FileNotFoundException($"The game's file \"{name}\" is {(damage is null ? "missing" : "damaged")}.", name, damage);
