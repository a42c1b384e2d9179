/*
 * Checks particle systems through what they expose: the particle count, the bounds and whether
 * they play. Each test builds its own rig, since the frame rate differs between cases.
 */
namespace Dovrenna.Tests;

public sealed class ParticleTests
{
    [Theory, InlineData(20), InlineData(144)]
    public void A_loop_emits_its_rate_and_one_burst_a_cycle_at_any_frame_rate(int framesPerSecond)
    {
        using var rig = new Rig(new DriverSetup { FramesPerSecond = framesPerSecond });
        var system = rig.Load(_ => { }).Add("Sparks")
            .Add(new ParticleSystem { Loop = true, Rate = 10, Bursts = [new Burst(0, 20)], StartLifetime = 9, PlayOnAwake = true });

        rig.Wait(2.55);

        // In 2.55 seconds a rate of 10 gives 25 whole particles, and three cycles have begun with
        // 20 each, 85 in all. The lifetime of 9 keeps them all alive to be counted.
        Assert.Equal(25 + 3 * 20, system.ParticleCount);
    }

    [Theory, InlineData(ParticleSpace.Local, 5), InlineData(ParticleSpace.World, 0)]
    public void Particles_move_with_their_space_and_ignore_the_scale_of_parents(ParticleSpace space, float expectedX)
    {
        using var rig = new Rig();
        var parent = rig.Load(_ => { }).Add("Stage").Scaled(3);
        var system = parent.AddChild("Sparks").Add(new ParticleSystem { Space = space, StartSpeed = 0, StartSize = 0.5f });
        system.Emit(1);

        // The parent moves after the particle is emitted, so a local particle is carried to 5 and
        // a world one stays at 0. The parent's scale of 3 leaves the 0.5 as it is.
        parent.At(5, 0, 0);

        Assert.Equal(new Bounds(new Vector3(expectedX, 0, 0), new Vector3(0.5f)), system.Bounds);
    }

    [Fact]
    public void A_cloned_effect_plays_alone_and_with_its_children()
    {
        using var rig = new Rig();
        var template = rig.Load(_ => { }).Add("Effect");
        template.Add(new ParticleSystem());
        var inner = template.AddChild("Inner").Add(new ParticleSystem { Bursts = [new Burst(0, 4)] });
        var copy = template.Clone();

        copy.Require<ParticleSystem>().Play();
        rig.Step();

        // Play on the copy's root reaches its child, at index 1 after the root, while the
        // template's child stays idle.
        Assert.Equal(4, copy.GetAllInChildren<ParticleSystem>()[1].ParticleCount);
        Assert.False(inner.IsPlaying);
    }
}
