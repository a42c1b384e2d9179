/*
 * Models a speaker cabinet, its moving membrane and a floor light, each around its own origin and
 * on its own node of one file. Build sets the light, then adds the three parts. Cabinet leaves the
 * woofers open inside the rings from Surround, so that a scaled Membrane can fill them. The lathed
 * parts are made upright along y and then turned: Surround faces the cabinet's front at -z,
 * Membrane faces +z.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

/// <summary>The things that effects are made of. The game places and copies them, so each is lit by itself.</summary>
internal sealed class EffectProps : StageSet
{
    /// <summary>
    /// The front of the dark baffle, whose middle is at -0.24 and whose depth is 0.06.
    /// </summary>
    private const float SpeakerFront = -0.27f;

    protected override void Build()
    {
        Light.Sky = direction => new Vector3(0.62f, 0.58f, 0.75f) * (0.8f + 0.35f * direction.Y);
        Light.Viewer = new Vector3(0, 1, -30);
        Light.AddSun(new(-0.5f, 0.7f, -1), 0xFFFFFF, 0.35f, 0.3f);

        var file = File("EffectProps");
        file.TakesLights = true;
        // The 3 m steps merely keep the parts from overlapping.
        file.AddNode("Speaker", new(0, 0, 0), Cabinet());
        file.AddNode("Membrane", new(3, 0, 0), Membrane());
        file.AddNode("Floor light", new(6, 0, 0), FloorLight());
    }

    // Its two woofers are 0.27 m in radius at a height of 0.4 m, and 0.2 m at 0.98 m.
    private static Surface Cabinet() => Surface.Of(
        Block(0, 0.04f, 0, 0.74f, 1.48f, 0.52f, Gloss(0x3A2F7A), 0.05f),
        Block(0, 0.09f, -0.24f, 0.65f, 1.38f, 0.06f, Matte(0x1F1A3A), 0.015f),
        Box(0, 0, 0, 0.62f, 0.05f, 0.44f, Iron),
        Surround(0.27f, Teal).At(0, 0.42f, SpeakerFront),
        Surround(0.2f, Magenta).At(0, 0.99f, SpeakerFront),
        Block(0, 1.27f, SpeakerFront, 0.42f, 0.15f, 0.05f, Steel, 0.02f),
        Card(0, 1.3f, 0.34f, 0.09f, Matte(Ink)).At(0, 0, SpeakerFront - 0.03f),
        Ball(0, 1.345f, SpeakerFront - 0.03f, 0.032f, Glow(Amber, 2), 6),
        Box(-0.37f, 0.85f, 0, 0.02f, 0.1f, 0.22f, Steel),
        Box(0.37f, 0.85f, 0, 0.02f, 0.1f, 0.22f, Steel));

    /// <summary>
    /// The radius is that of the hole: for 0.27 the steel starts at 0.31 and the glow ends at
    /// 0.262. Both profiles share the point at radius + 0.018, so they meet without a gap.
    /// </summary>
    private static Surface Surround(float radius, int colour) => Surface.Of(
        Lathe(Steel, 20, (radius + 0.04f, 0), (radius + 0.03f, 0.03f), (radius + 0.018f, 0.03f)),
        Lathe(Glow(colour, 2.2f), 20, (radius + 0.018f, 0.03f), (radius - 0.008f, 0.02f))).Forwards();

    /// <summary>Of radius 1, facing +z, the way that it kicks.</summary>
    private static Surface Membrane() => Surface.Of(
        Lathe(Matte(0x242038), 16, (0.96f, -0.3f), (0.96f, 0.1f), (0.87f, 0.17f), (0.78f, 0.12f)),
        Lathe(Gloss(0x6A64A0), 16, (0.78f, 0.12f), (0.3f, 0.02f)).Shade(point => 0.25f + point.Position.Y * 7),
        Sweeps.Bead(default, new(0.32f, 0.2f, 0.32f), Gloss(0xC9C2F2), 10)).Turned(90, 0, 0);

    /// <summary>
    /// The lamp begins at radius 0.09, a little wider and lower than the body's inner rim at 0.085,
    /// which hides the seam.
    /// </summary>
    private static Surface FloorLight() => Surface.Of(
        Lathe(Gloss(0x3A3560), 10, (0.15f, 0), (0.15f, 0.04f), (0.11f, 0.06f), (0.11f, 0.15f), (0.085f, 0.15f)),
        Lathe(Glow(0xFFFFFF), 10, (0.09f, 0.145f), (0.06f, 0.18f), (0, 0.19f)));
}
