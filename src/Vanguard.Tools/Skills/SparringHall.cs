/*
 * Plays single skills in a training fight and reports their effects, blows and leftovers. The
 * constructor starts the fight, and Place swaps in the contender and a partner and begins to
 * record blows. Use asks for the skill through Begin, plays frames until fighter, target and
 * effects are at rest, then has Leftover look for states not undone. Place must come first, since
 * the other steps act on the pair that it sets up.
 */
using Vanguard.Engine.Camera;
using Vanguard.Game.Fight.States;
using Vanguard.Game.Roster;

namespace Vanguard.Tools.Skills;

/// <summary>A training fight whose two fighters can be swapped at will: one to use a skill, and one that stands still.</summary>
public sealed class SparringHall
{
    public static readonly Vector2 UsualStart = new(-2.5f, -2.8f);
    public static readonly Vector2 UsualTarget = new(2.5f, -2.8f);

    private const CharacterName Partner = CharacterName.Corvath;
    private const float EndlessHealth = 100_000;
    /// <summary>
    /// In frames, as Use counts them: ten seconds of play.
    /// </summary>
    private const int LongestSkill = 10 * Time.FramesPerSecond;

    private readonly Driver game;
    private readonly List<Blow> hits = [];

    public SparringHall(Driver game)
    {
        this.game = game;
        game.StartFight(new Bout(FightMode.Training, Partner, Partner));
        game.UntilFighting();
    }

    /// <summary>
    /// Null until the first Place, whatever the type says; Target likewise.
    /// </summary>
    public BaseController Fighter { get; private set; } = null!;

    public BaseController Target { get; private set; } = null!;

    /// <summary>What has reached the target's <see cref="BaseController.GetHit"/> since it was placed.</summary>
    public IReadOnlyList<Blow> Hits => hits;

    /// <summary>The pooled effects that are switched on.</summary>
    public static IEnumerable<Node> Effects =>
        ObjectPooling.THIS.Node.Children.Where(node => node.Active && Enum.IsDefined(typeof(EffectEnum), node.Tag));

    /// <summary>Replaces both fighters.</summary>
    public void Place(Contender contender, Vector2? start = null, Vector2? target = null)
    {
        var (registry, manager) = (ObjectPooling.THIS, GameManager.THIS);
        // The old pair goes first, then the pools are released and built for the new id, all
        // before Spawn creates a fighter with that id.
        manager.objPlayer.Destroy();
        manager.objNPC.Destroy();
        CameraRig.Current.RemoveAllTargets();
        registry.DeactiveChild();
        registry.ReleaseInstancePool();
        registry.CreatePoolingWithId((int)contender.Id);

        Fighter = Spawn(contender.Id, contender.IsPlayer, start ?? UsualStart);
        // The partner takes the side that the contender leaves free, so a player class meets a
        // computer fighter and the other way round.
        Target = Spawn(Partner, !contender.IsPlayer, target ?? UsualTarget);
        Fighter.ChangeTarget(Target.Node, isShowArrow: false);
        Target.ChangeTarget(Fighter.Node, isShowArrow: false);
        NPCController.THIS.isTutorialFreezee = true;
        // Cleared before the new target is listened to, so that Hits holds nothing from an earlier
        // pair.
        hits.Clear();
        Target.Struck += hits.Add;
        CameraRig.Current.CenterOnTargets();
        game.WaitSeconds(0.3f);
    }

    /// <summary>Asks for the skill, and plays the frame in which its cut-in begins.</summary>
    public void Begin(Skill skill)
    {
        Fighter.isUsingSkill = true;
        // The ultimate has a parameter of its own; any other skill is requested through the shared
        // one.
        Fighter.animator.SetInteger(skill == Skill.Ultimate ? Param.Ultimate : Param.AnotherSkill, SkillStep.Requested);
        game.Wait();
    }

    /// <summary>Plays a skill until it is over, its shots are spent and the target has recovered.</summary>
    public SkillReport Use(Skill skill)
    {
        var shown = new List<string>();
        // Marks where this skill's blows begin, so that a second Use without a new Place reports
        // only its own: after 3 earlier blows, the report takes hits[3..].
        int earlier = hits.Count, frames = 0;
        Begin(skill);
        for (; frames < LongestSkill && (Fighter.isUsingSkill || Target.IsReeling || Effects.Any()); frames++)
        {
            // Each tag is listed once, in order of appearance, as Except drops repeats too: with A
            // already listed, A, B and B add a single B.
            shown.AddRange(Effects.Select(node => node.Tag).Except(shown).Except([nameof(EffectEnum.BlinkEffect)]).ToList());
            game.Wait();
        }
        game.Wait();
        float slot = Fighter.CaculatorDmgSkill((int)skill);
        // Reaching the limit counts as never ending, and Leftover is then not asked. Otherwise it
        // names only the first state that matches, in the order of its cases.
        string? leftover = frames < LongestSkill ? Leftover() : "never ends";
        return new SkillReport(Fighter.GetType().Name, skill, slot, shown, hits[earlier..], leftover);
    }

    /// <summary>What a skill has left behind that it should have undone, if anything.</summary>
    public string? Leftover() => this switch
    {
        _ when Time.Scale != 1 => "leaves time slowed",
        { Fighter.canNotTakeDmg: true } => "leaves the fighter invulnerable",
        { Fighter.isFreezeeControll: true } or { Fighter.isLockMove: true } => "leaves the fighter unable to move",
        { Target.isFreezeeControll: true } or { Target.isLockMove: true } => "leaves the opponent unable to move",
        { Fighter.parTuluc.Active: true } or { Fighter.parTuLucAnotherSkill.Active: true } => "leaves a glow lit",
        { Fighter.objBoxSkill2.Active: true } or { Fighter.objBoxSkill3.Active: true } => "leaves a range box armed",
        { Fighter.renderCinematicCamera.Alpha: > 0 } => "leaves the overlay up",
        _ when GameManager.THIS.objLockController.Active => "leaves the controls locked",
        _ => null,
    };

    private static BaseController Spawn(CharacterName id, bool isPlayer, Vector2 position)
    {
        var fighter = FighterTemplate.Instantiate(id, isPlayer);
        fighter.Node.Position = position;
        fighter.Node.Active = true;
        // Both values are set, so the fighter starts at full health, with plenty to outlast the
        // skill being measured.
        fighter.currentHealth = fighter.maxHealth = EndlessHealth;
        GameManager.THIS.Enlist(fighter);
        return fighter;
    }
}
