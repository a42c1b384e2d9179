namespace Dovrenna.Tour;

/// <summary>Plays one topic of the game and saves a picture of everything that a player can see in it.</summary>
internal abstract class TourChapter
{
    /// <summary>The chapter's word on the command line, and the name of its folder of pictures.</summary>
    public abstract string Name { get; }

    /// <param name="folder">An existing folder for this chapter's pictures.</param>
    public abstract void Run(string folder);
}
