/*
 * Builds the loose things of the car park and sets them out with their lights. The static methods
 * each return a Surface standing on its own origin, and AddCars and AddClutter move those into
 * place and add them to the shared file. Both rely on Build having set that field first. AddCar
 * also adds to Light, so a car and its lamps stay together when it is moved.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

// The cars and the clutter.
internal sealed partial class UndergroundParking
{
    /// <summary>
    /// The white band depends on the profile: the facets from 0.28 to 0.44 have their middle at
    /// 0.36, inside the test, while their neighbours' middles at 0.16 and 0.55 fall outside. Move
    /// the points and the limits together.
    /// </summary>
    private static Surface TrafficCone() => Surface.Of(
        Block(0, 0, 0, 0.38f, 0.04f, 0.38f, Matte(0xFF6A2A), 0.015f),
        Lathe(Matte(0xFF6A2A), 8, (0.14f, 0.04f), (0.1f, 0.28f), (0.07f, 0.44f), (0.03f, 0.66f), (0, 0.66f))
            .Repainted((middle, _) => middle.Y is > 0.28f and < 0.44f ? Matte(Cream) : null));

    /// <summary>
    /// Hoops sit at 0.02, 0.3, 0.58 and 0.86, which keeps the lowest and highest within the 0.9 m
    /// drum.
    /// </summary>
    private static Surface Barrel(int colour) => Drum(0.3f, 0.9f, Gloss(colour), 12)
        .Add(Steps(0.02f, 0.86f, 4).Select(y => Lathe(Gloss(colour).Shaded(0.6f), 12, (0.3f, y - 0.02f), (0.32f, y), (0.3f, y + 0.03f))));

    private static Surface Tyres(int count) => Surface.Of(Enumerable.Range(0, count).Select(tyre =>
        Lathe(Matte(0x302C44), 10, (0.3f, 0), (0.36f, 0.05f), (0.36f, 0.17f), (0.3f, 0.22f), (0.18f, 0.2f))
            .At(tyre % 2 * 0.05f, tyre * 0.22f, 0)));

    /// <summary>
    /// The boom's six boxes, 0.5 m long with centres 0.5 m apart, join into one 3 m bar. It is
    /// tilted before it is raised, so that it pivots at the post.
    /// </summary>
    private static Surface Barrier() => Surface.Of(
        Block(0, 0, 0, 0.36f, 1.1f, 0.36f, Gloss(Amber)),
        Ball(0, 1.15f, 0, 0.07f, Glow(Coral, 4), 6),
        Surface.Of(Steps(0.25f, 2.75f, 6)
            .Select((x, stripe) => Box(x, 0, -0.2f, 0.5f, 0.1f, 0.05f, Matte(stripe % 2 == 0 ? Coral : Cream))))
            .Turned(0, 0, 14).At(0, 0.85f, 0));

    private void AddCars()
    {
        // Two are drawn up to light the floor; the others stand in their bays.
        AddCar(Cars.Coupe(Teal), -3.3f, 7.6f, -62, underglow: Teal);
        AddCar(Cars.Coupe(Magenta), 7.3f, 5.4f, 50, underglow: Magenta);
        // Bay middles lie at z = -6 + 2.8 n, hence 5.2, 2.4, -0.4 and -3.2 for the cars along the
        // side walls.
        AddCar(Cars.Van(Amber), -10.2f, 5.2f, -90);
        AddCar(Cars.Hatchback(Coral), -9.2f, 2.4f, -90, underglow: Violet);
        AddCar(Cars.Coupe(0xE8E8F8), -10, -3.2f, -90);
        AddCar(Cars.Hatchback(Amber), 3.9f, 7.9f, 72);
        AddCar(Cars.Hatchback(Violet), 9.6f, -0.4f, 90, underglow: Teal);
        AddCar(Cars.Van(0x20C0B8), 10.3f, -3.2f, 90);
    }

    /// <summary>
    /// A turn of 90 makes forward (-1, 0, 0), so cars by the right wall take 90 and those by the
    /// left take -90 to face the middle. Without an underglow a car gets no headlights either.
    /// </summary>
    private void AddCar(Surface car, float x, float z, float turn, int? underglow = null)
    {
        file.Add(car.At(x, 0, z, turn));
        var forward = Vector3.Transform(-Vector3.UnitZ, Matrix4x4.CreateRotationY(float.DegreesToRadians(turn)));
        // Position and direction add up to (x, 0.6, z), so the lamp hangs nearer the middle of the
        // room and points at the car's body.
        Light.Add(new(x * 0.72f, 2.6f, z * 0.72f - 0.8f), 0xFFF0F0, 2.2f, 7).Aimed(new(x * 0.28f, -2, z * 0.28f + 0.8f), 75);
        if (underglow is not { } colour)
            return;

        // Abs keeps the span positive whichever way the car faces: turns of 90 and -90 both give
        // 2.2 by 0.6.
        Light.Add(new(x, 0.13f, z), colour, 9, 2.6f).Spanning(Vector3.Abs(forward) * 1.6f + new Vector3(0.6f, 0, 0.6f));
        Light.Add(new Vector3(x, 0.7f, z) + forward * 2.3f, 0xFFF0D0, 2.4f, 7)
            .Spanning(new(0.6f, 0, 0.6f))
            .Aimed(forward - Vector3.UnitY * 0.2f, 70);
    }

    private void AddClutter()
    {
        (float X, float Z)[] cones = [(-4.6f, 2.2f), (-5.3f, 1.2f), (4.7f, 1.5f), (5.7f, -1.8f), (-6, -2.2f), (-0.2f, 7.6f)];
        file.Add(cones.Select(cone => TrafficCone().At(cone.X, 0, cone.Z, cone.X * 20)));
        file.Add(Barrel(Magenta).At(-6.2f, 0, 3.7f), Barrel(0x20C0B8).Add(Fittings.Boombox(Amber).At(0, 0.9f, 0, 55)).At(6.3f, 0, 1));
        file.Add(Barrel(Violet).At(6.8f, 0, 0.4f), Tyres(4).At(-6.6f, 0, -0.4f), Tyres(2).At(-6.3f, 0, 0.4f), Tyres(3).At(1.2f, 0, 9.3f));
        file.Add(Fittings.FlightCase(1.1f, 0.7f, 0.65f, 0x3A2F7A).At(0.1f, 0, 9.4f), Barrier().At(-10.2f, 0, 8.8f));

        var grille = Surface.Of(Disc(0.55f, Steel, 16), Disc(0.48f, Glow(Violet, 1.2f), 16).At(0, 0, -0.01f));
        file.Add(grille.At(12, 2.5f, Back - 0.05f));
        // The node's origin is the hub, so turning the node spins the blades in place. Five steps
        // of 72 degrees end at 288, as 360 would repeat the first blade.
        file.AddNode("Fan", new(12, 2.5f, Back - 0.1f), Surface.Of(Steps(0, 288, 5).Select(turn =>
            Face(Iron, default, new(-0.14f, 0.43f, 0), new(0.14f, 0.43f, 0)).Turned(0, 0, turn))));
    }
}
