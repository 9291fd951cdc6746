namespace Vanguard.Game.Art.Figures;

/// <summary>The clips that every figure has.</summary>
public static class ClipNames
{
    public const string IdleGround = nameof(IdleGround);
    public const string Hover = nameof(Hover);
    public const string Walk = nameof(Walk);
    public const string WalkBack = nameof(WalkBack);
    public const string FlyForward = nameof(FlyForward);
    public const string FlyBack = nameof(FlyBack);
    public const string FlyUp = nameof(FlyUp);
    public const string FlyDown = nameof(FlyDown);
    public const string Block = nameof(Block);
    public const string Dash = nameof(Dash);
    public const string Charge = nameof(Charge);
    public const string UltimateCutIn = nameof(UltimateCutIn);
    public const string OtherSkillCutIn = nameof(OtherSkillCutIn);
    public const string Transform = nameof(Transform);

    /// <summary>The end of a transformation, for a new form that takes the old one's place.</summary>
    public const string Arrive = nameof(Arrive);

    /// <summary>The reaction to a blow that pushes.</summary>
    public const string BlownAway = nameof(BlownAway);

    public const string KnockOut = nameof(KnockOut);
    public const string Lying = nameof(Lying);
    public const string Win = nameof(Win);
    public const string Beaten = nameof(Beaten);
    public const string Portrait = nameof(Portrait);

    public static IReadOnlyList<string> Attack { get; } = ["Attack1", "Attack2", "Attack3", "Attack4", "Attack5"];

    public static IReadOnlyList<string> Shoot { get; } = ["Shoot1", "Shoot2", "Shoot3", "Shoot4"];

    public static IReadOnlyList<string> Hit { get; } = ["Hit1", "Hit2", "Hit3", "Hit4"];

    public static IEnumerable<string> All =>
    [
        IdleGround, Hover, Walk, WalkBack, FlyForward, FlyBack, FlyUp, FlyDown, Block, Dash, Charge,
        .. Attack, .. Shoot, .. Hit, BlownAway,
        UltimateCutIn, OtherSkillCutIn, Transform, Arrive, KnockOut, Lying, Win, Beaten, Portrait,
    ];
}

/// <summary>The events of the clips that every figure has.</summary>
public static class ClipEvents
{
    public const string AttackOn = nameof(AttackOn);
    public const string AttackOff = nameof(AttackOff);

    /// <summary>From here the next combo hit or shot may begin.</summary>
    public const string ChainOpen = nameof(ChainOpen);

    public const string Skill1 = nameof(Skill1);
    public const string Skill2Tuluc = nameof(Skill2Tuluc);
    public const string Skill3Tuluc = nameof(Skill3Tuluc);
    public const string chuyenform = nameof(chuyenform);
}
