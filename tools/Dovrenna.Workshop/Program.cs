/*
 * Finds the asset jobs by reflection and runs the chosen ones in turn, each with a progress bar.
 * Unknown names end the run before anything is written. Drafts of missing photographs are laid out
 * in a temporary folder and published through Photography before the first job builds, since a job
 * may start the game.
 */
using Dovrenna.Harness;
using Spectre.Console;

namespace Dovrenna.Workshop;

/// <summary>Rebuilds the assets: all of them, or the jobs named on the command line.</summary>
internal static class Program
{
    private static int Main(string[] names)
    {
        var jobs = AllJobs();
        if (names.Any(name => jobs.All(job => job.Name != name)))
        {
            Console.Error.WriteLine($"Name the jobs to run, or none to run them all: {string.Join(", ", jobs.Select(job => job.Name))}.");
            return 2;
        }

        string assets = FindAssets();
        // Declared outside the progress run, so the drafts last until the final job is done.
        using var drafts = new TemporaryFolder();
        // Covers the photographs of all jobs, not just the chosen ones, because the game needs
        // them whichever job starts it.
        Photography.Draft(assets, drafts.Path, jobs.SelectMany(job => job.Photographs));
        Photography.Drafts = [drafts.Path];
        AnsiConsole.Progress().Start(bars =>
        {
            // Filtering the full list keeps its order whatever the order of the names, and a name
            // given twice runs once.
            var chosen = jobs.Where(job => names.Length == 0 || names.Contains(job.Name)).ToList();
            var shown = chosen.Select(job => bars.AddTask(job.Name, autoStart: false, maxValue: 1)).ToList();
            foreach (var (job, bar) in chosen.Zip(shown))
            {
                bar.StartTask();
                job.Build(assets, done => bar.Value = done);
                bar.Value = 1;
            }
        });
        return 0;
    }

    /// <summary>
    /// Jobs with photographs sort last, as false comes before true, so the game they start can show
    /// what the others have just rebuilt. Each job needs a constructor without parameters.
    /// </summary>
    private static List<AssetJob> AllJobs() =>
    [
        .. typeof(AssetJob).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(AssetJob)) && !type.IsAbstract)
            .Select(type => (AssetJob)Activator.CreateInstance(type)!)
            .OrderBy(job => job.Photographs.Any())
            .ThenBy(job => job.Name, StringComparer.Ordinal),
    ];

    private static string FindAssets()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Dovrenna.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The workshop runs from inside the source tree.");
        return Path.Combine(folder.FullName, "assets");
    }
}
