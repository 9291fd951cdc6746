/*
 * Runs one routine in two stages: the item first drifts away from where it was made, then moves in
 * a straight line to the target while shrinking to half size. It reports its landing once, at the
 * end, and then removes its node.
 */
namespace Vanguard.Game.Menus.Currency;

/// <summary>One flying coin or gem: it pops out, slows, and is drawn into its counter.</summary>
public sealed class FlyInItem(Node itemDisplayer, EXPANSION_MODE expansionMode, Action landed) : Component
{
    public const float Size = 84;

    private const float _scaleDiminutionFactor = 2, _expansionDuration = 1, _animationSpeed = 2;

    /// <summary>Pixels a frame across and upward, for each way of popping out.</summary>
    private static readonly Vector2 Rising = new(9, 16), Bursting = new(46, 38);

    protected override void Start() => StartRoutine(CollectAnimation());

    private IEnumerator<Wait> CollectAnimation()
    {
        bool isExplosive = expansionMode == EXPANSION_MODE.Explosive;
        var chance = new Vector2(Rng.Cosmetic.Range(-0.5f, 0.5f), isExplosive ? Rng.Cosmetic.Range(-0.5f, 0.5f) : -1);
        var direction = chance * (isExplosive ? Bursting : Rising);
        // Pace falls from 1 by e^(-4t), so at t = 0.5 it is about 0.14.
        for (float t = 0, pace = 1; t < _expansionDuration; pace = MathF.Exp(-4 * t / _expansionDuration))
        {
            t += Time.FrameLength * _animationSpeed;
            // A coin slows both ways. A gem slows only in its rise, and keeps a sideways drift of
            // at most 4.5 a frame.
            Node.Position += direction * new Vector2(isExplosive ? pace : 1, pace);
            yield return Wait.Frame;
        }

        var from = Node.Position;
        for (float t = 0; t < 1;)
        {
            // Capped at 1, so the last step ends exactly on the target.
            t = Math.Min(1, t + Time.FrameLength * _animationSpeed);
            Node.Position = Vector2.Lerp(from, itemDisplayer.Position, t);
            Node.LocalScale = Vector2.Lerp(Node.LocalScale, new Vector2(1 / _scaleDiminutionFactor), t);
            yield return Wait.Frame;
        }

        landed();
        Node.Destroy();
    }
}
