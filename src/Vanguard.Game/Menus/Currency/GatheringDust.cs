using Vanguard.Engine.Particles;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Currency;

/// <summary>
/// A burst of glitter that, after a delay, closes in on a target as its life runs out. Then it removes its node.
/// </summary>
public abstract class GatheringDust(Node target, Color color, float delay) : Component
{
    private static readonly Emission Puff =
        new() { Burst = 24, Capacity = 24, Lifetime = 1.1f, Speed = 900, Spread = 360, Size = 18, Spin = 200, Variation = 0.7f };

    private readonly ParticleSystem system = new(Puff)
    {
        PlayOnEnable = true,
        Color = color,
        Pictures = static () => Glitter,
    };

    private static Picture[] Glitter => field ??= [Icons.Get("sparkle")];

    protected override void Awake() => Node.Add(system);

    protected override void LateUpdate()
    {
        foreach (ref var particle in system.Particles)
        {
            float left = Math.Clamp(particle.RemainingLifetime / (particle.StartLifetime - delay), 0, 1);
            particle.Position = Vector2.Lerp(target.Position, particle.Position, left);
        }

        if (!system.IsPlaying)
            Node.Destroy();
    }
}

/// <summary>Gold dust that spreads for a moment before it gathers.</summary>
public sealed class GoldCollect(Node endPosition) : GatheringDust(endPosition, Palette.Gold, delay: 0.2f);

/// <summary>Gem dust that is drawn in from the start.</summary>
public sealed class ParticleToTarget(Node target) : GatheringDust(target, Palette.Cyan, delay: 0);
