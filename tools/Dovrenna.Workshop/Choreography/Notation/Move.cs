using Dovrenna.Engine;
using Dovrenna.Workshop.Dancers;

namespace Dovrenna.Workshop.Choreography;

/// <summary>
/// A few counts of dancing, written as cues in beats and centimetres. A move leads with the right foot and leaves its last
/// half beat free, in which the dancer gets ready for the first count of whatever follows. Every verb returns a new move.
/// </summary>
public sealed record Move(string Name, int Beats)
{
    private const float NaturalTurnout = 12;

    public IReadOnlyList<Cue> Cues { get; private init; } = [];

    public Move Mirrored => this with { Cues = [.. Cues.Select(cue => cue.Mirrored)] };

    public Move Twice => Then(this);

    /// <summary>The degrees that the move leaves the dancer turned by: a whole number of turns.</summary>
    private float Turned => 360 * MathF.Round((Cues.OfType<Cue.Facing>().LastOrDefault()?.Degrees ?? 0) / 360);

    /// <summary>A move that says nothing of its facing is danced to the front.</summary>
    private Move Faced => Cues.OfType<Cue.Facing>().Any() ? this : Angled(0);

    /// <summary>Repeats the move to the other side, starting from the point that it has travelled to.</summary>
    public Move AndMirrored(float travelled = 0) => Then(Mirrored, travelled);

    public Move Then(Move next, float travelled = 0)
    {
        float turned = Turned;
        var later = next.Faced.Cues.Select(cue => cue switch
        {
            Cue.Foot foot => foot with { Place = foot.Place + Vector3.UnitX * travelled },
            Cue.Facing facing => facing with { Degrees = facing.Degrees + turned },
            _ => cue,
        }).Select(cue => cue with { Beat = cue.Beat + Beats });
        return this with { Beats = Beats + next.Beats, Cues = [.. Faced.Cues, .. later] };
    }

    /// <summary>Dances the move towards a corner, where what goes forwards and back shows to the audience.</summary>
    public Move Angled(float degrees)
    {
        var turned = Cues.Select(cue => cue is Cue.Foot foot ? foot with { Place = Turns.Yaw(degrees).Rotate(foot.Place) } : cue);
        return (this with { Cues = [.. turned] }).Face((0, degrees), (Beats - 0.8f, degrees));
    }

    public Move Groove(float bounce, Mood mood) => Add(new Cue.Bounce(0, bounce)).Show(0, mood);

    public Move Show(float beat, Mood mood) => Add(new Cue.Expression(beat, mood));

    public Move Step(float beat, Side side, float x, float z = 0, float turnout = NaturalTurnout, float heel = 0, float swing = 0.6f) =>
        Add(new Cue.Foot(beat, side, Footfall.Step, new(x, 0, z), turnout, heel, swing, Lift: 7.5f));

    public Move Plant(float beat, Side side, float x, float z = 0, float turnout = NaturalTurnout) =>
        Add(new Cue.Foot(beat, side, Footfall.Plant, new(x, 0, z), turnout, Heel: 0, Swing: 0.5f, Lift: 4));

    public Move Tap(float beat, Side side, float x, float z = 0, float turnout = NaturalTurnout, float heel = 42) =>
        Add(new Cue.Foot(beat, side, Footfall.Tap, new(x, 0, z), turnout, heel, Swing: 0.7f, Lift: 6));

    /// <summary>Sets the heel down with the toes up.</summary>
    public Move Dig(float beat, Side side, float x, float z, float turnout = 25) => Tap(beat, side, x, z, turnout, heel: -28);

    /// <summary>Draws the foot along, just clear of the floor.</summary>
    public Move Drag(float beat, Side side, float x, float beats) =>
        Add(new Cue.Foot(beat, side, Footfall.Tap, new(x, 0, -3), NaturalTurnout, Heel: 35, beats, Lift: 1.5f));

    public Move Air(
        float beat, Side side, float x, float y, float z, float heel = 35, float turnout = NaturalTurnout, float swing = 0.6f) =>
        Add(new Cue.Foot(beat, side, Footfall.Air, new(x, y, z), turnout, heel, swing, Lift: 0));

    public Move Pivot(float beat, Side side, float turnout = NaturalTurnout, float heel = 0, float beats = 0.5f) =>
        Add(new Cue.Foot(beat, side, Footfall.Pivot, default, turnout, heel, beats, Lift: 0));

    /// <summary>Settles with each foot this far from the middle.</summary>
    public Move Stand(float width, float turnout = 20) =>
        Plant(0, Side.Right, width, 0, turnout).Plant(0.5f, Side.Left, -width, 0, turnout);

    /// <summary>Jumps, and lands on the beat with each foot <paramref name="width"/> from <paramref name="x"/>.</summary>
    public Move Jump(float beat, float width, float height, float x = 0, float beats = 0.5f)
    {
        Cue Landing(Side side) =>
            new Cue.Foot(beat, side, Footfall.Land, new(x + width * (int)side, 0, 0), width * 0.7f, Heel: 0, beats, height + 4);

        return Add(Landing(Side.Right), Landing(Side.Left), new Cue.Flight(beat, beats, height));
    }

    /// <summary>Turns through the given facings, which must reach from the first count of the move to its last.</summary>
    public Move Face(params (float Beat, float Degrees)[] facings) => Add([.. facings.Select(at => new Cue.Facing(at.Beat, at.Degrees))]);

    /// <summary>Passes through a shape. An arm left out carries on from its last cue to its next.</summary>
    public Move Flow(float beat, ArmPose? right, ArmPose? left, Posture? body = null) => Shape(beat, right, left, body, accent: false);

    /// <summary>Strikes a shape on the beat.</summary>
    public Move Hit(float beat, ArmPose? right, ArmPose? left, Posture? body = null) => Shape(beat, right, left, body, accent: true);

    public Move Flow(float beat, Posture body) => Flow(beat, null, null, body);

    public Move Hit(float beat, Posture body) => Hit(beat, null, null, body);

    /// <summary>Adds a figure at even intervals, handing it the beat and the number of the repetition.</summary>
    public Move Repeat(int times, float every, Func<Move, float, int, Move> figure, float from = 0) =>
        Enumerable.Range(0, times).Aggregate(this, (move, count) => figure(move, from + count * every, count));

    private Move Shape(float beat, ArmPose? right, ArmPose? left, Posture? body, bool accent)
    {
        Cue?[] cues =
        [
            right is null ? null : new Cue.Arm(beat, Side.Right, right, accent),
            left is null ? null : new Cue.Arm(beat, Side.Left, left, accent),
            body is null ? null : new Cue.Body(beat, body.Value, accent),
        ];
        return Add([.. cues.OfType<Cue>()]);
    }

    private Move Add(params Cue[] cues) => this with { Cues = [.. Cues, .. cues] };
}
