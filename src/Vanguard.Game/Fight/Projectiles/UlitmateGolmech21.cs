namespace Vanguard.Game.Fight.Projectiles;

/// <summary>A thin beam that deals all its damage in one hit, and is gone at once if it touches nothing.</summary>
public sealed class UlitmateGolmech21 : GrowingBeam
{
    private const float Width = 0.1f;
    private const float StartLength = 0.5f;
    private const float TimeAfterHit = 1;
    private const float HitEffectTime = 2;
    private const float ClashEffectTime = 0.2f;

    public void Shoot(Vector2 direction, float dmgSkill, string tag)
    {
        Aim(direction, dmgSkill, tag);
        StartRoutine(Grow());
    }

    public void TakeDmg(Node collision, float timeLock)
    {
        if (IsTarget(collision) && !takeDmgToTarget)
        {
            takeDmgToTarget = true;
            collision.Get<BaseController>()?.GetHit(dmgSkill, isKnockBack: false, isPush: false, timeLock, isHitByCombo: false);
            EndAt(collision, TimeAfterHit, HitEffectTime);
        }
        else if (IsOpposingSkill(collision))
        {
            EndAt(collision, timeLock, ClashEffectTime);
        }
    }

    private void EndAt(Node other, float seconds, float effectTime)
    {
        obstacle = other;
        Show(stringEffectHit, PointAt(other), effectTime);
        After(Wait.Seconds(seconds), SwitchOff);
    }

    private IEnumerator<Wait> Grow()
    {
        for (lengh = StartLength; lengh < lenghtSkill && obstacle is null; lengh += speed * Time.Delta)
        {
            FitBox(Width);
            yield return Wait.Frame;
        }
        if (obstacle is null)
            SwitchOff();
    }
}

/// <summary>Passes the contacts of the beam's collider to the beam, with the time for which its hit holds.</summary>
public sealed class CollisionUltimateGolmech21(UlitmateGolmech21 ultimateGolmech21, float timeLock) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => ultimateGolmech21.TakeDmg(other.Node, timeLock);
}
