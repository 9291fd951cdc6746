/*
 * Checks how particle systems emit, stop, restart, move and collide, by stepping a world a counted
 * number of frames. Speeds, rates and lifetimes are chosen so that the expected counts and
 * distances can be worked out by hand at 60 steps a second.
 */
using Vanguard.Engine.Particles;
using Vanguard.Engine.Physics;

namespace Vanguard.Tests.Engine.Particles;

public sealed class ParticleTests : IDisposable
{
    private const int Bodies = 2;
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Stopping_lets_live_particles_finish_and_restarting_drops_them()
    {
        var system = Add(new Emission { Burst = 3, Rate = 60, Lifetime = 0.5f });
        system.Play();
        world.Step(10);
        system.Stop();
        world.Step(5);
        // The burst gives 3 and ten steps at 60 a second give 10. The five steps after the stop
        // add none, and at a quarter of a second none has outlived its 0.5.
        Assert.Equal(13, system.Particles.Length);

        system.Restart();
        Assert.Equal(3, system.Particles.Length);
        system.Stop();
        // One step more than the lifetime of 0.5 seconds, which is 30 steps.
        world.Step(31);
        Assert.False(system.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_unscaled_particles_move_while_time_is_stopped(bool unscaled, float distance)
    {
        var system = Add(new Emission { Burst = 1, Speed = 6 });
        system.Unscaled = unscaled;
        system.Play();
        Time.Scale = 0;
        world.Step(10);
        // Ten steps at speed 6 cover 1 unit, and a scaled particle stays where it began.
        Assert.Equal(distance, system.Particles[0].Position.X, 3);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void Each_fast_particle_touches_a_thin_body_once_until_the_stream_is_switched_off(bool switchesOff, int contacts)
    {
        // This nearer wall is outside the mask, so the particles must pass through it without a
        // contact.
        Wall("unmasked", Bodies + 1, x: 1);
        var listener = Wall("body", Bodies, x: 2.5f).Add(new Listener());
        // At speed 60 a particle moves 1 unit a step, while the wall at 2.5 is 0.05 thick.
        // Checking only where each step ends could miss it.
        var system = Add(new Emission { Burst = 4, Speed = 60, Size = 0.1f });
        var touched = new List<string>();
        system.CollidesWith = LayerMask.Of(Bodies);
        system.Collided += collider =>
        {
            touched.Add(collider.Node.Name);
            // Switching the node off during the first contact must also cancel those of the other
            // three particles in the burst.
            system.Node.Active = !switchesOff;
        };
        system.Play();
        world.Step(10);
        Assert.Equal(Enumerable.Repeat("body", contacts), touched);
        Assert.Equal(contacts, listener.Contacts);
    }

    [Fact]
    public void Particles_that_cannot_collide_leave_the_chances_of_play_alone()
    {
        Add(new Emission { Burst = 5, Spread = 90 }).Play();
        // The game's generator must still give the first value of a fresh one with seed 0, so the
        // spread of harmless particles cannot have drawn from it.
        Assert.Equal(new Rng(0).Value(), Rng.Game.Value());
    }

    private ParticleSystem Add(Emission emission) => world.Scene.Child("particles").Add(new ParticleSystem(emission));

    private Node Wall(string name, int layer, float x)
    {
        var node = world.Scene.Child(name);
        (node.Layer, node.Position) = (layer, new Vector2(x, 0));
        node.Add(new BoxCollider { Size = new Vector2(0.05f, 2) });
        return node;
    }

    private sealed class Listener : Component, IParticleListener
    {
        public int Contacts { get; private set; }

        public void OnParticleCollision(ParticleSystem source) => Contacts++;
    }
}
