namespace Dovrenna.Workshop;

/// <summary>One family of assets that the workshop can rebuild. A job gives the same files each time it runs.</summary>
public abstract class AssetJob
{
    /// <summary>The word that selects this job on the command line.</summary>
    public abstract string Name { get; }

    /// <param name="assets">The folder to write into.</param>
    /// <param name="progress">Takes the part that is done, from 0 to 1.</param>
    public abstract void Build(string assets, Action<double> progress);
}
