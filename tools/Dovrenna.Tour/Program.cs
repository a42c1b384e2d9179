namespace Dovrenna.Tour;

internal static class Program
{
    private static void Main()
    {
    }
}
