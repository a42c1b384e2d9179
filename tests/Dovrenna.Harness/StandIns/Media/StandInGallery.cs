/*
 * Notes each path handed to Save, then lets the world run Outcome in the background for the
 * answer.
 */
namespace Dovrenna.Harness;

public sealed class StandInGallery(World world) : IGallery
{
    /// <summary>Every file that was handed in.</summary>
    public List<string> Files { get; } = [];

    public Func<bool> Outcome { get; set; } = () => true;

    public Task<bool> Save(string path)
    {
        Files.Add(path);
        return world.RunInBackground(Outcome);
    }
}
