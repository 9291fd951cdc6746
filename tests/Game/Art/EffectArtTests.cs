/*
 * Plays effects in a bare world and judges them mainly by what they draw. Each test steps the
 * world with Wait and then calls Drawn, which renders a frame and takes its vertices back to world
 * coordinates. An empty result therefore means that nothing of the effect is left.
 */
using Vanguard.Engine.Graphics;
using Vanguard.Game.Art.Effects;

namespace Vanguard.Tests.Game.Art;

public sealed class EffectArtTests : IDisposable
{
    private readonly Snapshot snapshot = new();
    private readonly World world = new();

    public void Dispose()
    {
        snapshot.Dispose();
        world.Dispose();
    }

    [Fact]
    public void A_pooled_hit_plays_afresh_at_each_showing_and_is_gone_after_its_duration()
    {
        var node = world.Scene.Child("hit", active: false);
        EffectArt.Attach(node, EffectEnum.HitAtkFx);
        // The second showing uses the same node, so an effect that kept its elapsed time from the
        // first would already be over and draw nothing.
        for (int showing = 0; showing < 2; showing++)
        {
            node.Active = true;
            Wait(0.05f);
            Assert.NotEmpty(Drawn());
            Wait(EffectArt.Duration(EffectEnum.HitAtkFx));
            Assert.Empty(Drawn());
            node.Active = false;
        }
    }

    [Fact]
    public void An_aura_burns_until_it_is_stopped_and_then_dies_away()
    {
        var aura = FighterFx.ChargeAura(world.Scene.Child("aura"), Color.White);
        aura.Stop();
        Assert.Empty(Drawn());
        aura.Play();
        Wait(5);
        Assert.True(aura.IsPlaying);
        aura.Stop();
        Assert.False(aura.IsPlaying);
        // Stopping ends IsPlaying at once, but what already burns is still drawn and has a second
        // to die away.
        Assert.NotEmpty(Drawn());
        Wait(1);
        Assert.Empty(Drawn());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void A_beam_reaches_as_far_as_its_length_and_fades_after_it_is_switched_off(float length)
    {
        const float headRadius = 3;
        var beam = EffectArt.Attach(world.Scene.Child("beam"), EffectEnum.VelkorBeastSkill3);
        (beam.Length, beam.Node.Position) = (length, new Vector2(-length, 0));
        Wait(0.5f);
        // The beam starts at x = -length, so its far end is at 0 for either length, and only the
        // head may reach past it. Max throws on an empty sequence, so an undrawn beam fails too.
        Assert.InRange(Drawn().Max(point => point.X), 0, headRadius);

        beam.Node.Active = false;
        Assert.NotEmpty(Drawn());
        Wait(0.2f);
        Assert.Empty(Drawn());
    }

    private void Wait(float seconds)
    {
        // A fraction of a frame is played as a whole one, so the wait is never shorter than asked.
        for (int i = 0; i < seconds * Time.FramesPerSecond; i++)
            world.Step();
    }

    /// <summary>The corners of all that is drawn, in the world.</summary>
    private Vector2[] Drawn()
    {
        Vertex[] vertices = [];
        world.View.ScreenSize = new Vector2(320, 180);
        snapshot.Take(320, 180, list =>
        {
            world.Draw(list);
            vertices = list.Vertices.ToArray();
        }).Dispose();
        Matrix3x2.Invert(world.View.WorldToScreen, out var toWorld);
        return [.. vertices.Select(vertex => Vector2.Transform(vertex.Position, toWorld))];
    }
}
