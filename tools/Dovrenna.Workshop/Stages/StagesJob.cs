namespace Dovrenna.Workshop.Stages;

/// <summary>Models the stages and the props of the effects, and bakes their light.</summary>
public sealed class StagesJob : AssetJob
{
    public override string Name => "stages";

    public override void Build(string assets, Action<double> progress)
    {
        StageSet[] sets = [new DanceStudio(), new Beach(), new UndergroundParking(), new SmallBeach(), new EffectProps()];
        foreach (var (index, set) in sets.Index())
        {
            set.Save(Path.Combine(assets, "Stages"));
            progress((index + 1.0) / sets.Length);
        }
    }
}
