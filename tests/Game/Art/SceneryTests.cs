/*
 * Looks for gaps in arenas and backdrops by drawing the same scene over black and then over white:
 * where the scenery covers the window, both pictures agree. Both tests hand their world to
 * AssertNothingShowsThrough, which repeats the comparison for each window size.
 */
using System.Numerics;
using Vanguard.Engine.Graphics;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Tests.Game.Art;

public sealed class SceneryTests
{
    /// <summary>
    /// The shapes are 4:3, 7:3 and 32:9.
    /// </summary>
    private static readonly Vector2[] Windows = [new(160, 120), new(210, 90), new(320, 90)];

    [Theory]
    [InlineData(0, -2.7f, 1.6f, 0)]
    [InlineData(-14, -2, 3, 2)]
    [InlineData(0, 2, 12, -2)]
    [InlineData(14, 0.5f, 3, 0)]
    [InlineData(14, 10, 1.6f, 2)]
    public void Every_arena_fills_the_window_wherever_the_camera_is(float x, float y, float halfHeight, float roll)
    {
        using var world = new World();
        (world.View.Center, world.View.HalfHeight, world.View.Roll) = (new Vector2(x, y), halfHeight, roll);
        foreach (var (index, name) in Arena.Names.Index())
        {
            var arena = Arena.Create(index);
            AssertNothingShowsThrough(world, name);
            // An arena left standing could hide the gaps in the next one.
            arena.Destroy();
        }
    }

    [Fact]
    public void Every_backdrop_fills_a_window_of_any_shape()
    {
        using var world = new World();
        var backdrop = new Backdrop(new Canvas(world.Scene), default);
        foreach (var kind in Enum.GetValues<BackdropKind>())
        {
            backdrop.Kind = kind;
            AssertNothingShowsThrough(world, $"{kind}");
        }
    }

    private static void AssertNothingShowsThrough(World world, string name)
    {
        const int Tolerance = 24;
        using var snapshot = new Snapshot();
        foreach (var size in Windows)
        {
            world.View.ScreenSize = size;
            world.Step();
            // The world is not stepped between the two pictures, so only the colour behind can
            // make them differ. A bare pixel differs by 255 in a colour channel; the tolerance of
            // 24 lets through about 9 percent of what is behind.
            int difference = Over(Color.Black).Zip(Over(Color.White), (dark, light) => light - dark).Max();
            Assert.True(difference <= Tolerance, $"{name} has a gap in a window of {size}.");

            byte[] Over(Color behind)
            {
                using var bitmap = snapshot.Take((int)size.X, (int)size.Y, list =>
                {
                    list.Fill(list.Clip, behind);
                    world.Draw(list);
                });
                return bitmap.Bytes;
            }
        }
    }
}
