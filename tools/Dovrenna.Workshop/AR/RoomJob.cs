using Dovrenna.Workshop.Stages;

namespace Dovrenna.Workshop.AR;

/// <summary>Models the virtual room and bakes its light.</summary>
public sealed class RoomJob : AssetJob
{
    public override string Name => "room";

    public override void Build(string assets, Action<double> progress) => new LivingRoom().Save(Path.Combine(assets, "Stages"));
}
