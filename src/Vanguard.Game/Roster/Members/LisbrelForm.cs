/*
 * Gives the player's and the computer's fighter one kit, with a five-kick ultimate and a single
 * large shot.
 */
using static Vanguard.Game.Art.Figures.Beat;
using static Vanguard.Game.Core.Data.EffectEnum;
using static Vanguard.Game.Roster.Moves;

namespace Vanguard.Game.Roster;

/// <summary>Whirls through five kicks, and opens a great blossom.</summary>
public sealed class LisbrelForm() : KitPlayer(Kit)
{
    /// <summary>
    /// The plain hits and the pushing hit use different effects but the same share: 3 + 1 + 1 beats
    /// of Ultimate / 5.
    /// </summary>
    internal static readonly FighterKit Kit = new()
    {
        Teleport = new(Approach: 2, Blink: -1),
        DmgToTarget = ComboHit(LisbrelFormSkill2Effect1, Ultimate / 5),
        DmgToTargetPush = ComboHit(LisbrelFormSkill2Effect2, Ultimate / 5, push: true),
        Skill3 = Projectile(LisbrelFormSkill3, OtherSkill),
        UltimateClip = Begin.Blink().Flurry(HighKick, Spin, Spin).Fly().Flurry(Kick).Finish(AxeKick),
        OtherSkillClip = Begin.Gather(GatherChest).Shot(Burst),
    };
}

public sealed class NpcLisbrelForm() : KitNpc(LisbrelForm.Kit);
