/*
 * Fires single projectiles and checks their blows, their meetings with other shots, their end and
 * their reuse. Make creates an effect from its template and switches it on, Fire also launches it
 * through the Shoot method of its kind, and HitsOf runs the game until the shot is off and turns
 * the hits recorded by the hall into text. The constructor places the fighters that shots from
 * Muzzle can strike, while Sky serves for shots that should meet one another or nothing.
 */
using Vanguard.Engine.Physics;
using Vanguard.Game.Art.Effects;
using Vanguard.Game.Fight;
using Vanguard.Game.Fight.Effects;
using Vanguard.Game.Fight.Projectiles;
using Vanguard.Tools.Skills;
using static Vanguard.Game.Core.Data.EffectEnum;

namespace Vanguard.Tests.Game.Roster;

public sealed class ProjectileTests : IDisposable
{
    /// <summary>
    /// Divides evenly among two to five hits, so the expected shares stay whole: 120 / 5 is 24.
    /// </summary>
    private const float Damage = 120;
    private static readonly Vector2 Muzzle = new(-1.5f, -2.6f);
    private static readonly Vector2 Sky = new(0, 5);

    private readonly TestGame game = new();
    private readonly SparringHall hall;

    public ProjectileTests()
    {
        hall = new SparringHall(game);
        hall.Place(new Contender(CharacterName.Marrowin, IsPlayer: true));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1, false, "push 120/0")]
    [InlineData(0, 4, false, "push 30/0")]
    [InlineData(1, 0, false, "knock 120/1")]
    [InlineData(1, 2, false, "knock 60/0.5, knock 60/0.5")]
    [InlineData(1, 2, true, "knock 40/0.5, knock 40/0.5, push 40/1")]
    public void A_shot_shares_its_damage_among_its_hits(float timeLock, int hits, bool push, string expected)
    {
        // With a lock of 1 and two hits, damage and lock are both halved to 60/0.5. With a push,
        // 120 is split in three and the push holds for the full 1. Without a lock one share lands,
        // so four hits give a single 30.
        var shot = Make<SkillShoot>(CorvathSkill2, Muzzle);
        (shot.timeLock, shot.numberTakeHit, shot.isPush) = (timeLock, hits, push);
        shot.Shoot(Vector2.UnitX, Damage, ObjTag.Enemy, isRorate: true);
        Assert.Equal(expected, HitsOf(shot));
    }

    /// <summary>
    /// The expected text covers the opening blows only, because some kinds go on making contact
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData(Golmech21AnotherSkill, "hit 40/0.7, hit 40/0.7, hit 40/0.7, push 40/0.5")]
    [InlineData(VelkorCalmstanceSkill2, "hit 120/1")]
    [InlineData(VelkorSkill2, "hit 120/1, push 0/0")]
    [InlineData(VelkorNivornSkill3, "hit 24/0.27, hit 24/0.27, hit 24/0.27, hit 24/0.27, push 24/0.27")]
    [InlineData(ShootKiBlast, "knock 120/0")]
    public void Each_kind_hits_in_its_own_way(EffectEnum effect, string expected) =>
        Assert.StartsWith(expected, HitsOf(Fire(effect, Muzzle, Vector2.UnitX, ObjTag.Enemy)), StringComparison.Ordinal);

    [Theory]
    [InlineData(BellanorSkill2, "hit 40/0, hit 40/0, push 40/0.3, push 0/0.3")]
    [InlineData(MirabetFormSkill3, "hit 40/0, hit 40/0, hit 40/0, hit 0/0")]
    public void Only_a_stream_s_first_contacts_deal_damage(EffectEnum effect, string expected)
    {
        var stream = Make<SkillParticle>(effect, Muzzle);
        // Three paying contacts make 120 / 3 = 40 each; the fourth contact is still recorded but
        // with 0 damage.
        stream.maxCollisionNumber = 3;
        stream.Shoot(Vector2.UnitX, Damage, LayerMask.Of(Layers.Enemy, Layers.Shoot), hall.Target);
        Assert.StartsWith(expected, HitsOf(stream), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(ShootKiBlast, ShootKiBlast, false, false)]
    [InlineData(CorvathSkill2, ShootKiBlast, true, false)]
    [InlineData(CorvathSkill2, KestrinSkill2, false, false)]
    [InlineData(BelmiseSkill2, CorvathSkill2, true, false)]
    public void Opposing_shots_cancel_each_other(EffectEnum mine, EffectEnum theirs, bool mineLasts, bool theirsLasts)
    {
        // The shots start six units apart, head on and with opposite target tags, so they meet
        // each other and not a fighter.
        var left = Fire(mine, Sky - new Vector2(3, 0), Vector2.UnitX, ObjTag.Enemy);
        var right = Fire(theirs, Sky + new Vector2(3, 0), -Vector2.UnitX, ObjTag.Player);
        game.WaitSeconds(0.3f);
        Assert.Equal((mineLasts, theirsLasts), (left.Node.Active, right.Node.Active));
    }

    [Fact]
    public void A_beam_that_meets_a_skill_stops_short_and_goes_out()
    {
        var beam = Fire(BelmiseSkill2, Muzzle, Vector2.UnitX, ObjTag.Enemy);
        // Starts two units ahead in the beam's path and flies towards it. Both must be used up
        // there, since no hit may be recorded.
        Fire(CorvathSkill2, Muzzle + new Vector2(2, 0), -Vector2.UnitX, ObjTag.Player);
        game.WaitSeconds(0.9f);
        Assert.False(beam.Node.Active);
        Assert.Empty(hall.Hits);
    }

    [Fact]
    public void Whatever_misses_switches_off()
    {
        // Takes its cases from the effect table, so a new entry is covered at once. ToList fires
        // the shots here; a lazy query would launch them only in the assertion, after the wait.
        var shots = EffectSpec.All
            .Where(effect => effect.Value.Role is not (EffectRole.Hit or EffectRole.Stream))
            .Select(effect => Fire(effect.Key, Sky, Vector2.UnitY, ObjTag.Enemy))
            .ToList();
        // The small margin lets the longest flight time run out before the check.
        game.WaitSeconds(SkillShoot.TimeThroughGround + 0.1f);
        Assert.DoesNotContain(shots, shot => shot.Node.Active);
    }

    [Fact]
    public void A_reused_shot_keeps_nothing_of_its_last_flight()
    {
        var shot = Make<SkillShoot>(QuorinSkill2, Sky);
        shot.isPush = true;
        // A slanted flight at the other side, with push set, gives rotation, velocity and flags
        // that could carry over.
        shot.Shoot(-Vector2.One.Unit(), Damage, ObjTag.Player, isRorate: true);
        game.Wait(3);
        // Switching the node off and on again is what reuse amounts to for the shot.
        shot.Node.Active = false;

        (shot.Node.Position, shot.Node.Active) = (hall.Target.Node.Position, true);
        // A zero direction leaves the shot standing on its target, so any speed or rotation found
        // below would be left from the first flight.
        shot.Shoot(Vector2.Zero, Damage, ObjTag.Enemy, isRorate: false);
        Assert.Equal((0, Vector2.One, Vector2.Zero), (shot.Node.Rotation, shot.Node.LocalScale, shot.Node.Get<Body>()!.Velocity));
        // A knock and not a push: the flag set before the first flight must have been reset.
        Assert.Equal("knock 120/0.35", HitsOf(shot));
    }

    [Fact]
    public void Timed_effects_act_the_same_at_each_use()
    {
        var grave = Make<SkillShoot>(EffectEnum.MarrowinSkill2, Sky);
        var seal = Make<SkillShoot>(OrvantisSkill3, Sky);
        // The second pass repeats the same checks on the same nodes, so a timer or opacity that
        // was not reset would fail there.
        for (int use = 0; use < 2; use++)
        {
            grave.Node.Active = seal.Node.Active = true;
            game.WaitSeconds(0.5f);
            Assert.Single(SparringHall.Effects, effect => effect.Tag == nameof(MarrowinSkill2Effect));
            Assert.Equal(1, seal.Node.Get<EffectView>()!.Opacity);
            game.WaitSeconds(1.88f);
            Assert.False(grave.Node.Active);
            Assert.Equal(0, seal.Node.Get<EffectView>()!.Opacity);
            // Lets the first use's effect disappear; otherwise the Single check of the next pass
            // could find two.
            game.WaitSeconds(1);
        }
    }

    private static T Make<T>(EffectEnum effect, Vector2 position)
        where T : class
    {
        var node = EffectTemplates.Create(effect);
        (node.Position, node.Active) = (position, true);
        // The effect's node must carry a T, as the null check is waived here.
        return node.Get<T>()!;
    }

    private static PooledShot Fire(EffectEnum effect, Vector2 from, Vector2 direction, string tag)
    {
        var made = Make<PooledShot>(effect, from);
        // Shoot is found by concrete type, since SkillShoot takes an extra argument. A kind
        // without an arm of its own must be a SkillShoot, or the cast throws when it is fired.
        Action<Vector2, float, string> shoot = made switch
        {
            ShootController blast => blast.Shoot,
            SkillVortam beam => beam.Shoot,
            UlitmateGolmech21 beam => beam.Shoot,
            AnotherBulletVeskel bullet => bullet.Shoot,
            UltimateBulletVeskel bullet => bullet.Shoot,
            _ => (along, damage, target) => ((SkillShoot)made).Shoot(along, damage, target, isRorate: true),
        };
        shoot(direction, Damage, tag);
        return made;
    }

    /// <summary>Each hit that the shot deals before it switches off, as "kind damage/hold".</summary>
    private string HitsOf(Component shot)
    {
        // The shot has to switch off by itself, or the wait is never satisfied.
        game.Until(() => !shot.Node.Active);
        // Push is named ahead of knock when a hit is both. Numbers keep at most two decimals and a
        // point in any culture, so 0.50 reads 0.5.
        return string.Join(", ", hall.Hits.Select(hit => FormattableString.Invariant(
            $"{(hit.Push ? "push" : hit.Knock ? "knock" : "hit")} {hit.Damage:0.##}/{hit.Hold:0.##}")));
    }
}
