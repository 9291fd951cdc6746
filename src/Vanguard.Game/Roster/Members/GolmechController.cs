using Vanguard.Game.Art.Sounds;

namespace Vanguard.Game.Roster;

/// <summary>A war machine. Only a person can play one. Its teleports pay no heed to the arena's bounds.</summary>
public abstract class GolmechController(FighterKit kit) : KitPlayer(kit)
{
    private const float DashGap = 0.5f;
    private const float DashTime = 0.4f;

    protected override void OnAwake()
    {
        base.OnAwake();
        audioSkill2 = SoundBank.Shout(VoiceType.Robot, ultimate: true);
        audioSkill3 = SoundBank.Shout(VoiceType.Robot, ultimate: false);
    }

    /// <summary>That far beyond the opponent and level with it, or short of it for a negative distance.</summary>
    protected Vector2 Beyond(float distance) => savePosTarget + new Vector2(isRight ? distance : -distance, 0);

    protected Vector2 Above(float height) => savePosTarget + new Vector2(Rng.Game.Range(-0.5f, 0.5f), height);

    protected void DashToOpponent()
    {
        parTuluc.Active = false;
        targetBase.ZeroVelocity();
        Caster.FlyTo(Beyond(-DashGap), DashTime);
    }
}
