using System.Runtime.CompilerServices;

namespace Vanguard.Game.Art.Figures.Posing;

/// <summary>
/// One number of a pose. Limb angles are absolute degrees: 0 hangs down, 90 points forward, 180 up.
/// The body's angles lean forward as they grow. Lengths are in the units that parts are drawn in.
/// </summary>
internal enum Channel
{
    Pelvis, Torso, Head,
    NearArm, NearFore, NearHand, NearShape, NearReach,
    FarArm, FarFore, FarHand, FarShape, FarReach,
    NearThigh, NearShin, NearFoot, NearPlant, NearFootX, NearStep,
    FarThigh, FarShin, FarFoot, FarPlant, FarFootX, FarStep,

    /// <summary>How far, on the floor, <see cref="Hips"/> decides the body's height.</summary>
    Stand,

    /// <summary>The hips' height above the ankles, as a share of the leg's length.</summary>
    Hips,

    /// <summary>At 1 the planted near leg is turned out, its knee and toes pointing back.</summary>
    Turnout,

    /// <summary>Height kept clear of the floor.</summary>
    Float,

    /// <summary>At 1 the shoulders have swapped, and the near one leads.</summary>
    Twist,

    /// <summary>The weapon's angle from the hand's.</summary>
    Grip,

    /// <summary>How much lower it is drawn, as what lies on the floor is seen foreshortened. A broad build loses more.</summary>
    Flatten,
    ShiftX, ShiftY, Roll, Facing, Stretch, Shake, Wind, Wave, Glow, Unseen, FocusX, FocusY,

    /// <summary>The first of one weight for each <see cref="Joint"/>.</summary>
    Focus,
}

internal enum HandShape { Rest, Fist, Open, Claw, Point }

/// <summary>Every channel's value at one moment.</summary>
internal struct Pose
{
    public const int Count = (int)Channel.Focus + (int)Joint.Focus;

    private static readonly Channel[] ArmBones =
        [Channel.NearArm, Channel.NearFore, Channel.NearHand, Channel.FarArm, Channel.FarFore, Channel.FarHand];

    private Values values;

    public float this[Channel channel]
    {
        readonly get => values[(int)channel];
        set => values[(int)channel] = value;
    }

    public static Pose Blend(in Pose from, in Pose to, float amount)
    {
        var pose = default(Pose);
        for (int i = 0; i < Count; i++)
            pose.values[i] = float.Lerp(from.values[i], to.values[i], amount);
        pose[Channel.Roll] = Angles.Lerp(from[Channel.Roll], to[Channel.Roll], amount);
        pose[Channel.NearShape] = amount < 0.3f ? from[Channel.NearShape] : to[Channel.NearShape];
        pose[Channel.FarShape] = amount < 0.3f ? from[Channel.FarShape] : to[Channel.FarShape];
        return pose;
    }

    /// <summary>Blends between unrelated poses, each arm going the short way round rather than as it was keyed.</summary>
    public static Pose CrossFade(Pose from, in Pose to, float amount)
    {
        foreach (var bone in ArmBones)
            from[bone] = to[bone] - Angles.Between(from[bone], to[bone]);
        return Blend(from, to, Ease.OutQuad.At(amount));
    }

    /// <summary>How much of the pose's focus is on that joint.</summary>
    public readonly float WeightOf(Joint joint) => this[Channel.Focus + (int)joint];

    [InlineArray(Count)]
    private struct Values
    {
        private float first;
    }
}
