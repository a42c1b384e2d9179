namespace Dovrenna.Workshop.Choreography;

public enum Footfall
{
    /// <summary>Lifts, travels and takes the weight.</summary>
    Step,

    /// <summary>As a step, but a foot that is already there stays down.</summary>
    Plant,

    /// <summary>Lifts, travels and touches the floor without taking the weight.</summary>
    Tap,

    /// <summary>Passes through a point in the air.</summary>
    Air,

    /// <summary>Stays where it is and turns or rises on its ball.</summary>
    Pivot,

    /// <summary>Lands from a jump, without having waited for the other foot to be down.</summary>
    Land,
}
