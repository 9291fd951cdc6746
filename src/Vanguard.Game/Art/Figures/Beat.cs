namespace Vanguard.Game.Art.Figures;

/// <summary>A short movement with one marked moment. <see cref="SkillClip"/> strings beats into a skill.</summary>
public enum Beat
{
    // The look's own combo, at a flurry's pace.
    Strike1, Strike2, Strike3, Strike4, Finisher,

    // Quick blows.
    Jab, Cross, Hook, Elbow, Knee, Kick, HighKick, Sweep, Palm, Headbutt, Slash, RisingSlash, Thrust,

    // Big blows.
    Uppercut, Slam, AxeKick, FlipKick, Spin, Rush, DiveKick, GroundStrike, Stomp,

    // Gathering and releasing energy.
    GatherOverhead, GatherHip, GatherChest, Throw, ThrowOverhead, VolleyNear, VolleyFar, BeamOneHand, BeamTwoHands,
    Breath, Point, Summon, Burst,

    /// <summary>Unseen from its mark until the next beat.</summary>
    Vanish,
    Appear,

    /// <summary>Back to the look's stance.</summary>
    Recover,
}
