namespace Vanguard.Game.Roster;

/// <summary>
/// All that sets one fighter's skills apart: what each clip event does, and when the clips fire them. One kit serves a
/// player class and its twin; a twin that differs states the difference in a <c>with</c> expression.
/// </summary>
public sealed record FighterKit
{
    public Teleport Teleport { get; init; } = new();

    public CutIn UltimateCutIn { get; init; } = new();

    public CutIn OtherSkillCutIn { get; init; } = new();

    public Timeline? UltimateClip { get; init; }

    /// <summary>Without it the fighter has no other skill.</summary>
    public Timeline? OtherSkillClip { get; init; }

    // The payloads of the ultimate and of the other skill.
    public Step? Skill2 { get; init; }
    public Step? Skill2_1 { get; init; }
    public Step? Skill2_2 { get; init; }
    public Step? Skill2_3 { get; init; }
    public Step? Skill3 { get; init; }
    public Step? Skill3_1 { get; init; }
    public Step? Skill3_2 { get; init; }
    public Step? Skill3Vortam { get; init; }

    // The hits of a flurry. It is a hit's damage, not the digit in its name, that says which skill it belongs to.
    public Step? DmgToTarget { get; init; }
    public Step? DmgToTarget1 { get; init; }
    public Step? DmgToTarget2 { get; init; }
    public Step? DmgToTargetPush { get; init; }
    public Step? DmgToTargetPush1 { get; init; }
    public Step? DmgToTargetPush2 { get; init; }
    public Step? KickDownTarget { get; init; }

    // What happens when a skill's range box touches the opponent.
    public Step? CollisionSkill2 { get; init; }
    public Step? CollisionSkill3 { get; init; }

    // The first three follow from Teleport unless they are given.
    public Step? TeleEffect { get => field ?? Teleport.ApproachStep; init; }
    public Step? StartTele { get => field ?? Teleport.BlinkStep; init; }
    public Step? StopTele { get => field ?? (StartTele is null ? null : Moves.Reappear); init; }
    public Step? StartTele1 { get; init; }
    public Step? StartTele2 { get; init; }
    public Step? DisableEffect { get; init; } = Moves.EffectOff(Glow.Ultimate);

    /// <summary>The clip events that this fighter has.</summary>
    public IEnumerable<Cue> Cues => Enum.GetValues<Cue>().Where(cue => this[cue] is not null);

    /// <summary>The pooled effects that its steps ask for.</summary>
    public IEnumerable<EffectEnum> Effects =>
        Cues.Select(cue => this[cue]).Append(CollisionSkill2).Append(CollisionSkill3).SelectMany(step => step?.Effects ?? []);

    public Step? this[Cue cue] => cue switch
    {
        Cue.Skill2 => Skill2,
        Cue.Skill2_1 => Skill2_1,
        Cue.Skill2_2 => Skill2_2,
        Cue.Skill2_3 => Skill2_3,
        Cue.Skill3 => Skill3,
        Cue.Skill3_1 => Skill3_1,
        Cue.Skill3_2 => Skill3_2,
        Cue.Skill3Vortam => Skill3Vortam,
        Cue.DmgToTarget => DmgToTarget,
        Cue.DmgToTarget1 => DmgToTarget1,
        Cue.DmgToTarget2 => DmgToTarget2,
        Cue.DmgToTargetPush => DmgToTargetPush,
        Cue.DmgToTargetPush1 => DmgToTargetPush1,
        Cue.DmgToTargetPush2 => DmgToTargetPush2,
        Cue.KickDownTarget => KickDownTarget,
        Cue.TeleEffect => TeleEffect,
        Cue.StartTele => StartTele,
        Cue.StartTele1 => StartTele1,
        Cue.StartTele2 => StartTele2,
        Cue.StopTele => StopTele,
        Cue.DisableEffect => DisableEffect,
        _ => null,
    };

    public Timeline? TimelineOf(Skill skill) => skill == Skill.Ultimate ? UltimateClip : OtherSkillClip;

    public CutIn CutInOf(Skill skill) => skill == Skill.Ultimate ? UltimateCutIn : OtherSkillCutIn;
}
