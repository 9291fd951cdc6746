using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Game.Art.Figures.Drawing;

/// <summary>The air as a figure's chains feel it: a steady ripple, and a drag that reaches their tips late.</summary>
internal struct Breeze
{
    private const float RippleSpeed = 7;
    private const float RipplePerSpeed = 1.1f;
    private const float DragPerSpeed = 0.22f;
    private const float FastestFelt = 12;
    private const float RootResponse = 16;
    private const float TipResponse = 7;
    private const float RipplesAlong = 5.6f;

    private Vector2 atRoot;
    private Vector2 atTip;

    /// <summary>Radians; it also paces anything else that trembles.</summary>
    public float Phase { get; private set; }

    /// <param name="velocity">World units a second, in the figure's own space.</param>
    /// <param name="seconds">Since the last call.</param>
    public void Blow(Vector2 velocity, float seconds)
    {
        velocity *= FastestFelt / Math.Max(velocity.Length(), FastestFelt);
        atRoot = Vector2.Lerp(atRoot, velocity, Math.Min(1, RootResponse * seconds));
        atTip = Vector2.Lerp(atTip, atRoot, Math.Min(1, TipResponse * seconds));
        Phase += (RippleSpeed + RipplePerSpeed * atRoot.Length()) * seconds;
    }

    /// <summary>The limb angle of a chain at <paramref name="share"/> of its length.</summary>
    public readonly float AngleOf(Chain chain, int index, float share, in Pose pose)
    {
        float lying = pose[Channel.Stand] * Math.Clamp(1 - pose[Channel.Hips] * 3, 0, 1);
        float blown = float.Lerp(chain.Rest, pose[Channel.Wind], float.Lerp(chain.Sway, 1, lying));
        var drag = Vector2.Lerp(atRoot, atTip, share) * new Vector2(-DragPerSpeed, DragPerSpeed);
        float dragged = 90 - Angles.Of(Rig.Along(blown, 1) + drag);
        float ripple = MathF.Cos(share * RipplesAlong + index * 1.6f - Phase);
        return dragged + ripple * pose[Channel.Wave] * chain.Wave * float.Lerp(0.45f, 1.3f, share);
    }
}
