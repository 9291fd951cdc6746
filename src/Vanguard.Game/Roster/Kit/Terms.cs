namespace Vanguard.Game.Roster;

/// <summary>A fighter's two big skills. The value is the skill's damage slot.</summary>
public enum Skill
{
    Ultimate = BaseController.UltimateSlot,
    Other = BaseController.OtherSkillSlot,
}

/// <summary>A part of a skill's damage, written as <c>Ultimate / 5</c>.</summary>
public readonly record struct Share(Skill Skill, float Factor = 1)
{
    public static Share operator /(Share share, float parts) => share with { Factor = share.Factor / parts };

    public static Share operator *(Share share, float times) => share with { Factor = share.Factor * times };

    public float For(BaseController fighter) => fighter.CaculatorDmgSkill((int)Skill) * Factor;
}

/// <summary>A place where an effect appears, or from which a shot is aimed.</summary>
public enum Anchor
{
    Target,
    AboveTarget,

    /// <summary>Halfway between the fighter and its opponent.</summary>
    Midpoint,
    Ultimate,
    OtherSkill,
    UltimateGlow,
    OtherGlow,
}

/// <summary>The charge glows of the two skills.</summary>
[Flags]
public enum Glow
{
    None = 0,
    Ultimate = 1,
    Other = 2,
    Both = Ultimate | Other,
}

/// <summary>The events that a skill clip can fire. Each is the name of a <see cref="FighterKit"/> member.</summary>
public enum Cue
{
    Skill2, Skill2_1, Skill2_2, Skill2_3,
    Skill3, Skill3_1, Skill3_2, Skill3Vortam,
    DmgToTarget, DmgToTarget1, DmgToTarget2,
    DmgToTargetPush, DmgToTargetPush1, DmgToTargetPush2, KickDownTarget,
    TeleEffect, StartTele, StartTele1, StartTele2, StopTele, DisableEffect,
}
