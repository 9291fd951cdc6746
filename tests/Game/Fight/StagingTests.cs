/*
 * Places the two fighters by hand in a running fight, lets the game settle, and checks how the
 * scene is staged. One test projects the fighters onto the screen to see that the camera frames
 * them; the other checks a hovering figure's tilt and that its shot still hits.
 */
using System.Numerics;
using Vanguard.Game.Fight.Controllers;

namespace Vanguard.Tests.Game.Fight;

public sealed class StagingTests
{
    [Theory]
    [InlineData(-14, -2.8f, 14, -2.8f)]
    [InlineData(-14, 9, 14, -2.8f)]
    [InlineData(-4, 6, 4, 2)]
    [InlineData(13, 9, 14, 8)]
    public void The_camera_keeps_both_fighters_between_the_bars_and_the_controls(float x, float y, float otherX, float otherY)
    {
        using var fight = TestFight.Start();
        (fight.Player.Node.Position, fight.Computer.Node.Position) = (new(x, y), new(otherX, otherY));
        fight.WaitSeconds(3);

        var view = fight.World.View;
        var halfBody = BaseController.StandingBody / 2;
        // Gives a world point as a fraction of the screen, so the limits hold at any screen size.
        Vector2 Share(Vector2 point) => Vector2.Transform(point, view.WorldToScreen) / view.ScreenSize;
        foreach (var position in new[] { fight.Player.Node.Position, fight.Computer.Node.Position })
        {
            Assert.InRange(Share(position).X, 0.05f, 0.95f);
            // World height grows upwards and screen height downwards: the head must stay below the
            // top 16 percent, the feet above the bottom 24.
            Assert.InRange(Share(position + halfBody).Y, 0.16f, 1);
            Assert.InRange(Share(position - halfBody).Y, 0, 0.76f);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_figure_hovers_nearly_upright_over_its_opponent_and_still_shoots_straight_at_it(float side)
    {
        using var fight = TestFight.Start();
        var figure = fight.Player.skeletonAnim;
        fight.Player.Node.Position = fight.Computer.Node.Position + new Vector2(side, 8);
        fight.WaitSeconds(1);
        // Straight up is 90 degrees, so the figure may lean at most 30 either way.
        Assert.InRange(Angles.Of(Vector2.TransformNormal(Vector2.UnitY, figure.Node.Matrix)), 60, 120);

        float health = fight.Computer.currentHealth;
        fight.Tap(Key.K);
        fight.WaitSeconds(1);
        Assert.True(fight.Computer.currentHealth < health);
    }
}
