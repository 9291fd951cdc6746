using static Vanguard.Game.Art.Figures.Posing.Channel;

namespace Vanguard.Game.Art.Figures.Posing;

/// <summary>Where the parts of one arm and one leg go.</summary>
internal struct Limbs
{
    public Matrix3x2 Arm, Fore, Hand, Pad, Thigh, Shin, Foot;
    public HandShape Shape;
}

/// <summary>
/// Turns a pose and a build into a place for every part. Bones are in body space: part units, y down, the pelvis at
/// the origin. <see cref="Root"/> leads from there to the figure's node.
/// </summary>
internal sealed partial class Rig
{
    /// <summary>Part units in a world unit, at size 1.</summary>
    public const float UnitsPerWorld = 320 / 1.7f;

    private const float WaistHeight = 16;
    private const float ShoulderHeight = 62;
    private const float CrownHeight = 56;
    private const float FurthestLead = 16;
    private const float PadSwing = 22;
    private const float ArmBone = 46;
    private const float PalmLength = 18;
    private const float WeaponLength = 160;
    private const float NarrowestTurn = 0.62f;

    public Matrix3x2 PelvisBone, TorsoBone, HeadBone, WeaponBone;
    public Limbs Near, Far;

    private readonly Vector2[] joints = new Vector2[(int)Joint.Focus + 1];
    private Pose pose;
    private Build build = null!;

    public Matrix3x2 Root { get; private set; }

    public ref readonly Pose Pose => ref pose;

    /// <summary>A raised near leg passes in front of the body.</summary>
    public bool IsNearLegInFront { get; private set; }

    /// <summary>A near arm that is raised or drawn back goes behind the head, and leaves the face clear.</summary>
    public bool IsNearArmBehindHead => Math.Abs(Angles.Between(pose[NearArm], -140)) < 58;

    /// <summary>The floor's y in body space; far below when the figure is in the air.</summary>
    public float FloorY { get; private set; }

    public Vector2 this[Joint joint]
    {
        get => joints[(int)joint];
        private set => joints[(int)joint] = value;
    }

    public static Vector2 Along(float degrees, float length) => Angles.Direction(90 - degrees) * length;

    /// <summary>Hangs a part from a point at a limb's angle.</summary>
    public static Matrix3x2 Hang(Vector2 point, float degrees, float scaleX = 1, float scaleY = 1)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Matrix3x2(cos * scaleX, -sin * scaleX, sin * scaleY, cos * scaleY, point.X, point.Y);
    }

    /// <summary>A flat figure cannot be seen edge on, so in a turn it narrows a little and then flips.</summary>
    public static float WidthAt(float facing) => float.CopySign(float.Lerp(NarrowestTurn, 1, Math.Abs(facing)), facing);

    /// <summary>World units from the floor to the top of an ordinary head, in the look's stance.</summary>
    public static float HeightOf(Look look)
    {
        var rig = new Rig();
        rig.Solve(Poses.Get(look.Stance), look, grounded: 1);
        return rig.Place(Joint.Head).Y + (NodeHeight + CrownHeight * look.Build[Measure.Size]) / UnitsPerWorld;
    }

    /// <summary>The joint in the space of the figure's node.</summary>
    public Vector2 Place(Joint joint) => Vector2.Transform(this[joint], Root);

    /// <param name="newPose">What to strike.</param>
    /// <param name="look">Who strikes it.</param>
    /// <param name="grounded">1 on the floor, 0 in the air.</param>
    public void Solve(in Pose newPose, Look look, float grounded)
    {
        (pose, build) = (newPose, look.Build);
        PelvisBone = Hang(Vector2.Zero, -pose[Pelvis]);
        TorsoBone = Hang(Vector2.Transform(new Vector2(0, -WaistHeight), PelvisBone), -pose[Torso]);
        HeadBone = Hang(Vector2.Transform(new Vector2(build[Measure.NeckX], -build[Measure.Neck]), TorsoBone), -pose[Head]);
        this[Joint.Chest] = Vector2.Transform(new Vector2(14, -50), TorsoBone);
        this[Joint.Head] = Vector2.Transform(new Vector2(10, -22) * build[Measure.Head], HeadBone);
        SolveArm(ref Near, isFar: false);
        SolveArm(ref Far, isFar: true);

        float weaponAngle = pose[NearHand] + pose[Grip];
        WeaponBone = Hang(this[Joint.NearHand], weaponAngle);
        float weaponLength = look.Has(PartKind.Weapon) ? WeaponLength * build[Measure.Weapon] : 0;
        this[Joint.WeaponTip] = this[Joint.NearHand] + Along(weaponAngle, weaponLength);

        float pelvisY = SolveLegs(look.Has(PartKind.Thigh), grounded);
        float height = 1 - pose[Stretch] * 0.3f - pose[Flatten] * build[Measure.Chest] * build[Measure.Chest];
        Root = Matrix3x2.CreateRotation(float.DegreesToRadians(pose[Roll]))
            * Matrix3x2.CreateScale(WidthAt(pose[Facing]) * (1 + pose[Stretch]), height)
            * Matrix3x2.CreateTranslation(pose[ShiftX], pelvisY)
            * DrawList.Upright(build[Measure.Size] / UnitsPerWorld);
        this[Joint.Focus] = FocusOf(pose);
    }

    /// <summary>The point of this rig that another pose would call its focus.</summary>
    public Vector2 FocusOf(in Pose other)
    {
        var point = new Vector2(other[FocusX], -other[FocusY]);
        for (int joint = 0; joint < (int)Joint.Focus; joint++)
            point += joints[joint] * other[Focus + joint];
        return point;
    }

    private void SolveArm(ref Limbs limbs, bool isFar)
    {
        int side = isFar ? FarArm - NearArm : 0;
        float upper = pose[NearArm + side], fore = pose[NearFore + side], hand = pose[NearHand + side];
        float reach = 1 + pose[NearReach + side], bone = ArmBone * build[Measure.ArmLength] * reach;
        float outward = isFar ? 1 : -1;
        float across = build[Measure.Shoulders] * build[Measure.Chest] * (1 - 1.5f * pose[Twist]) * outward;

        // Broad shoulders would otherwise swing in front of the face.
        across = isFar ? across : Math.Min(across, FurthestLead);
        var shoulder = Vector2.Transform(new Vector2(across, -ShoulderHeight), TorsoBone);
        var elbow = shoulder + Along(upper, bone);
        var wrist = elbow + Along(fore, bone);
        limbs.Arm = Hang(shoulder, upper, 1, reach);
        limbs.Fore = Hang(elbow, fore, 1, reach);
        limbs.Hand = Hang(wrist, hand, reach, reach);
        limbs.Pad = Hang(shoulder, -pose[Torso] * 0.7f + PadSwing * float.SinPi(upper / 180), -outward);
        limbs.Shape = (HandShape)pose[NearShape + side];
        this[isFar ? Joint.FarElbow : Joint.NearElbow] = elbow;
        this[isFar ? Joint.FarHand : Joint.NearHand] = wrist + Along(hand, PalmLength * build[Measure.Hands] * reach);
    }
}
