/*
 * Layers locks over a cap that is thin at the sides and thicker on top. The under layer goes round
 * the sides and back, the crown covers its upper part, and the fringe falls from a parting at
 * azimuth 14 to 15, four locks to one side and three to the other. Within each side, later locks
 * are rooted higher.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Fields;
using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>A layered top, parted off centre into a curved fringe, over short sides.</summary>
internal sealed class Curtains(int root, int tip) : MensCut(root, tip)
{
    public override Surface Model(Skull skull, bool underHat)
    {
        var hair = Fade(Cap(skull, SquareHairline, point => Mix(3.2f, 9, Ramp(0, 50, point.Y))), skull.Face, 10, -45, 0.25f);
        for (int index = 0; index < 13; index++)
        {
            float azimuth = Mix(72, 288, index / 12f);
            // Locks are longest at the nape: before the scatter, the one at 180 ends at -24, and
            // those towards the face end nearer 2.
            float end = Mix(2, -24, Bell(azimuth - 180, 62)) + 6 * Scatter(index);
            var underLayer = Over(new(azimuth, 66, 8), new(azimuth, 42, 15), new(azimuth + 3, 20, 14), new(azimuth + 7, end, 8));
            hair.Add(Lock(underLayer, halfWidth: 21, dyed: 0.4f, segments: 7));
        }

        for (int index = 0; index < 9; index++)
        {
            float azimuth = Mix(62, 298, index / 8f);
            // Lifts of 20 to 22 clear the under layer's 14 to 15, and the azimuth drifts the
            // opposite way, so the two layers cross.
            var crown = Over(new(azimuth, 89, 8), new(azimuth, 68, 20), new(azimuth - 4, 46, 22), new(azimuth - 10, 26, 21));
            hair.Add(Lock(crown, halfWidth: 23, dyed: 0.7f, segments: 7));
        }

        // The fringe.
        return hair.Add(
            Lock(Over(new(14, 50, 4), new(6, 44, 21), new(-8, 28, 19), new(-14, 13, 11), new(-9, 4, 6)), 14, 0.8f, 11),
            Lock(Over(new(14, 56, 6), new(-4, 52, 25), new(-24, 35, 23), new(-35, 16, 15), new(-36, 3, 8)), 19, 0.9f, 11),
            Lock(Over(new(14, 64, 6), new(-18, 60, 24), new(-42, 41, 22), new(-54, 19, 16), new(-60, 0, 9)), 21, 0.7f, 11),
            Lock(Over(new(14, 76, 6), new(-36, 70, 22), new(-58, 48, 21), new(-70, 24, 18)), 22, 0.6f),
            Lock(Over(new(15, 49, 4), new(25, 45, 20), new(36, 30, 20), new(42, 14, 13), new(39, 4, 7)), 15, 0.9f, 11),
            Lock(Over(new(15, 58, 6), new(36, 55, 22), new(52, 38, 21), new(60, 18, 15), new(63, 0, 9)), 20, 0.7f, 11),
            Lock(Over(new(15, 72, 6), new(48, 66, 21), new(66, 46, 20), new(74, 24, 17)), 21, 0.6f));
    }

    /// <summary>
    /// One ring only, at the lower edge of one ear; it is not mirrored.
    /// </summary>
    public override Surface Jewellery() =>
        Sweeps.Torus(new(-84, -35, -1), new(0.8f, 0, 0.6f), 6, new(1.5f), Paints.Silver, 10, 4).AsDetail();
}
