using Vanguard.Game.Fight.Hud;

namespace Vanguard.Tools.Fights;

/// <summary>A stand-in for a person: it knows the moves, but takes a moment over each choice and misses some dangers.</summary>
public sealed class ScriptedPlayer(int seed) : KeyPlayer(seed)
{
    private const float MeleeRange = 2.3f;
    private const float SafeRange = 5;
    private const float DashRange = 8;
    private const int FramesBetweenTaps = 11;

    private static PlayerController Me => PlayerController.THIS;

    private static NPCController Rival => NPCController.THIS;

    private static bool CanTransform =>
        Me.CanTranformerSkill() && GameManager.THIS.Hud.Controls[FightButton.TranformMode].IsShown;

    protected override IEnumerable<int> Plan()
    {
        while (true)
        {
            yield return Dice.Range(6, 26);
            if (Me.isFreezeeControll || Me.isUsingSkill)
                continue;
            foreach (int frames in Choose())
                yield return frames;
            LetGo();
        }
    }

    private IEnumerable<int> Choose()
    {
        float distance = Me.DistanceToTarget;
        if (Rival.currentNpcState is NPCState.Ultimate or NPCState.OtherSkill && Chance(0.5f))
            return Hold(Block, 200, () => Rival.isUsingSkill);
        if (CanTransform)
            return Press(Transform, 1);
        if (distance < SafeRange && Me.CanUltilmate() && Chance(0.25f))
            return Press(Ultimate, 1);
        if (distance < MeleeRange && Me.CanAnotherSkill() && Chance(0.12f))
            return Press(OtherSkill, 1);
        if (distance < MeleeRange)
            return Chance(0.15f) ? Hold(Block, 40, () => true) : Press(Attack, 6);
        if (distance > SafeRange && !Me.IsFullPower() && Chance(0.3f))
            return Hold(Charge, 90, () => Me.DistanceToTarget > MeleeRange);
        if (Me.CanShoot() && Chance(0.15f))
            return Press(Shot, Dice.Range(1, 4));
        return distance > DashRange && Me.CanDash() ? Press(Dash, 1) : Approach();
    }

    private bool Chance(float share) => Dice.Value() < share;

    private IEnumerable<int> Press(Key key, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Tap(key);
            yield return FramesBetweenTaps;
        }
    }

    private IEnumerable<int> Hold(Key key, int mostFrames, Func<bool> isWorthIt)
    {
        Set(key, isDown: true);
        for (int frame = 0; frame < mostFrames && isWorthIt(); frame++)
            yield return 1;
    }

    private IEnumerable<int> Approach()
    {
        const float Slight = 0.35f;
        for (int frame = 0; frame < 60 && Me.DistanceToTarget > MeleeRange; frame++)
        {
            var way = Me.TowardTarget;
            Set(Key.D, way.X > Slight);
            Set(Key.A, way.X < -Slight);
            Set(Key.W, way.Y > Slight);
            Set(Key.S, way.Y < -Slight);
            yield return 1;
        }
        LetGo();
        if (Me.DistanceToTarget > MeleeRange || Chance(0.4f))
            yield break;
        foreach (int frames in Press(Attack, 6))
            yield return frames;
    }
}
