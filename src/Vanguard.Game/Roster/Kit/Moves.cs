namespace Vanguard.Game.Roster;

/// <summary>The words in which kits are written.</summary>
public static partial class Moves
{
    public const float ApproachTime = 0.5f;

    public static readonly Share Ultimate = new(Skill.Ultimate);
    public static readonly Share OtherSkill = new(Skill.Other);

    /// <summary>The start of a skill's timeline.</summary>
    public static readonly Timeline Begin = new();

    public static readonly Step HideUltimateGlow = Hide(Glow.Ultimate);
    public static readonly Step HideOtherGlow = Hide(Glow.Other);
    public static readonly Step ShowUltimateGlow = Do(fighter => fighter.parTuluc.Active = true);
    public static readonly Step Vulnerable = Do(fighter => fighter.canNotTakeDmg = false);

    /// <summary>Ends the opponent's slide from a blow.</summary>
    public static readonly Step StopTarget = Do(fighter => fighter.targetBase.ZeroVelocity());

    /// <summary>Takes all speed from the opponent's body.</summary>
    public static readonly Step HaltTarget = Do(fighter => fighter.targetBase.rb.Velocity = Vector2.Zero);

    public static readonly Step FreezeTarget = new(caster => caster.FreezeOpponent());

    /// <summary>The end of a blink.</summary>
    public static readonly Step Reappear = new(caster => caster.Reappear());

    public static Step Hide(Glow glows) => new(caster => caster.Hide(glows));

    /// <summary>Puts a glow out, and undoes a teleport's freeze and invulnerability.</summary>
    public static Step EffectOff(Glow glow) =>
        Hide(glow) + Do(fighter => fighter.isFreezeeControll = fighter.canNotTakeDmg = false);

    /// <summary>Flies to <paramref name="power"/> units beyond the opponent.</summary>
    public static Step Approach(
        float power, float seconds = ApproachTime, bool unscaled = false, bool freezes = true, bool stopsTarget = true) =>
        new(caster =>
        {
            caster.Fighter.isFreezeeControll |= freezes;
            if (stopsTarget)
                caster.StopReelingOpponent();
            caster.Approach(power, seconds, unscaled);
        });

    /// <summary>Vanishes, out of harm's way until <see cref="Reappear"/>, and jumps to that far beyond the opponent.</summary>
    public static Step Blink(float power, Glow hides = Glow.Other, bool hidesArrow = true) =>
        Hide(hides) + new Step(caster => caster.Blink(power, hidesArrow));

    /// <summary>Shows an effect that deals nothing.</summary>
    public static Step Show(EffectEnum effect, Anchor at, float scatter = 0, bool finishing = false) =>
        new(caster => caster.Show(effect, at, scatter, finishing), effect);

    /// <summary>A step that the kit has no word for.</summary>
    public static Step Do(Action<BaseController> action, params EffectEnum[] shows) => Do<BaseController>(action, shows);

    /// <summary>A step that needs the fighter's own class.</summary>
    public static Step Do<T>(Action<T> action, params EffectEnum[] shows)
        where T : class => new(caster => action((T)(object)caster.Fighter), shows);
}
