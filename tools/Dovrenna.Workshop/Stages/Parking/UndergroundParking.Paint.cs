/*
 * Paints the pictures for the room's panels: walls, pillar sides, floor and the mural behind the
 * dancers. The panels take these methods through their Colours, and each draws in metres on its
 * own panel, upwards on a wall and from the front wall backwards on the floor. Later strokes cover
 * earlier ones, so a picture goes from ground to detail, and BayWall and Mural begin with
 * ConcreteWall.
 */
using static Dovrenna.Workshop.Stages.Paints;

namespace Dovrenna.Workshop.Stages;

// All that is painted on the concrete.
internal sealed partial class UndergroundParking
{
    private static void ConcreteWall(Artwork art, int band)
    {
        art.Bricks(Concrete, 0x5A5A78, length: 2.4f, course: 1.3f);
        art.Rect(0, 0, art.Width, 1.1f, 0x3A3670);
        art.Rect(0, 1.1f, art.Width, 0.22f, band);
        art.Grain(0.35f, 1.4f, 0.4f);
    }

    /// <summary>
    /// The band's colour also picks the numbers: Teal gives 21 to 26, another colour 31 to 36. They
    /// stand at 2 + 2.8 n, midway between the floor's bay lines at 0.6 and 3.4, 3.4 and 6.2 and so
    /// on.
    /// </summary>
    private static void BayWall(Artwork art, int band)
    {
        ConcreteWall(art, band);
        for (int bay = 0; bay < 6; bay++)
            art.Letters($"{(band == Teal ? 21 : 31) + bay}", 2 + bay * Bay, 2.2f, 0.75f, Cream, 0.9f);
    }

    private static void PillarSide(Artwork art, int band)
    {
        art.Fill(0xA8A8C4);
        art.Framed(0, 0, art.Width, 0.85f, () =>
        {
            art.Rect(0, 0, art.Width, 0.85f, Amber);
            // The stripes climb at 45 degrees, so the first has to start below the floor: from
            // -0.8 at the left edge it reaches 0.04 at the right edge of a 0.84 m side.
            for (float y = -0.8f; y < 1; y += 0.42f)
                art.Path("M-1 -1 L2 2", 0, y, 1, Ink, thickness: 0.15f);
        });
        art.Rect(0, 1.6f, art.Width, 0.8f, Artwork.Shade(band, 0.75f));
        art.Letters("B2", art.Width / 2, 2, 0.46f, Cream);
        art.Grain(0.15f, 0.6f, 0.35f);
    }

    /// <summary>
    /// The stage's origin lies at (HalfWidth, -Front) = (13.5, 8) here, so a stage position becomes
    /// a place on the floor by adding those two.
    /// </summary>
    private static void FloorMarkings(Artwork art)
    {
        art.Fill(0x5A5A78);
        art.Grain(1.3f, 1.3f, 0.6f);
        for (float z = 0.6f; z < art.Height; z += Bay)
        {
            art.Rect(0.3f, z, 5.6f, 0.12f, Cream, 0.85f);
            art.Rect(art.Width - 5.9f, z, 5.6f, 0.12f, Cream, 0.85f);
        }

        foreach (float x in new[] { -4.1f, 4.1f })
            art.Rect(HalfWidth + x - 0.06f, 0, 0.12f, 15.5f, Amber, 0.9f);
        for (float x = -3.5f; x < 3.5f; x += 0.92f)
            art.Rect(HalfWidth + x, 12.2f, 0.5f, 2.4f, Cream, 0.8f);
        art.Ring(HalfWidth, -Front, 2.35f, 0.13f, Cream, 0.7f);
        art.Path(Signs.Star, HalfWidth, -Front - 1.5f, 0.33f, Amber, thickness: 0.08f, alpha: 0.55f);
        for (int stain = 0; stain < 40; stain++)
            art.Disc(art.Dice.Range(0, art.Width), art.Dice.Range(0, art.Height), art.Dice.Range(0.15f, 0.6f), Ink, 0.25f, blur: 0.12f);
        art.Grain(0.06f, 0.06f, 0.4f);
    }

    /// <summary>The game's name over a setting sun, between palms and splashes of paint.</summary>
    private static void Mural(Artwork art)
    {
        ConcreteWall(art, Amber);
        for (int blot = 0; blot < 70; blot++)
        {
            var (x, y) = (HalfWidth + art.Dice.Range(-4.6f, 4.6f), art.Dice.Range(0.7f, 2.9f));
            int colour = Artwork.Blend(0x2A1F70, 0x6A2FA8, art.Dice.Value);
            art.Disc(x, y, art.Dice.Range(0.4f, 0.85f), colour);
            art.Rect(x, y - art.Dice.Range(0.8f, 1.5f), 0.05f, 1, colour, radius: 0.025f);
        }

        // The discs shrink from 1.6 to 1, largest first, so each leaves a ring 0.3 wide of the one
        // before.
        art.Disc(HalfWidth, 1.75f, 1.6f, Magenta);
        art.Disc(HalfWidth, 1.75f, 1.3f, Coral);
        art.Disc(HalfWidth, 1.75f, 1, Amber);
        foreach (int side in new[] { -1, 1 })
        {
            art.Path(Signs.Palm, HalfWidth + side * 4.3f, 0.3f, 0.24f, Ink, thickness: 0.26f);
            art.Path(Signs.Palm, HalfWidth + side * 4.3f, 0.3f, 0.24f, Teal, thickness: 0.15f);
            art.Path(Signs.Star, HalfWidth + side * 2.5f, 0.55f, 0.07f, Amber);
        }

        // Three passes from thick to thin: the shifted ink becomes a shadow, and teal stays
        // visible as a rim around the cream.
        art.Path(Signs.Title, HalfWidth + 0.07f, 1.75f, 0.095f, Ink, thickness: 0.36f);
        art.Path(Signs.Title, HalfWidth, 1.82f, 0.095f, Teal, thickness: 0.25f);
        art.Path(Signs.Title, HalfWidth, 1.82f, 0.095f, Cream, thickness: 0.13f);
        art.Path(Signs.Heart, 1.8f, 1.6f, 0.12f, Magenta, thickness: 0.1f);
        art.Grain(0.1f, 0.1f, 0.25f);
    }
}
