/*
 * Checks that effects, fighters and skill clips fit together. Problems covers three groups in
 * turn: every effect in the enum is created from its template and inspected, every contender's kit
 * is compared with the clips made from its skills, and fighters that have stats are searched for
 * effects. The two overloads of ProblemsWith do the work for an effect and for a contender.
 */
using Vanguard.Engine.Physics;
using Vanguard.Game.Fight.Effects;
using Vanguard.Game.Roster;
using Vanguard.Tools.Skills;

namespace Vanguard.Tools.Checks;

/// <summary>Every effect can be built, every fighter id has a class, and each kit and its clips agree on their events.</summary>
internal sealed class RosterCheck : IContentCheck
{
    /// <summary>
    /// Events that a clip may fire without a cue of the same name in the kit.
    /// </summary>
    private static readonly string[] CommonEvents =
        [Timeline.Reach, nameof(BaseController.Skill2Tuluc), nameof(BaseController.Skill3Tuluc)];

    public IEnumerable<string> Problems() =>
    [
        .. Enum.GetValues<EffectEnum>().SelectMany(ProblemsWith),
        .. Contender.Roster.Concat(Contender.Elites).SelectMany(ProblemsWith),
        .. from fighter in ObjectPooling.THIS.dataCharacter.listDataPrivate
           where fighter.name != CharacterName.None && Fighters.EffectsOf(fighter.name).Count == 0
           select $"{fighter.name} has stats but no class",
    ];

    private static IEnumerable<string> ProblemsWith(EffectEnum effect)
    {
        // Without a spec the remaining tests have nothing to go by, so the effect gets this one
        // line and no node is made.
        if (!EffectSpec.All.TryGetValue(effect, out var spec))
        {
            yield return $"{effect} is not in fight/effects.json";
            yield break;
        }

        var node = EffectTemplates.Create(effect);
        // An effect passes this test and the next if it lacks the component, since the pattern
        // then does not match.
        if (node.Get<DisableWithTime>() is { time: float.PositiveInfinity })
            yield return $"{effect} is a hit whose look never ends, so it needs a time";
        if (node.Get<CircleCollider>() is { Radius: <= 0 })
            yield return $"{effect} needs a radius";
        // A hit effect that has no spec gives a null role, which is not Hit either, so it is
        // reported by the same test.
        if (spec.HitEffect is { } hit && EffectSpec.All.GetValueOrDefault(hit)?.Role != EffectRole.Hit)
            yield return $"{effect} has the hit effect {hit}, which is not a hit";
        // Reached only when the sequence is read to its end, as the spread in Problems does;
        // stopping early would leave the node alive.
        node.Destroy();
    }

    private static IEnumerable<string> ProblemsWith(Contender contender)
    {
        var kit = contender.Kit;
        string[] known = [.. kit.Cues.Select(cue => cue.ToString())];
        var clips = contender.Skills.Select(skill => kit.TimelineOf(skill)!.ToClip(skill.ToString(), kit, skill));
        string[] fired = [.. clips.SelectMany(clip => clip.Events).Select(clipEvent => clipEvent.Name)];
        // Compares both ways. With cues A and B and clips that fire B, C and Reach, A is reported
        // as never fired and C as having no step, while Reach is excused as a common event.
        return known.Except(fired).Select(name => $"{contender.Class} has {name}, but no clip fires it")
            .Concat(fired.Except(known).Except(CommonEvents).Select(name => $"{contender.Class} has no step for {name}"));
    }
}
