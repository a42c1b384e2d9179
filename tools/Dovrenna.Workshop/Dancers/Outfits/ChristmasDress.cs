using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A flared dress with puffed sleeves and fur trim, over tights and tall boots. Colours are sRGB.</summary>
internal sealed class ChristmasDress(string name, int dress, int sash, int tights, int? stripes, int boots)
    : Outfit(name, Physique.Female, BodyVariant.Top)
{
    private const float Waist = 1078;
    private const float SkirtHem = 752;
    private const float BootHeight = 385;
    private const int Flutes = 10;

    /// <summary>How far the skirt stands off the hips, by height.</summary>
    private static readonly Profile Flare = new((SkirtHem, 70), (840, 44), (920, 20), (1000, 12), (Waist, 4));

    private readonly Paint velvet = Paints.Satin(dress);

    public override (string, Surface)[] Pieces() => [("Dress", Bodice().Add(Skirt())), ("Tights", Tights()), ("Boots", Boots())];

    private Surface Bodice()
    {
        var top = new Top(Body, Waist - 20, new((1060, 5), (1300, 6)))
        {
            Sleeve = new((0, 43), (50, 52), (90, 50), (122, 41)),
            Cuff = 122,
            NeckDrop = 24,
        };
        var trim = top.Trim;
        var cuffs = Surface.Of(
            Fur.Roll(trim.Loop(Body.OnArm(114), Joints.ArmDirection), 11, 14),
            Fur.Roll(along => Body.OnArm(462) + Sweeps.Around(Joints.ArmDirection, along) * 25, 11, 10));
        return top.Carve(1500, velvet).Add(cuffs.Pair(), Fur.Roll(top.NeckEdge(top.NeckDrop, 7), 14, 28),
            trim.Belt(Waist + 4, 40, Paints.Gloss(sash), Paints.Gold),
            Fur.Pompom(trim.At(View.Front, new(0, 1250), 5), 12).AsDetail(), Fur.Pompom(trim.At(View.Front, new(0, 1172), 5), 12).AsDetail());
    }

    private Surface Skirt()
    {
        var skirt = Sweeps.Rings(9, Flutes * 4, velvet, (down, around) => OnSkirt(Mix(Waist, SkirtHem, down), around));
        skirt.Facing(point => point with { Y = 0 }).Shade(point => 1 + 0.16f * point.Uv.X * Circle(point.Uv.Y * Flutes).X);
        var lining = Sweeps.Rings(3, Flutes * 2, velvet.Shaded(0.4f), (down, around) =>
            OnSkirt(Mix(900, SkirtHem, down), around) * new Vector3(0.93f, 1, 0.93f)).Facing(point => -point with { Y = 0 });
        skirt.Add(lining, Fur.Roll(along => OnSkirt(SkirtHem, along), 17, Flutes * 5));
        for (int index = 0; index < Flutes; index++)
            skirt.Add(Sparkle(OnSkirt(index % 2 == 0 ? 822 : 846, (float)index / Flutes)));
        return new Skinning(Body).Bind(skirt, Skinning.Skirt);
    }

    private Vector3 OnSkirt(float height, float around)
    {
        float hips = MathF.Max(height, 920);
        var outwards = Sweeps.Around(Vector3.UnitY, around);
        Field trunk = point => Body.Trunk(Fold(point));
        float flute = 9 * Ramp(1000, SkirtHem, height) * Circle(around * Flutes).X;
        return (trunk.Hit(new(0, hips, -5), outwards) + outwards * (Flare[height] + flute)) with { Y = height };
    }

    private static Surface Sparkle(Vector3 centre)
    {
        var outwards = Unit(Unit(centre with { Y = 0 }) + Vector3.UnitY * 0.3f);
        var across = Unit(Vector3.Cross(outwards, Vector3.UnitY));
        return Sweeps.Rings(1, 8, Paints.Gold, (radius, around) =>
        {
            var offset = Circle(around) * radius * (around * 8 % 2 == 0 ? 17 : 5);
            return centre + outwards * (4 - radius * 2) + across * offset.X * 0.75f + Vector3.Cross(across, outwards) * offset.Y;
        }).Facing(_ => outwards).AsDetail();
    }

    private Surface Tights()
    {
        var surface = new Trousers(Body, 1000, BootHeight - 30, Body.LegRadius) { Ease = -4 }.Carve(1300, Paints.Cloth(tights), coveredAbove: 890);
        for (float height = BootHeight + 30; stripes is { } stripe && height < 800; height += 64)
            surface.Stripe(Paints.Cloth(stripe), point => point.Y, height, height + 30);
        return surface.Paint(velvet.Shaded(0.5f), point => 800 - point.Y);
    }

    private Surface Boots()
    {
        var pair = new Shoes(Body, BootHeight, Paints.Satin(boots), Paints.Ink, Paints.Gold) { Boots = true, Laces = null };
        var trim = pair.Trim;
        var details = Surface.Of(
            Fur.Roll(trim.Loop(Body.OnLeg(BootHeight - 10), Vector3.UnitY), 16, 16),
            trim.Band(Body.OnLeg(165), Vector3.UnitY, 18, 2.5f, Paints.Gloss(sash), 14),
            trim.Button(View.Side, Paints.Gold, new(-6, 165), 10, 3));
        return pair.Model().Add(details.Pair());
    }
}
