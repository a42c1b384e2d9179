namespace Dovrenna.Game.Platform;

public interface IGallery
{
    /// <summary>Adds a copy of a file to the player's videos, and tells on a later frame whether that worked.</summary>
    Task<bool> Save(string path);
}
