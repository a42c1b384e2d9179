/*
 * Builds the bar with its surfboards, and the hut, parasols, loungers and balls around the deck.
 * Each prop is modelled around its own origin and then set down at the height of the sand, so feet
 * and posts reach below zero to stay buried where the ground slopes. The methods add to the model
 * files and the lighting that Build has prepared, and the bar draws from the set's shared dice, so
 * a change in its draws alters whatever is drawn later.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

// The bar and the sunbathers' side.
internal sealed partial class Beach
{
    /// <summary>Three shaggy layers of straw.</summary>
    private Surface Thatch(float radius) => Surface.Of(Enumerable.Range(0, 3).Select(layer =>
    {
        // A layer runs from its rim inwards by 0.4 of the radius. For a radius of 2.3 the rims lie
        // at 2.3, 1.61 and 0.92, so the layers overlap and the last one closes at the centre.
        float rim = radius * (1 - layer * 0.3f);
        return Sweeps.Rings(2, 36, Leaf(0xE0B060), (down, around) =>
            {
                // Only the lower edge is ragged; the inner ring stays even.
                float reach = down + (down == 1 ? Dice.Range(-0.12f, 0.08f) : 0);
                return Sweeps.Around(Vector3.UnitY, around) * (rim - radius * 0.4f * (1 - reach))
                    + Vector3.UnitY * (layer * 0.45f + 0.7f * (1 - reach));
            })
            .Facing(_ => Vector3.UnitY)
            .Shade(point => (0.45f + 0.55f * point.Uv.X) * Dice.Range(0.75f, 1.15f));
    }));

    private void AddBar()
    {
        // Everything is added in the bar's own space, with the counter towards -z, and the whole
        // is turned and placed at the end.
        var place = OnSand(-7.9f, 2.2f);
        var bar = Thatch(2.3f).At(0, 2.35f, 0);
        // The posts stand at the four corners and end at 2.75, just under the straw, which is
        // about 2.88 high at 1.6 from the centre.
        foreach (float turn in Steps(45, 315, 4))
            bar.Add(Rod(new(0, -0.3f, 1.6f), new(0, 2.75f, 1.6f), 0.07f, Timber, 6).Turned(0, turn, 0));
        // Ten slats 0.23 wide stand 0.244 apart, which leaves a narrow gap between them.
        foreach (var (index, x) in Steps(-1.1f, 1.1f, 10).Index())
            bar.Add(Box(x, -0.2f, -1.15f, 0.23f, 1.2f, 0.05f, Matte(new[] { Teal, Cream, Coral, Cream, Amber }[index % 5])));
        bar.Add(Block(0, 1, -1.15f, 2.7f, 0.08f, 0.55f, Timber), Box(0, -0.2f, 1.1f, 2.3f, 2.7f, 0.06f, Matte(0x8A5A3C), cell: 0.6f));
        foreach (float y in new[] { 1.15f, 1.65f })
        {
            // A box is given by its underside, so the bottles stand 0.04 higher, on top of the
            // shelf.
            bar.Add(Box(0, y, 0.95f, 2, 0.04f, 0.25f, Timber));
            bar.Add(Steps(-0.85f, 0.85f, 7).Select(x => Fittings.Bottle(Pick(Teal, Amber, Magenta, Cream, Coral)).At(x, y + 0.04f, 0.92f)));
        }

        bar.Add(Steps(-0.85f, 0.85f, 3).Select(x => Fittings.Stool(Pick(Coral, Amber)).At(x, -0.05f, -1.75f)));
        bar.Add(
            Sweeps.Bead(new(0.9f, 1.2f, -1.2f), new(0.1f, 0.14f, 0.1f), Matte(Amber)),
            Plants.BroadLeaves(0.25f, Dice, 5).At(0.9f, 1.3f, -1.2f));
        bar.Add(Fittings.Boombox(Magenta).At(-0.7f, 1.08f, -1.15f));
        bar.Add(Signs.Neon(Signs.Palm, 0.6f, Teal, 0.03f).At(0, 1.72f, -1.2f));
        objects.Add(bar.At(place.X, place.Y, place.Z, -52));
        // This offset is not turned with the bar: it runs along the world's axes.
        Light.Add(place + new Vector3(0.3f, 2.1f, -0.2f), WarmLight, 3, 4.5f);

        foreach (var (index, colour) in new[] { Magenta, Teal, Amber }.Index())
            objects.Add(
                Standing(BeachProps.Surfboard(colour).Turned(8, 0, 7 - index * 7), -6.9f + index * 0.6f, 4.7f + index * 0.35f, -30));
    }

    private void AddSunbathing()
    {
        objects.Add(Standing(LifeguardHut(), 10.6f, 3.2f, 58));
        objects.Add(
            Standing(BeachProps.Parasol(Coral).Turned(6, 0, 8), 7.9f, -0.6f),
            Standing(BeachProps.Parasol(Teal).Turned(0, 0, -7), -7.2f, -4.6f));
        objects.Add(Standing(BeachProps.Lounger(Teal), 6.9f, 0.6f, 110), Standing(BeachProps.Lounger(Magenta), 7.3f, -1.3f, 95));
        objects.Add(
            Standing(BeachProps.Lounger(Amber), -6.9f, -3.4f, -100),
            Standing(BeachProps.Surfboard(Violet).Turned(5, 0, -6), 7, -4.4f, 80));
        // The second ball lies on the deck, whose boards are at height 0, so it does not take the
        // height of the sand.
        close.Add(Standing(BeachProps.BeachBall(), 5.6f, -2.2f), BeachProps.BeachBall().Turned(0, 40, 0).At(-4, 0, 1.2f));
        objects.AddNode("Float", new(5.6f, SeaLevel + 0.05f, 9.5f), BeachProps.Lifebuoy(Magenta, 0.5f).Turned(-8, 0, 0));
    }

    private static Surface LifeguardHut()
    {
        // The walls end at z -0.5. The window is 2 cm in front of them and its bar a little
        // further, so that no two faces coincide.
        var hut = Surface.Of(
            Block(0, 1.4f, 0, 2.6f, 0.12f, 2.6f, Matte(Cream)),
            Card(0, 2.35f, 1.3f, 0.65f, Glow(WarmLight, 1.3f)).At(0, 0, -0.52f),
            Box(0, 2.35f, -0.53f, 0.05f, 0.65f, 0.03f, Matte(Cream)),
            Lathe(Matte(Coral), 4, (0, 3.3f), (1.85f, 3.3f), (1.85f, 3.38f), (0, 4.1f)).At(0, 0, 0.2f, 45),
            Rod(new(0, 4, 0.2f), new(0, 5.1f, 0.2f), 0.02f, Steel, 4),
            Face(Leaf(Amber), new(0, 4.65f, 0.2f), new(0, 5.1f, 0.2f), new(0.8f, 4.85f, 0.2f)).Swaying(point => point.X * 0.15f),
            BeachProps.Lifebuoy(Coral, 0.26f).Forwards().At(-0.75f, 1.9f, -1.3f));
        // Six boards of 0.3 start 0.3 apart and fill the wall from the platform to the roof's edge
        // at 3.3.
        hut.Add(Steps(1.5f, 3, 6).Select((y, board) => Box(0, y, 0.35f, 1.9f, 0.3f, 1.7f, Matte(board % 2 == 0 ? 0x20C0B8 : Cream))));
        foreach (float x in new[] { -1.2f, 1.2f })
        {
            // The legs lean inwards, from 1.38 at the foot to 1.2 at the top.
            foreach (float z in new[] { -1.2f, 1.2f })
                hut.Add(Rod(new(x * 1.15f, -0.5f, z * 1.15f), new(x, 2.3f, z), 0.06f, Matte(Cream), 4));
            // The second rod crosses to the other side, so the two passes make an X across the
            // front.
            hut.Add(
                Rod(new(x, 2.25f, -1.2f), new(x, 2.25f, 1.2f), 0.04f, Matte(Cream), 4),
                Rod(new(x, 1.4f, -1.2f), new(-x, 0, -1.35f), 0.035f, Matte(Cream), 4));
        }

        // The front rail stops at 0.2 to leave the ladder, from 0.3 to 1.1, an open way.
        hut.Add(Rod(new(-1.2f, 2.25f, -1.2f), new(0.2f, 2.25f, -1.2f), 0.04f, Matte(Cream), 4));
        return hut.Add(Steps(0, 1, 6).Select(step => Box(0.7f, 1.25f - step * 1.3f, -1.45f - step * 1.1f, 0.8f, 0.06f, 0.26f, Timber)));
    }
}
