/*
 * Turns each direct child of the SVG root into one SKPath, in file order. ToPathData rewrites
 * every shape as SVG path data, so that Skia's path parser handles them all. An element of another
 * kind, a group included, throws InvalidDataException.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Dovrenna.Engine;

/// <summary>Reads a line icon: an SVG file of stroked shapes on a 24-unit square.</summary>
internal static class SvgIcon
{
    public const float Size = 24;
    public const float StrokeWidth = 2;

    /// <exception cref="System.Xml.XmlException">The reader refuses the file: it is damaged, declares a document type or nests too deep.</exception>
    public static SKPath[] Parse(byte[] file)
    {
        using var text = new StreamReader(new MemoryStream(file));
        using var reader = XmlText.Reader(text.ReadToEnd());
        return [.. XElement.Load(reader).Elements().Select(shape => SKPath.ParseSvgPathData(ToPathData(shape)))];
    }

    private static string ToPathData(XElement shape)
    {
        // A missing coordinate counts as 0, as in SVG.
        float Number(string name) => (float?)shape.Attribute(name) ?? 0;

        return shape.Name.LocalName switch
        {
            "path" => (string)shape.Attribute("d")!,
            "polyline" => $"M{(string)shape.Attribute("points")!}",
            "polygon" => $"M{(string)shape.Attribute("points")!}z",
            "line" => FormattableString.Invariant($"M{Number("x1")} {Number("y1")}L{Number("x2")} {Number("y2")}"),
            "circle" => Ellipse(Number("cx"), Number("cy"), Number("r"), Number("r")),
            "ellipse" => Ellipse(Number("cx"), Number("cy"), Number("rx"), Number("ry")),
            "rect" => Rectangle(Number("x"), Number("y"), Number("width"), Number("height"), Math.Max(Number("rx"), Number("ry"))),
            var other => throw new InvalidDataException($"An icon cannot hold a <{other}> element."),
        };
    }

    /// <summary>
    /// Two half arcs, because an arc that ends where it starts draws nothing. A circle at 12, 12
    /// with radius 10 starts at 2, 12, goes 20 right and comes 20 back.
    /// </summary>
    private static string Ellipse(float x, float y, float rx, float ry) =>
        FormattableString.Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z");

    private static string Rectangle(float x, float y, float width, float height, float radius)
    {
        // Half the shorter side is the limit, or the corners would overlap: a 10 by 4 rectangle
        // with radius 3 gets 2.
        var r = Math.Min(radius, Math.Min(width, height) / 2);
        var (right, bottom) = (x + width, y + height);
        var corner = FormattableString.Invariant($"A{r} {r} 0 0 1 ");
        return FormattableString.Invariant($"M{x + r} {y}H{right - r}{corner}{right} {y + r}V{bottom - r}{corner}{right - r} {bottom}")
            + FormattableString.Invariant($"H{x + r}{corner}{x} {bottom - r}V{y + r}{corner}{x + r} {y}z");
    }
}
