namespace Vanguard.Tests.Fixtures;

/// <summary>For tests of the engine, which step a bare world with no game in it.</summary>
internal static class WorldSteps
{
    public static void Step(this World world, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            world.Step();
    }
}
