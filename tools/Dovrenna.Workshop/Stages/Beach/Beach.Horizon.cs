/*
 * Fills the distance: islands and hills, thickets between the sand and the hills, rocks in the
 * shallows, and boats and gulls that the game can move. A hill's shape follows from its position
 * alone, while thickets and rocks draw from the shared dice, so adding one changes what is drawn
 * after it. AddHorizon places it all and needs the model files that Build creates.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

// Hills, islands, rocks and boats.
internal sealed partial class Beach
{
    private static Surface Hill(float x, float z, float radius, float height, float steepness = 1.3f)
    {
        // The seed comes from the place, so a hill keeps its shape from build to build, and takes
        // another when it is moved.
        int seed = (int)(x * 7 + z);
        return Sweeps.Rings(7, 18, Matte(0xFFFFFF), (down, around) =>
            {
                float ridges = 1 + 0.22f * MathF.Sin(around * MathF.Tau * 3 + seed)
                    + 0.3f * (Scatter(seed + (int)(around * 18) + (int)(down * 7) * 18) - 0.5f);
                // The peak is at down 0 and the foot at 1. Where the ramp leaves half, a steepness
                // of 1.7 gives 0.31 of the height, a pointed island, and 0.9 gives 0.54, a rounder
                // hill.
                return Sweeps.Around(Vector3.UnitY, around) * (radius * down * ridges)
                    + Vector3.UnitY * (height * MathF.Pow(1 - Ramp(0, 1, down), steepness));
            })
            .Facing(_ => Vector3.UnitY)
            .Tint(point => Mix(Rgb(0x1E7E62), Rgb(0x58A850), Sunlit(point.Position)))
            .At(x, SeaLevel - 0.1f, z);

        // This sees the hill before it is moved into place, so its height still counts from the
        // foot.
        float Sunlit(Vector3 place) => Saturate(place.Y / height + Scatter((int)(place.X * 9)) * 0.5f - 0.3f);
    }

    /// <summary>
    /// The hull's upper part is cut flat and then lifted, which puts the deck at 0.3.
    /// </summary>
    private static Surface Sailboat(int colour) => Surface.Of(
        Sweeps.Bead(default, new(1.9f, 0.5f, 0.6f), Gloss(Cream), 10)
            .Change(point => point with { Position = point.Position with { Y = MathF.Min(point.Position.Y, 0.05f) + 0.25f } }),
        Rod(default, new(0, 4.2f, 0), 0.04f, Timber, 4),
        Face(Leaf(Cream), new(0.08f, 0.6f, 0), new(0.08f, 4.1f, 0), new(1.9f, 0.65f, 0.3f)),
        Face(Leaf(colour), new(-1.8f, 0.5f, 0), new(-0.08f, 3.7f, 0), new(-0.15f, 0.6f, 0.3f)));

    /// <summary>
    /// Squaring x gives both wings the same sway: none at the body and 0.18 at the tips.
    /// </summary>
    private static Surface Gull() => Face(Leaf(Cream), default, new(0.25f, 0.13f, 0), new(0.6f, 0.02f, 0), new(0.25f, 0.05f, 0)).Pair()
        .Swaying(point => point.X * point.X * 0.5f);

    /// <summary>
    /// Dice are thrown for each point, which makes the ball lumpy. Shading comes after the scaling,
    /// so that dividing by the size gives a comparable height for any thicket.
    /// </summary>
    private Surface Thicket(float size) => Ball(0, 0.3f, 0, 1, Matte(Pick(0x2FA85C, 0x1F9468, 0x4CAE50)), 8)
        .Change(point => point with { Position = point.Position * new Vector3(1.2f, 1, 1.2f) * (size * Dice.Range(0.85f, 1.1f)) })
        .Shade(point => 0.45f + 0.7f * point.Position.Y / size);

    private void AddHorizon()
    {
        // Islands out at sea, then the hills that close the cove behind and beside the beach.
        objects.Add(
            Hill(-27, 88, 24, 19, 1.7f), Hill(-12, 92, 13, 8), Hill(-55, 80, 26, 11), Hill(42, 110, 11, 6), Hill(112, 84, 30, 15),
            Hill(90, 104, 14, 7));
        (float X, float Z, float Height)[] hills =
            [(-42, 18, 12), (-38, -2, 9), (-32, -20, 11), (-10, -30, 9), (12, -30, 11), (33, -18, 9), (38, 1, 8)];
        objects.Add(hills.Select(hill => Hill(hill.X, hill.Z, 19, hill.Height, 0.9f)));

        // Thickets fill the way from the sand to the hills.
        foreach (float turn in Steps(78, 296, 46))
        {
            // Only spots more than 4 metres inland are used. The sand ends at z -16, so those
            // further back are drawn in to -15 to keep ground beneath them.
            var foot = Sweeps.Around(Vector3.UnitY, turn / 360) * Dice.Range(18, 23);
            if (Offshore(foot.X, foot.Z) < -4)
                objects.Add(Standing(Thicket(Dice.Range(1.3f, 2.6f)), foot.X, MathF.Max(foot.Z, -15)));
        }

        (float X, float Z, float Size)[] rocks =
            [(-6.6f, 9.3f, 0.9f), (-5.4f, 9.6f, 0.5f), (-9, 12.5f, 1.5f), (10.8f, 8.2f, 1.1f), (12.3f, 8, 0.7f), (9.6f, 8.6f, 0.45f)];
        // Rocks sit at the water's level rather than on the sand, since they stand in the sea.
        objects.Add(rocks.Select(rock => BeachProps.Rock(rock.Size, Dice).At(rock.X, SeaLevel, rock.Z)));

        objects.AddNode("Boat", new(-4.5f, SeaLevel, 30), Sailboat(Magenta).Turned(0, 15, 0));
        objects.AddNode("Boat", new(34, SeaLevel, 44), Sailboat(Teal).Turned(0, 200, 0));
        // The gulls share one node name, as the boats do, so a name does not pick out a single
        // thing.
        foreach (var place in new Vector3[] { new(6, 5.2f, 19), new(8, 6, 21), new(-3, 6.2f, 24) })
            objects.AddNode("Gull", place, Gull());
    }
}
