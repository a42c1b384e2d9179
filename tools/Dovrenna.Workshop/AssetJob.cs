namespace Dovrenna.Workshop;

/// <summary>One family of assets that the workshop can rebuild. A job gives the same files each time it runs.</summary>
public abstract class AssetJob
{
    /// <summary>The word that selects this job on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>
    /// The pictures, by asset name with ending, that this job makes by photographing the game, and that the game itself shows.
    /// A job that lists any runs after every job that does not.
    /// </summary>
    public virtual IEnumerable<string> Photographs => [];

    /// <param name="assets">The folder to write into.</param>
    /// <param name="progress">Takes the part that is done, from 0 to 1.</param>
    public abstract void Build(string assets, Action<double> progress);
}
