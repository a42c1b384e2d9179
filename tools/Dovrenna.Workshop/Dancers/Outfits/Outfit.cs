using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A set of clothes for one gender. The name is that of the file.</summary>
internal abstract class Outfit(string name, Physique body, BodyVariant variant)
{
    public static Outfit[] All =>
    [
        new TightJeans(),
        new Hoodie(),
        new UrbanCasual(),
        new ChristmasDress("ChristmasClothes", dress: 0xd81e34, sash: 0x23202e, tights: 0xf4ece6, stripes: null, boots: 0xb8162c),
        new ChristmasDress("ChristmasClothesLeft", dress: 0x159a58, sash: 0xd81e34, tights: 0xf4ece6, stripes: 0xd81e34, boots: 0x0f7a48),
        new ChristmasDress("ChristmasClothesRight", dress: 0x3f9be8, sash: 0xf2b632, tights: 0xf4ece6, stripes: 0x9fd4ff, boots: 0xe9eef8),
        new UrbanJeans(),
        new UrbanJeansWithJacket(),
        new CasualJeans(),
    ];

    public string Name => name;

    public Physique Body => body;

    /// <summary>The skin that is worn under it.</summary>
    public BodyVariant Variant => variant;

    /// <summary>The pieces in the order that they are put on, in millimetres.</summary>
    public abstract (string Name, Surface Surface)[] Pieces();

    /// <summary>A ring round the right forearm, clear of the skin.</summary>
    protected Surface Bangle(float along, Vector2 section, Paint paint) =>
        Sweeps.Torus(body.OnArm(along), Joints.ArmDirection, body.ArmRadius[along] + section.Y * 0.6f, section, paint, 14, 5);

    /// <summary>A chain that hangs from the neck over a top, down to a height.</summary>
    protected static Surface Necklace(Top top, float lowest, float radius, Paint metal)
    {
        var neck = top.NeckEdge(0, 9);
        Vector3 OnChest(float across, float height) => top.Trim.At(View.Front, new(across, height), radius);
        var start = Fold(neck(0.22f)) + Vector3.UnitY * radius;
        var path = new Spline(neck(0.5f), Fold(neck(0.37f)), start, OnChest(start.X - 8, Mix(start.Y, lowest, 0.42f)),
            OnChest(start.X * 0.52f, Mix(start.Y, lowest, 0.82f)), OnChest(0, lowest));
        const int Links = 26;
        var chain = Sweeps.Tube(Links, 4, metal, along => top.Trim.Near(path.At(along), radius * 0.8f), _ => new(0, 0.6f, 0.8f),
            along => new(radius * (StepOf(along, Links) % 2 == 0 ? 1.2f : 0.7f)));
        return chain.Pair().AsDetail();
    }
}
