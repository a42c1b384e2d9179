using Dovrenna.Workshop.Dancers;

namespace Dovrenna.Workshop.Choreography;

/// <summary>How the women and the men differ in dancing the same moves.</summary>
/// <param name="HipPlay">The part of the hips' swaying and tipping that is danced.</param>
/// <param name="KneesIn">Degrees by which a knee points inside its toes.</param>
/// <param name="WristOnHip">Where the right wrist rests, in modelling space.</param>
internal sealed record Style(float HipPlay, float KneesIn, Vector3 WristOnHip)
{
    public static Style Of(Skeleton skeleton) =>
        skeleton == Skeleton.Male ? new(0.7f, 10, new(0.2f, 1.03f, 0)) : new(1, 16, new(0.18f, 1.08f, -0.005f));
}
