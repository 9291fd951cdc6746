namespace Vanguard.Game.Fight.Controllers;

/// <summary>A story creep: the whole AI, with the ki blast for its only ranged attack.</summary>
public class CreepNPC : NPCController
{
    public override bool CanUltilmate() => false;

    public override bool CanAnotherSkill() => false;

    public override void Skill1() => FireKiBlast();
}
