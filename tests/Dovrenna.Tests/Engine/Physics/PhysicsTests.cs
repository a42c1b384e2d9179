/*
 * Checks ray casts and trigger events against small scenes of box colliders. Gate, a component
 * beside the trigger, records who enters and leaves as the rig runs the simulation.
 */
namespace Dovrenna.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The far box, one unit scaled by 2, has its front face at 5 - 1 = 4. The near one is turned
    /// so that its 0.5 side lies along the ray, giving 2 - 0.25 = 1.75, and its long side reaches x
    /// = 0. A reach of 3 stops short of the far box.
    /// </summary>
    [Theory, InlineData(Physics.AllLayers, 10, "near", 1.75f), InlineData(1 << 3, 10, "far", 4), InlineData(1 << 3, 3, null, 0)]
    public void A_ray_hits_the_nearest_box_on_its_layers_within_its_reach(int mask, float reach, string? name, float distance)
    {
        rig.Load(scene =>
        {
            scene.Add("far").At(0, 0, 5).Scaled(2).OnLayer(3).Add(new Collider());
            scene.Add("near").At(0.9f, 0, 2).Turned(0, 90, 0).Add(new Collider { Size = new Vector3(0.5f, 1, 2) });
        });

        rig.World.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit, reach, mask);

        Assert.Equal(name, hit.Collider?.Owner.Name);
        Assert.Equal(distance, hit.Distance, 1e-4f);
    }

    [Fact]
    public void A_body_that_passes_through_a_trigger_enters_and_leaves_once()
    {
        var gate = new Gate();
        rig.Load(scene =>
        {
            scene.Add("gate").Add(gate).Owner.Add(new Collider { IsTrigger = true });
            scene.Add("walker").At(-2, 0, 0).Add(new Collider()).Owner.Add(new Body { Velocity = Vector3.UnitX });
        });

        rig.Wait(4);

        // In 4 seconds the walker goes from -2 to 2, overlapping the gate between about -1 and 1,
        // so it is in and out again by the end.
        Assert.Equal(["walker in", "walker out"], gate.Passages);
    }

    private sealed class Gate : Component
    {
        public List<string> Passages { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Passages.Add($"{other.Owner.Name} in");

        protected override void OnTriggerExit(Collider other) => Passages.Add($"{other.Owner.Name} out");
    }
}
