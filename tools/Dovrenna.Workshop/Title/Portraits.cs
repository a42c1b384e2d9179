using Dovrenna.Game.Performance;
using Dovrenna.Workshop.MenuPictures;
using SkiaSharp;

namespace Dovrenna.Workshop.Title;

/// <summary>Full-length cut-outs of the leads, mid-dance.</summary>
internal sealed class Portraits : IDisposable
{
    /// <summary>Metres from the bottom of a portrait to its top. It is square.</summary>
    public const float Span = 2.5f;

    /// <summary>Metres from the bottom of a portrait to the floor.</summary>
    public const float FloorHeight = 0.1f;

    private const int Pixels = 1800;

    private readonly PhotoStudio studio = new();

    public SKImage Take(int lead, Animations dance, float seconds)
    {
        studio.Bring(lead).DanceTo(dance, seconds);
        return studio.Shoot(studio.Dancer.characterHip.Position with { Y = Span / 2 - FloorHeight }, Span, Pixels);
    }

    public void Dispose() => studio.Dispose();
}
