/*
 * Sorts a screen by its aspect and looks up the logical size for that class and the chosen
 * resolution step.
 */
namespace Dovrenna.Game.Foundation;

/// <summary>The logical sizes that the game lays itself out in, by the shape of the screen.</summary>
public static class ScreenSizes
{
    /// <summary>
    /// The first match wins: 1.6 is Tablet, 16:9 (about 1.78) is Regular, and exactly 2 is already
    /// Wide. None is never returned.
    /// </summary>
    public static ScreenFormat FormatOf(float aspect) => aspect switch
    {
        < 1.7f => ScreenFormat.Tablet,
        < 2 => ScreenFormat.Regular,
        _ => ScreenFormat.Wide,
    };

    public static (int Width, int Height) FullHD(ScreenFormat format) => format == ScreenFormat.Tablet ? (1920, 1440) : (1920, 1080);

    /// <summary>
    /// Order matters, as the open arms come after the exact ones. None shares the sizes of Regular,
    /// and a step without its own arm gets the largest size.
    /// </summary>
    public static (int Width, int Height) Of(ScreenFormat format, GameResolution step) => (format, step) switch
    {
        (ScreenFormat.Tablet, GameResolution.Resolution_320p) => (640, 480),
        (ScreenFormat.Tablet, GameResolution.Resolution_480p) => (958, 720),
        (ScreenFormat.Tablet, _) => (1280, 960),
        (ScreenFormat.Wide, GameResolution.Resolution_320p) => (694, 320),
        (ScreenFormat.Wide, GameResolution.Resolution_480p) => (1040, 480),
        (ScreenFormat.Wide, _) => (1386, 640),
        (_, GameResolution.Resolution_320p) => (568, 320),
        (_, GameResolution.Resolution_480p) => (852, 480),
        _ => (1136, 640),
    };

    public static void SetSize(this Screen screen, (int Width, int Height) size) => screen.SetSize(size.Width, size.Height);
}
