/*
 * Runs a beam as two routines that share its state. Shoot aims it and starts Grow, which lengthens
 * the collider each frame, while a CollisionSkillVortam passes contacts to TakeDmg. The target
 * starts HitSeries, and an opposing skill stops the growth and ends the beam after a short clash.
 * Either one becomes the obstacle, which keeps the miss timer from ending the beam and limits how
 * far it is drawn.
 */
namespace Vanguard.Game.Fight.Projectiles;

/// <summary>The usual beam. It deals its damage in equal hits, and then a third as much again in a push.</summary>
public class SkillVortam : GrowingBeam
{
    private const float Width = 1;
    private const float HoldPerHit = 0.2f;
    private const float TimeBetweenHits = 0.13f;
    private const float PushShare = 1 / 3f;
    private const float PushHold = 0.5f;
    private const float ClashTime = 0.8f;
    private const float ClashEffectTime = 1;

    public float timeDisableEffect = 0.3f;

    /// <summary>How long each hit holds. It also sets their number, and how long a fully grown beam stays.</summary>
    public float timeLock = 1.5f;

    private bool isStopSkill;

    /// <summary>
    /// The fraction is dropped: 1.5 / 0.2 gives 7 hits, which take 7 × 0.13 = 0.91 seconds. Below
    /// 0.2 there are none, and only the push lands.
    /// </summary>
    private int totalHit => (int)(timeLock / HoldPerHit);

    public void Shoot(Vector2 direction, float dmgSkill, string tag)
    {
        // Aim must come before StartRoutine, because it stops all running routines. It also clears
        // the last obstacle and turns the collider back on.
        Aim(direction, dmgSkill, tag);
        isStopSkill = false;
        if (Node.Get<AudioSource>() is { } source)
            source.PlayEffect(source.Clip);
        StartRoutine(Grow());
    }

    public void TakeDmg(Node collision)
    {
        if (IsTarget(collision) && !takeDmgToTarget)
        {
            takeDmgToTarget = true;
            StopAt(collision);
            StartRoutine(HitSeries(collision));
        }
        else if (IsOpposingSkill(collision))
        {
            isStopSkill = true;
            StopAt(collision);
            Show(stringEffectHit, PointAt(collision), ClashEffectTime);
            After(Wait.Seconds(ClashTime), SwitchOff);
        }
    }

    private void StopAt(Node other) => (obstacle, boxCollider2D.Enabled) = (other, false);

    private IEnumerator<Wait> Grow()
    {
        // FitBox multiplies by startSizePar what is divided out here, so the collider's tip
        // advances at speed. At 150 and a ratio of 1, 32 units take about 0.21 seconds.
        for (lengh = 0; lengh < lenghtSkill && !isStopSkill; lengh += speed / startSizePar * Time.Delta)
        {
            FitBox(Width);
            yield return Wait.Frame;
        }
        // A clash during growth also leads here, so that beam goes after ClashTime or this wait,
        // whichever ends first.
        yield return Wait.Seconds(timeLock);

        SwitchOff();
    }

    private IEnumerator<Wait> HitSeries(Node target)
    {
        var baseBehavior = target.Get<BaseController>();
        var sounds = ObjectPooling.SoundManager;
        for (int hit = 0; hit < totalHit; hit++)
        {
            Show(stringEffectHit, target.Position, timeDisableEffect);
            sounds.PlaySoundFX(sounds.hitSkillVortam);
            baseBehavior?.GetHit(dmgSkill / totalHit, isKnockBack: false, isPush: false, timeLock, isHitByCombo: false);
            Shake(HitShake);
            yield return Wait.Seconds(TimeBetweenHits);
        }
        sounds.PlaySoundFX(sounds.hitSkillVortamPush);
        // This comes on top of the full damage: 90 gives 90 over the hits and 30 here, 120 in all.
        baseBehavior?.GetHit(dmgSkill * PushShare, isKnockBack: false, isPush: true, PushHold, isHitByCombo: false);
        Shake(PushShake);
        SwitchOff();
    }
}

// The same beam under other names, for the effect table to choose from.
public sealed class AnotherSkillGolmech16 : SkillVortam;

public sealed class AnotherSkillGolmech21 : SkillVortam;

public class AnotherSkillBrisko : SkillVortam;

public sealed class TarvekUltimate : AnotherSkillBrisko;

public sealed class UltimateVendrel : AnotherSkillBrisko;

/// <summary>Passes the contacts of a beam's collider to the beam.</summary>
public class CollisionSkillVortam(SkillVortam anotherSkill) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => anotherSkill.TakeDmg(other.Node);
}

public sealed class CollisionAnotherSkill(AnotherSkillBrisko anotherSkill) : CollisionSkillVortam(anotherSkill);
