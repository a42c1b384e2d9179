/*
 * Builds the dress as a carved bodice plus a fluted skirt, and adds striped or plain tights and
 * tall boots. OnSkirt is the one source of the skirt's shape: the cloth, lining, hem fur and
 * sparkles all take their places from it, so a change there moves them together. The pieces
 * overlap in height, with the bodice reaching 20 below the waist and the tights running into the
 * boots and up under the skirt.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A flared dress with puffed sleeves and fur trim, over tights and tall boots. Colours are sRGB.</summary>
internal sealed class ChristmasDress(string name, int dress, int sash, int tights, int? stripes, int boots)
    : Outfit(name, Physique.Female, BodyVariant.Top)
{
    private const float Waist = 1078;
    private const float SkirtHem = 715;
    private const float BootHeight = 385;
    private const int Flutes = 10;

    /// <summary>How far the skirt stands off the hips, by height.</summary>
    private static readonly Profile Flare = new((SkirtHem, 84), (840, 48), (920, 22), (1000, 12), (Waist, 4));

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
        Surface Button(float height) => Fur.Pompom(trim.At(View.Front, new(0, height), 5), 12).AsDetail();
        return top.Carve(1500, velvet).Add(cuffs.Pair(), Fur.Roll(top.NeckEdge(top.NeckDrop, 7), 14, 28),
            trim.Belt(Waist + 4, 40, Paints.Gloss(sash), Paints.Gold),
            Button(1250), Button(1172));
    }

    private Surface Skirt()
    {
        // Four columns to a flute sample its wave at 1, 0, -1 and 0, the fewest that show crest,
        // trough and the slopes between.
        var skirt = Sweeps.Rings(9, Flutes * 4, velvet, (down, around) => OnSkirt(Mix(Waist, SkirtHem, down), around));
        skirt.Facing(point => point with { Y = 0 }).Shade(point => 1 + 0.16f * point.Uv.X * Circle(point.Uv.Y * Flutes).X);
        skirt.Add(Petticoat(), Fur.Roll(along => OnSkirt(SkirtHem, along), 17, Flutes * 5));
        // Whole multiples of a tenth of a turn fall on the crests of the flutes.
        for (int index = 0; index < Flutes; index++)
            skirt.Add(Sparkle(OnSkirt(index % 2 == 0 ? 786 : 812, (float)index / Flutes)));
        // Binds last, so that the lining, fur and sparkles get the same skirt weights as the
        // cloth.
        return new Skinning(Body).Bind(skirt, Skinning.Skirt);
    }

    private Vector3 OnSkirt(float height, float around)
    {
        // Below 920 the trunk is still measured at 920, so the skirt hangs from the hips and
        // ignores the legs. The true height is put back at the end.
        float hips = MathF.Max(height, 920);
        var outwards = Sweeps.Around(Vector3.UnitY, around);
        Field trunk = point => Body.Trunk(Fold(point));
        float flute = 9 * Ramp(1000, SkirtHem, height) * Circle(around * Flutes).X;
        // The front stands off less: at the hem, 52 straight ahead against 84 at the sides and
        // back.
        float flare = Flare[height] * Mix(1, 0.62f, Ramp(0, 1, outwards.Z));
        return (trunk.Hit(new(0, hips, -5), outwards) + outwards * (flare + flute)) with { Y = height };
    }

    private static Surface Sparkle(Vector3 centre)
    {
        var outwards = Unit(Unit(centre with { Y = 0 }) + Vector3.UnitY * 0.3f);
        var across = Unit(Vector3.Cross(outwards, Vector3.UnitY));
        return Sweeps.Rings(1, 8, Paints.Gold, (radius, around) =>
        {
            // Even steps reach 17 and odd ones 5, which makes a four-pointed star. Its centre is
            // raised 2.5 and its rim 0.5.
            var offset = Circle(around) * radius * (StepOf(around, 8) % 2 == 0 ? 17 : 5);
            return centre + outwards * (2.5f - radius * 2) + across * offset.X * 0.75f + Vector3.Cross(across, outwards) * offset.Y;
        }).Facing(_ => outwards).AsDetail();
    }

    /// <summary>A lining closes the skirt from below, so that nothing shows under it whatever the legs do.</summary>
    private Surface Petticoat() => Sweeps.Rings(4, Flutes * 2, velvet.Shaded(0.55f), (inwards, around) =>
    {
        // The lining starts on the hem and closes at the axis, 7 to 21 above it.
        float gathered = (14 + 7 * Circle(around * Flutes).X) * inwards;
        return (OnSkirt(SkirtHem, around) * (1 - inwards)) with { Y = SkirtHem + gathered };
    }).Facing(_ => -Vector3.UnitY);

    private Surface Tights()
    {
        const int Rows = 18;
        const int Columns = 14;
        var leg = Sweeps.Rings(Rows, Columns, Paints.Cloth(tights), (up, around) =>
        {
            float height = Mix(BootHeight - 25, 775, up);
            // Thins the thigh inside the skirt, above the hem at 715, to keep it clear of the
            // cloth.
            float underSkirt = Mix(1, 0.55f, Ramp(690, 790, height));
            return Body.OnLeg(height) + Sweeps.Around(Vector3.UnitY, around) * Body.LegRadius[height] * underSkirt;
        });
        leg.Facing(point => point - Body.OnLeg(point.Y));
        // Dividing a facet's first index by Columns gives its row, so even rows take the stripe,
        // each about 23 high. This relies on points numbered row by row, and so comes before Pair.
        if (stripes is { } stripe)
            leg.ChangeFacets(facet => facet.A / Columns % 2 == 0 ? facet with { Paint = Paints.Cloth(stripe) } : facet);
        return leg.Pair();
    }

    private Surface Boots()
    {
        var pair = new Shoes(Body, BootHeight, Paints.Satin(boots), Paints.Ink, Paints.Gold) { Boots = true, Laces = null };
        var trim = pair.Trim;
        // The fur sits 10 below the boot's top and hides the edge where the tights go in.
        var details = Surface.Of(
            Fur.Roll(trim.Loop(Body.OnLeg(BootHeight - 10), Vector3.UnitY), 16, 16),
            trim.Band(Body.OnLeg(165), Vector3.UnitY, 18, 2.5f, Paints.Gloss(sash), 14),
            trim.Button(View.Side, Paints.Gold, new(-6, 165), 10, 3));
        return pair.Model().Add(details.Pair());
    }
}
