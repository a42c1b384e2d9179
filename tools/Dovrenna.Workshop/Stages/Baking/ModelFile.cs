using Dovrenna.Engine;
using Dovrenna.Workshop.Geometry;

namespace Dovrenna.Workshop.Stages;

/// <summary>What goes into one model file of a set.</summary>
internal sealed class ModelFile(string name)
{
    /// <summary>A panel of this material also takes the game's own lights and the dancers' shadows.</summary>
    public const string Floor = "Floor";

    /// <summary>What a floor's baked light shows by itself. The game's lights add the rest.</summary>
    private const float FloorGlow = 0.5f;

    // Props are gathered by their direction from the dancers, so that a camera skips those that it does not face.
    private static readonly string[] Sectors = ["Front left", "Left", "Back left", "Back", "Back right", "Right", "Front right"];

    private readonly List<Surface> props = [];
    private readonly List<Panel> panels = [];
    private readonly List<(string Name, Surface Surface, Vector3 Pivot)> nodes = [];
    private Surface? sea;

    /// <summary>Lets the game's lights fall on the props as well.</summary>
    public bool TakesLights { get; set; }

    public IEnumerable<Surface> Occluders =>
        [.. Things, .. panels.Where(panel => panel.Colours is not null).Select(panel => panel.Surface)];

    private IEnumerable<Surface> Things => props.Concat(nodes.Select(node => node.Surface));

    public void Add(params IEnumerable<Surface> things) => props.AddRange(things);

    public Panel Add(Panel panel)
    {
        panels.Add(panel);
        return panel;
    }

    /// <summary>Adds a thing that the game moves or copies. It is modelled around its pivot, and lit where that stands.</summary>
    public void AddNode(string node, Vector3 pivot, Surface thing) => nodes.Add((node, thing.Move(pivot), pivot));

    /// <param name="water">Each point's alpha is the depth there, from 0 at the shore to 1.</param>
    public void AddSea(Surface water) => sea = water.ChangeFacets(facet => facet with { Paint = new Paint("Sea", Vector3.One) });

    public void Save(string folder, LightBaker baker)
    {
        var writer = new GlbWriter();
        foreach (string material in Things.SelectMany(Materials).Distinct())
            writer.Describe(material, (TakesLights ? Shader.Lit : Shader.Baked).Name, twoSided: material == Paints.Leafy, picture: null);

        foreach (var sector in props.GroupBy(SectorOf).OrderBy(sector => sector.Key))
            writer.AddMesh(Sectors[sector.Key], [Surface.Of(sector).Baked(baker)]);
        foreach (var (node, surface, pivot) in nodes)
        {
            writer.AddMesh(node, [surface.Baked(baker).Move(-pivot)]);
            writer.PlaceLastMesh(pivot);
        }

        foreach (var group in panels.GroupBy(panel => panel.Material))
            WritePanels(writer, group, baker);
        if (sea is not null)
        {
            writer.Describe("Sea", Shader.Water.Name, twoSided: false, picture: null);
            writer.AddMesh("Sea", [sea]);
        }

        writer.Save(Path.Combine(folder, name + ".glb"));
    }

    private static IEnumerable<string> Materials(Surface surface) => surface.Facets.Select(facet => Paints.Drawn(facet.Paint));

    private static int SectorOf(Surface prop)
    {
        var centre = Bounds.Around([.. prop.Points.Select(point => point.Position)]).Centre;
        return Math.Min((int)((MathF.Atan2(centre.X, centre.Z) / MathF.Tau + 0.5f) * Sectors.Length), Sectors.Length - 1);
    }

    private static void WritePanels(GlbWriter writer, IGrouping<string, Panel> group, LightBaker baker)
    {
        var atlas = new Atlas(group);
        var surface = Surface.Of(group.Select(atlas.Mapped));
        if (group.Key == Floor)
            surface.Change(point => point with { Effects = new Vector2(FloorGlow, 0) });
        writer.Describe(group.Key, (group.Key == Floor ? Shader.Lit : Shader.Baked).Name, twoSided: false, atlas.Jpeg(baker));
        writer.AddMesh(group.Key, [surface]);
    }
}
