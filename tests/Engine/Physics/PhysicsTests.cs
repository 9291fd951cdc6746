/*
 * Steps a world by hand and checks what its physics reports. Each test puts nodes down through
 * Place, then steps the world or queries it, and compares the names that Listener gathered or
 * where a node came to rest. Shots and bodies sit on two layers, which the constructor pairs
 * before any node exists.
 */
using Vanguard.Engine.Physics;

namespace Vanguard.Tests.Engine.Physics;

public sealed class PhysicsTests : IDisposable
{
    private const int Shots = 1;
    private const int Bodies = 2;
    private readonly World world = new();
    private readonly Listener listener = new();

    public PhysicsTests() => PhysicsWorld.Current.LetTouch(Shots, Bodies);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_fast_shot_meets_thin_bodies_in_the_order_it_reaches_them()
    {
        Place("far", Bodies, new Vector2(1.5f, 0), Thin());
        Place("near", Bodies, new Vector2(0.7f, 0), Thin());
        Place("unpaired", Shots, new Vector2(1, 0), Thin());
        // At 60 steps a second, 150 is 2.5 units a step, so the first step passes both bodies. Far
        // was placed before near, so the order cannot come from placing; "unpaired" shares the
        // shot's layer and must stay silent.
        var shot = Place("shot", Shots, Vector2.Zero, new CircleCollider { Radius = 0.05f }, new Body { Velocity = new(150, 0) });
        shot.Add(listener);
        world.Step(3);
        Assert.Equal(["near", "far"], listener.Triggers);
    }

    [Fact]
    public void A_lasting_overlap_is_one_contact_until_the_collider_is_switched_on_again()
    {
        Place("body", Bodies, Vector2.Zero, Thin());
        var box = Place("box", Shots, Vector2.Zero, new BoxCollider());
        box.Add(listener);
        world.Step(5);
        Assert.Single(listener.Triggers);

        box.Active = false;
        box.Active = true;
        // Switching the box off and on ends the old contact, but the new one is reported only once
        // the clock runs again.
        Time.Scale = 0;
        world.Step(5);
        Assert.Single(listener.Triggers);
        Time.Scale = 1;
        world.Step(1);
        Assert.Equal(2, listener.Triggers.Count);
    }

    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(3, 0, false)]
    [InlineData(4.4f, 4.4f, true)]
    [InlineData(4.6f, 4.6f, false)]
    public void The_circle_query_follows_a_turned_box(float x, float y, bool found)
    {
        // The box runs from 0 to 6 along its own axis, so at 45 degrees it ends near (4.24, 4.24).
        // The point (4.4, 4.4) is 0.22 past that, within the radius of 0.3; (4.6, 4.6) is 0.51
        // past.
        Place("beam", Shots, Vector2.Zero, new BoxCollider { Size = new(6, 1), Offset = new(3, 0) }).Rotation = 45;
        Assert.Equal(found, PhysicsWorld.Current.OverlapCircle(new Vector2(x, y), 0.3f, LayerMask.Of(Shots)) is not null);
        Assert.Null(PhysicsWorld.Current.OverlapCircle(new Vector2(x, y), 0.3f, LayerMask.Of(Bodies)));
    }

    [Fact]
    public void A_dynamic_body_falls_onto_a_solid_floor_and_keeps_a_frozen_x()
    {
        // Centred at -5 and 10 high, the floor has its top at 0, so a capsule one unit tall rests
        // at 0.5.
        Place("floor", Shots, new Vector2(0, -5), new BoxCollider { Size = new(100, 10) });
        var body = new Body { Type = BodyType.Dynamic, Velocity = new(3, 0), FreezeX = true };
        var faller = Place("faller", Bodies, new Vector2(0, 6), new CapsuleCollider { Size = new(0.3f, 1) }, body);
        faller.Add(listener);
        world.Step(120);
        Assert.Equal(0, faller.Position.X);
        Assert.Equal(0.5f, faller.Position.Y, 0.01f);
        Assert.Equal(["floor"], listener.Collisions);
    }

    private static CapsuleCollider Thin() => new() { Size = new(0.3f, 1.5f), IsTrigger = true };

    private static Node Place(string name, int layer, Vector2 position, params Component[] components)
    {
        // Inactive until all components are on it, so that collider and body come into play
        // together.
        var node = new Node(name, active: false) { Layer = layer, Position = position };
        foreach (var component in components)
            node.Add(component);
        node.Active = true;
        return node;
    }

    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Triggers { get; } = [];

        public List<string> Collisions { get; } = [];

        public void OnTriggerEnter(Collider other) => Triggers.Add(other.Node.Name);

        public void OnCollisionEnter(Collider other) => Collisions.Add(other.Node.Name);
    }
}
