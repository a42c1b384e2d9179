namespace Dovrenna.Desktop;

internal static class FileNames
{
    /// <summary>The path of that name in the folder, numbered if it is taken.</summary>
    public static string Unused(string folder, string name)
    {
        string path = Path.Combine(folder, name);
        for (int copy = 2; Path.Exists(path); copy++)
            path = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(name)} ({copy}){Path.GetExtension(name)}");
        return path;
    }
}
