namespace Vanguard.Game.Core.Data;

/// <summary>Tuning shared by every fighter. Lengths are world units and times are seconds.</summary>
public sealed class CharacterGeneralData
{
    public float topBound;
    public float bottomBound;
    public float leftBound;
    public float rightBound;

    public float speedMove;

    /// <summary>How fast a fighter turns back upright.</summary>
    public float speedRotate;
    public float speedKnockBack;
    public float speedPushBack;

    /// <summary>The farthest one step of a combo carries the attacker toward its target.</summary>
    public float maxRangeCombo;
    public float timeMoveInCombo;

    /// <summary>How long a knock-back takes control away.</summary>
    public float timeFreezeeKnockBack;

    /// <summary>The ultimate's charge-up time.</summary>
    public float timeTuLuc;

    /// <summary>The other skill's charge-up time.</summary>
    public float timeTuLuc2;

    public float consumerMpShoot;
    public float consumerMpUltimate;
    public float consumerMpAnotherSkill;
    public float consumerMpDash;

    /// <summary>Energy gained each second while charging.</summary>
    public float speedPowerUp;

    /// <summary>
    /// Damage as a percentage of attack: 0 to 4 the combo hits, 5 the ki blast, 6 the ultimate, 7 the other skill.
    /// </summary>
    public List<float> listDmgVariable = [];
}
