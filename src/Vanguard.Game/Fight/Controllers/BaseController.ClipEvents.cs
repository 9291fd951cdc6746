using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Controllers;

// What the clips call by name.
public abstract partial class BaseController
{
    private static readonly Vector2 MuzzleOffset = new(0.3f, 0.05f);

    /// <summary>The current combo hit or shot has gone far enough for the next to begin.</summary>
    public bool isChainOpen;

    /// <summary>
    /// Where the bodies of its shots set out. Hands and weapons are wherever the look puts them, even under the floor, so a
    /// shot that started from them would hit or miss by how its fighter is drawn.
    /// </summary>
    public Vector2 Muzzle => Vector2.Transform(MuzzleOffset, Node.Matrix);

    /// <summary>Runs the event of that name, and says whether this fighter knows it.</summary>
    public virtual bool OnClipEvent(string name)
    {
        switch (name)
        {
            case ClipEvents.AttackOn: objBoxAttack.Active = true; break;
            case ClipEvents.AttackOff: objBoxAttack.Active = objAttackTell.Active = false; break;
            case ClipEvents.ChainOpen: isChainOpen = true; break;
            case nameof(Skill1): Skill1(); break;
            case nameof(Skill2): Skill2(); break;
            case nameof(Skill3): Skill3(); break;
            case nameof(Skill2Tuluc): Skill2Tuluc(); break;
            case nameof(Skill3Tuluc): Skill3Tuluc(); break;
            case nameof(FreezeeControll): FreezeeControll(); break;
            case nameof(Hit): Hit(); break;
            case nameof(chuyenform): chuyenform(); break;
            case nameof(AfterTranform): AfterTranform(); break;
            default: return false;
        }
        return true;
    }

    /// <summary>The ki blast leaves the hand.</summary>
    public virtual void Skill1() { }

    /// <summary>The ultimate's payload.</summary>
    public virtual void Skill2() { }

    /// <summary>The other skill's payload.</summary>
    public virtual void Skill3() { }

    public virtual void Skill2Tuluc() => parTuluc.Active = true;

    public virtual void Skill3Tuluc() => parTuLucAnotherSkill.Active = true;

    public void FreezeeControll()
    {
        isPush = false;
        isFreezeeControll = true;
        rb.Velocity = Vector2.Zero;
        horizontal = verticle = 0;
    }

    public void EnterSkill2(float time) => After(Wait.Seconds(time), () => animator.SetInteger(Param.Skill2, SkillStep.Charged));

    /// <summary>Shows a shot at the <see cref="Muzzle"/>, drawn as leaving the hand.</summary>
    public Node? ShowShot(EffectEnum key, Vector2 hand)
    {
        var shot = ShowEffect(key, Muzzle);
        shot?.Get<ShotPicture>()?.LeaveFrom(hand);
        return shot;
    }

    /// <summary>Runs an event that may carry a number.</summary>
    protected virtual void OnClipEvent(string name, float value)
    {
        if (name == nameof(EnterSkill2))
            EnterSkill2(value);
        else
            OnClipEvent(name);
    }

    /// <summary>Aims from the fighter's centre, though the blast starts ahead of it.</summary>
    protected void FireKiBlast() => ShowShot(EffectEnum.ShootKiBlast, shootPoint.Position)
        ?.Get<ShootController>()?.Shoot(TowardTarget, CaculatorDmgSkill(ShotSlot), TargetTag);
}
