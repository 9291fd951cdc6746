/*
 * Places both legs and works out how high the pelvis sits. Solve calls SolveLegs once the pose,
 * the build and PelvisBone are set, since the hips hang from that bone. The hip height is first
 * limited to what planted feet can reach, then each leg is solved, and last the pelvis is lifted
 * if a foot went below the floor.
 */
using static Vanguard.Game.Art.Figures.Posing.Channel;

namespace Vanguard.Game.Art.Figures.Posing;

// A pose gives angles for its legs in the air, and may also say where its feet are planted on the floor.
internal sealed partial class Rig
{
    private const float NodeHeight = 160;
    private const float LegBone = 70;
    private const float AnkleHeight = 22;
    private const float HoveringPelvisY = 14;
    private const float RobeHips = 1.02f;
    /// <summary>
    /// Added to a near leg's channel, this gives the far one, so both groups in Channel must keep
    /// the same order.
    /// </summary>
    private const int FarLeg = FarThigh - NearThigh;
    private static readonly Vector2 Toe = new(40, AnkleHeight);

    private float Bone => LegBone * build[Measure.LegLength];

    /// <summary>Returns the pelvis's y below the node.</summary>
    private float SolveLegs(bool hasLegs, float grounded)
    {
        // Root scales by Size, so the floor is divided by it here: 160 at size 1, 80 at size 2.
        float floor = NodeHeight / build[Measure.Size], ankles = floor - AnkleHeight;
        float stand = pose[Stand] * grounded;

        // A robe cannot crouch, though it can lie down.
        float hips = hasLegs ? pose[Hips] * 2 * Bone : Math.Min(pose[Hips] * 2.5f, RobeHips) * 2 * LegBone;
        if (hasLegs)
            hips = Math.Min(hips, Math.Min(TallestStand(0), TallestStand(FarLeg)));

        // A negative ShiftY lowers the hovering body before the floor check, which can push it
        // back up; a positive one is applied after that check.
        float pelvisY = float.Lerp(HoveringPelvisY - Math.Min(pose[ShiftY], 0), ankles - hips, stand);
        float lowest = Math.Max(
            SolveLeg(ref Near, 0, ankles - pelvisY, grounded),
            SolveLeg(ref Far, FarLeg, ankles - pelvisY, grounded));
        float sunk = Math.Max(0, pelvisY + lowest - floor);
        pelvisY -= (sunk + pose[Float]) * grounded + Math.Max(pose[ShiftY], 0) * (1 - stand);
        FloorY = floor - pelvisY + (1 - grounded) * NodeHeight;
        return pelvisY;
    }

    private Vector2 HipOf(int side) =>
        Vector2.Transform(new Vector2((side == 0 ? -11 : 12) * build[Measure.Chest], 0), PelvisBone);

    private float StrideOf(int side) =>
        pose[NearFootX + side] * MathF.Sqrt(build[Measure.LegLength]) - pose[ShiftX] - HipOf(side).X;

    // The hips sink rather than let a planted foot leave the floor.
    private float TallestStand(int side)
    {
        // With a leg of 140 and a stride of 84, the hip can be sqrt(140² - 84²) = 112 above the
        // ankle. The 85% limit keeps the root real.
        float leg = 2 * Bone, stride = Math.Min(Math.Abs(StrideOf(side)), leg * 0.85f);
        float tallest = MathF.Sqrt(leg * leg - stride * stride) + HipOf(side).Y + pose[NearStep + side];
        return float.Lerp(leg, tallest, pose[NearPlant + side]);
    }

    /// <summary>Returns the y of the foot's lowest point.</summary>
    private float SolveLeg(ref Limbs limbs, int side, float ankleY, float grounded)
    {
        var hip = HipOf(side);
        float plant = pose[NearPlant + side] * grounded;
        var toAnkle = new Vector2(StrideOf(side), ankleY - pose[NearStep + side] - hip.Y);
        float aim = float.RadiansToDegrees(MathF.Atan2(toAnkle.X, toAnkle.Y));
        // The bones are equally long, so thigh and shin turn equally far from the aim: at 112 of
        // 140, acos(0.8) is about 37 degrees. Beyond reach, Min leaves the leg straight.
        float bend = float.RadiansToDegrees(MathF.Acos(Math.Min(1, toAnkle.Length() / (2 * Bone))));
        bool isTurnedOut = side == 0 && pose[Turnout] * plant > 0.5f;
        // A Turnout of 1 makes the near leg's 37 degrees -37, and the knee points back.
        bend *= side == 0 ? 1 - 2 * pose[Turnout] : 1;

        float thigh = float.Lerp(pose[NearThigh + side], aim + bend, plant);
        float shin = float.Lerp(pose[NearShin + side], aim - bend, plant);
        // A planted foot with a step of 10 has its ankle 10 higher and its toes tipped down by 10
        // degrees.
        float foot = float.Lerp(pose[NearFoot + side], -pose[NearStep + side], plant);
        var knee = hip + Along(thigh, Bone);
        var ankle = knee + Along(shin, Bone);
        limbs.Thigh = Hang(hip, thigh, isTurnedOut ? -1 : 1);
        limbs.Shin = Hang(knee, shin, isTurnedOut ? -1 : 1);
        // Mirroring reverses the sense of the angle, so it is negated to keep the toes tipping
        // down.
        limbs.Foot = isTurnedOut ? Hang(ankle, -foot, -0.8f) : Hang(ankle, foot);

        var toe = Vector2.Transform(Toe, limbs.Foot);
        this[side == 0 ? Joint.NearKnee : Joint.FarKnee] = knee;
        this[side == 0 ? Joint.NearFoot : Joint.FarFoot] = Vector2.Lerp(ankle, toe, 0.5f);
        if (side == 0)
            IsNearLegInFront = thigh > 66 && pose[Torso] > -80;
        return Math.Max(toe.Y, ankle.Y + AnkleHeight);
    }
}
