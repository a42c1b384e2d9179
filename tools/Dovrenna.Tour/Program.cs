/*
 * Runs the chosen chapters one after another, each into its own subfolder, and prints how many
 * pictures that folder holds. Chapters are found by reflection, so a new concrete subclass of
 * TourChapter joins without being registered.
 */
namespace Dovrenna.Tour;

/// <summary>Saves pictures of the game into a folder: of every chapter, or of those that are named.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var chapters = AllChapters();
        // Checked before any folder is made: an empty command line, a folder that looks like an
        // option, or one unknown chapter name ends the run with code 2.
        if (arguments is not [var folder, .. var names] || folder.StartsWith('-') || names.Except(chapters.Select(each => each.Name)).Any())
        {
            Console.Error.WriteLine($"Give a folder, then any of these chapters or none: {string.Join(", ", chapters.Select(each => each.Name))}.");
            return 2;
        }

        foreach (var chapter in chapters.Where(each => names.Length == 0 || names.Contains(each.Name)))
        {
            var pictures = Directory.CreateDirectory(Path.Combine(folder, chapter.Name));
            chapter.Run(pictures.FullName);
            Console.WriteLine($"{chapter.Name}: {pictures.GetFiles("*.png", SearchOption.AllDirectories).Length} pictures");
        }

        return 0;
    }

    /// <summary>
    /// Each chapter needs a public constructor without parameters. Ordinal order by name puts
    /// "stages" before "startup".
    /// </summary>
    private static List<TourChapter> AllChapters() =>
    [
        .. typeof(TourChapter).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TourChapter)) && !type.IsAbstract)
            .Select(type => (TourChapter)Activator.CreateInstance(type)!)
            .OrderBy(chapter => chapter.Name, StringComparer.Ordinal),
    ];
}
