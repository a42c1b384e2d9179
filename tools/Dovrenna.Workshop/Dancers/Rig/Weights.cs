using static Dovrenna.Workshop.Geometry.Shaping;

namespace Dovrenna.Workshop.Dancers;

/// <summary>The bones that move one point, built up by laying each new bone over the earlier ones.</summary>
internal sealed class Weights(string first)
{
    private readonly Dictionary<string, float> shares = new() { [first] = 1 };

    public Weights Blend(string bone, float share) => Blend(new Weights(bone), share);

    public Weights Blend(Weights other, float share)
    {
        foreach (string bone in shares.Keys.ToArray())
            shares[bone] *= 1 - share;
        foreach (var (bone, weight) in other.shares)
            shares[bone] = shares.GetValueOrDefault(bone) + weight * share;
        return this;
    }

    /// <summary>Passes through a half-angle helper on the way to a bone, which keeps a bent joint round.</summary>
    public Weights BlendThrough(string helper, string bone, float share) =>
        Blend(helper, Saturate(share * 2)).Blend(bone, Saturate(share * 2 - 1));

    /// <summary>The four strongest. The fifth is taken off them all, so that a bone fades out and does not drop out.</summary>
    public (int Bone, float Weight)[] Strongest(Skeleton skeleton)
    {
        var ranked = shares.Where(share => share.Value > 0.003f).OrderByDescending(share => share.Value).ToList();
        float floor = ranked.Count > 4 ? ranked[4].Value * 0.99f : 0;
        float total = ranked.Take(4).Sum(share => share.Value - floor);
        return [.. ranked.Take(4).Select(share => (skeleton.IndexOf(share.Key), (share.Value - floor) / total))];
    }
}
