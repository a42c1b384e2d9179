/*
 * Builds a sand islet with water round it: the light first, then one model file that takes the
 * sand panel, the sea and the props. Sand and sea both take their outline from Coast, so their
 * edges wave together. The props' origins lie 2.1 to 2.7 m from the centre, which leaves the
 * middle free.
 */
using Dovrenna.Workshop.Geometry;
using static Dovrenna.Workshop.Geometry.Shaping;
using static Dovrenna.Workshop.Stages.Paints;
using static Dovrenna.Workshop.Stages.Solids;

namespace Dovrenna.Workshop.Stages;

/// <summary>An islet of sand in a ring of water, to stand on a real floor. Its top is level with the dancers' feet.</summary>
internal sealed class SmallBeach : StageSet
{
    private const float Radius = 2.9f;

    protected override void Build()
    {
        Light.Sky = direction => new Vector3(0.55f, 0.56f, 0.66f) * (1 + 0.2f * direction.Y);
        Light.AddSun(new(-0.3f, 0.9f, -0.6f), 0xFFF0D8, 0.75f, 0.08f);

        var file = File("SmallBeach");
        // Sharp enough for a camera that comes close to the table.
        file.Add(new Panel(ModelFile.Floor, Panel.FacingUp(-4, 0, -4), 8, 8)
        {
            PixelsPerMetre = 128,
            Shape = Sweeps.Rings(5, 32, Matte(0xFFFFFF), (outwards, around) => new(Coast(around) * outwards * 1.1f + new Vector2(4), 0))
                .Facing(_ => -Vector3.UnitZ),
            Relief = spot => -0.06f * Ramp(Radius * 0.8f, Radius * 1.15f, Vector2.Distance(spot, new Vector2(4))),
            Colours = art =>
            {
                // Fill clears the canvas, so it has to come before the grain, which mottles what
                // is already there.
                art.Fill(0xF0C890);
                art.Grain(0.5f, 0.18f, 0.6f);
                art.Grain(0.04f, 0.04f, 0.3f);
                art.Grain(0.01f, 0.01f, 0.25f);
            },
        });
        // The water starts at 0.97 of the coast while the sand reaches 1.1, so they overlap
        // without a gap.
        file.AddSea(
            Sweeps.Rings(2, 32, default, (outwards, around) =>
                new Vector3(Coast(around).X, 0, Coast(around).Y) * (0.97f + outwards * 0.34f))
            .Facing(_ => Vector3.UnitY)
            .Change(point => point with { Alpha = point.Uv.X * 0.55f })
            .At(0, -0.02f, 0));

        // Plants and rocks are handed the same Dice, so adding or reordering them can change the
        // shapes of those that follow.
        file.Add(Plants.Palm(new(0.4f, 3, 0), Dice).At(-1.75f, 0, 1.75f), Plants.Palm(new(-0.3f, 2.5f, 0.2f), Dice).At(1.7f, 0, 1.85f));
        file.Add(Plants.BroadLeaves(0.9f, Dice).At(-1.2f, 0, 2.2f), Plants.Fern(0.8f, Dice).At(1.1f, 0, 2.3f));
        file.Add(BeachProps.Surfboard(Magenta).Turned(8, 0, 6).Scaled(0.8f).At(-0.5f, 0, 2.4f), BeachProps.BeachBall().At(2.1f, 0, -0.7f));
        file.Add(BeachProps.Rock(0.35f, Dice).At(-2.6f, 0, -0.3f), BeachProps.Rock(0.2f, Dice).At(-2.5f, 0, -0.8f));
        file.Add(BeachProps.Starfish().At(-1.4f, 0, -1.6f), BeachProps.Starfish().At(1.1f, 0, -1.9f, 30));
        file.Add(BeachProps.Lifebuoy(Coral, 0.24f).At(0.4f, 0.07f, 2.3f));
    }

    /// <summary>
    /// Five whole waves to a turn let the outline close on itself. The radius swings between 2.784
    /// and 3.016; times 1.1, the sand reaches 3.32 at most, within the panel's half width of 4.
    /// </summary>
    private static Vector2 Coast(float turns) => Circle(turns) * Radius * (1 + 0.04f * MathF.Sin(turns * MathF.Tau * 5));
}
