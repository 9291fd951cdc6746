namespace Vanguard.Game.Core.Data;

/// <summary>The way a fight was reached. <see cref="FakeAIReal"/> is PVP: the computer under another player's profile.</summary>
public enum FightMode { StoryMode, VersusMode, Tourament, Training, Tutorial, FakeAIReal, None }

/// <summary>The computer's difficulty. <see cref="Real"/> is the PVP opponent.</summary>
public enum ModeNpc { Easy, Medium, Hard, Extreme, Training, Real }

/// <summary>How a fighter transforms: not at all, in place with new stats, or into a separate fighter.</summary>
public enum TranformState { CanNotTranform, TranformAwaken, TranformNewMode }

/// <summary>What the player's fighter is doing.</summary>
public enum PlayerState { None, KnockBack, AttackCombo, Shoot, Ultimate, OtherSkill, PowerUp, Def, TranformMode, Dash }

/// <summary>What the computer's fighter is doing, or will do next.</summary>
public enum NPCState
{
    None = -1,
    Thinking, MoveFollow, MoveDodge, AttackCombo, Shoot, Ultimate, OtherSkill, PowerUp, Def, MoveFarAway, TranformMode, Dash,
}

/// <summary>Whether an effect is pooled for the whole run or only for the fighters of one fight.</summary>
public enum EffectType { ForAll, ForCharacter }

/// <summary>Who speaks a line of a story conversation.</summary>
public enum IdCharacterTold { Npc, Player, Enemy }
