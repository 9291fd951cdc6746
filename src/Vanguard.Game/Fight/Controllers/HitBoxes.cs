namespace Vanguard.Game.Fight.Controllers;

/// <summary>The box of a combo hit, on either side. It deals one hit for each contact that begins.</summary>
public sealed class AtkBoxPlayer(BaseController m_Base) : Component, ITriggerListener
{
    private const float PushHold = 0.8f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == m_Base.TargetTag)
            Hit(other, m_Base.CaculatorDmgAtk());
    }

    public void Hit(Collider collision, float dmg)
    {
        m_Base.ShowEffect(EffectEnum.HitAtkFx, collision.Node.Position, finishing: m_Base.isPush);
        bool pushes = m_Base.isPush;
        var victim = collision.Node.Get<BaseController>();
        bool intoBlock = victim is { isDefending: true };
        victim?.GetHit(dmg, !pushes, pushes, pushes ? PushHold : 0, isHitByCombo: true);
        if (intoBlock)
            m_Base.StruckBlock();
    }
}

/// <summary>Tells its fighter, once for each arming, that the ultimate has reached the opponent.</summary>
public sealed class BoxSkill2Collision(BaseController baseController) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        baseController.isInRangeSkill2 = true;
        Node.Active = false;
        baseController.CollisionSkill2();
    }
}

/// <summary>Tells its fighter, once for each arming, that the other skill has reached the opponent.</summary>
public sealed class BoxSkill3Collision(BaseController baseController) : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        baseController.isInRangeSkill3 = true;
        Node.Active = false;
        baseController.CollisionSkill3();
    }
}
