/*
 * Lets two fighters spar and checks what their skills do to time, position, range boxes and
 * health, and what they leave behind. A test places a Contender in the hall, then either starts a
 * skill with Begin and moves the clock itself, or calls Use, which runs the skill and returns a
 * report of its hits, share and faults. Time scale, object pool and game manager are static, so
 * the game is created anew for a test case and disposed after it. Place comes before any skill and
 * sets up the fighters again.
 */
using Vanguard.Game.Fight.Flow;
using Vanguard.Game.Roster;
using Vanguard.Tools.Skills;
using Name = Vanguard.Game.Core.Data.CharacterName;

namespace Vanguard.Tests.Game.Roster;

public sealed class KitTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly SparringHall hall;

    /// <summary>
    /// The game field is initialised before this body runs, so the hall can be built on it.
    /// </summary>
    public KitTests() => hall = new SparringHall(game);

    public void Dispose() => game.Dispose();

    /// <summary>Runs a use of a skill that no range box, shot or beam can find the target in.</summary>
    private SkillReport Unreachable(Func<SkillReport> use)
    {
        hall.Target.capsultCollider.Enabled = false;
        try
        {
            return use();
        }
        finally
        {
            // Restored even when the use throws, so that later uses on the same target can connect
            // again.
            hall.Target.capsultCollider.Enabled = true;
        }
    }

    [Theory]
    [InlineData(Name.Corvath, true, Skill.Ultimate, false)]
    [InlineData(Name.Corvath, true, Skill.Other, true)]
    [InlineData(Name.Velkor, false, Skill.Ultimate, true)]
    [InlineData(Name.Corbane, false, Skill.Other, false)]
    public void A_cut_in_stops_time_for_one_real_second(Name id, bool isPlayer, Skill skill, bool freezes)
    {
        hall.Place(new Contender(id, isPlayer));
        hall.Begin(skill);
        // The two waits enclose the one-second mark: time must still stand at 0.95 and run again
        // at 1.05. They have to count real seconds, since the time scale is zero meanwhile.
        game.WaitSeconds(0.95f);
        Assert.Equal((0, freezes), (Time.Scale, hall.Target.isFreezeeControll));
        game.WaitSeconds(0.1f);
        Assert.Equal((1, false), (Time.Scale, hall.Target.isFreezeeControll));
    }

    [Theory]
    [InlineData(Name.Grimbal, true, 3, 3)]
    [InlineData(Name.Grimbal, false, 7, 7)]
    [InlineData(Name.Sylvador, true, 7, 6)]
    [InlineData(Name.SollumFeralcoat, true, 7, 1)]
    public void Teleports_end_beyond_the_opponent_or_short_of_it(Name id, bool isPlayer, float afterFlight, float afterBlink)
    {
        // With the opponent at x = 5, an end at 3 is two units short and one at 7 two units
        // beyond. Sylvador flies to 7 and then blinks back to 6.
        hall.Place(new Contender(id, isPlayer), Vector2.Zero, new Vector2(5, 0));
        // The cues are raised by hand, so flight and blink can be measured apart, without playing
        // a whole skill.
        hall.Fighter.OnClipEvent(nameof(Cue.TeleEffect));
        game.WaitSeconds(0.55f);
        Assert.Equal(afterFlight, hall.Fighter.Node.Position.X, 0.001f);
        hall.Fighter.OnClipEvent(nameof(Cue.StartTele));
        game.WaitSeconds(0.25f);
        Assert.Equal(afterBlink, hall.Fighter.Node.Position.X, 0.001f);
        Assert.True(hall.Fighter.canNotTakeDmg);
    }

    [Fact]
    public void A_hit_at_any_moment_of_any_skill_leaves_nothing_behind()
    {
        foreach (var contender in Contender.Roster)
        {
            foreach (var skill in contender.Skills)
            {
                foreach (float moment in (float[])[0.5f, 1.2f, 1.45f, 1.9f])
                {
                    // Placed anew for each moment, so that one interrupted skill cannot colour the
                    // next case.
                    hall.Place(contender);
                    hall.Begin(skill);
                    game.WaitSeconds(moment);

                    // Straight to the reaction, which no blink is proof against.
                    hall.Fighter.HitKnock(0.1f);
                    // Reactions and effects are allowed to finish first; what remains after that
                    // counts as left behind.
                    game.Until(() => !hall.Fighter.IsReeling && !hall.Target.IsReeling && !SparringHall.Effects.Any());
                    game.Wait(2);
                    var rest = hall.Fighter.Node.Position;
                    game.WaitSeconds(0.3f);
                    // A fighter that moves more than 0.01 in 0.3 seconds at rest still carries
                    // speed from the skill or the blow.
                    bool drifts = Vector2.Distance(rest, hall.Fighter.Node.Position) > 0.01f;
                    string? fault = hall.Leftover() ?? (drifts ? "moves on" : null);
                    Assert.True(fault is null, $"{contender.Class} {skill}, hit at {moment}: {fault}");
                }
            }
        }
    }

    [Theory]
    [InlineData(Name.Bramwol, Skill.Other)]
    [InlineData(Name.Wyllin, Skill.Ultimate)]
    [InlineData(Name.Tolvrey, Skill.Ultimate)]
    [InlineData(Name.VelkorCalmstance, Skill.Ultimate)]
    public void A_range_box_counts_only_during_the_use_that_armed_it(Name id, Skill skill)
    {
        hall.Place(new Contender(id, IsPlayer: true));
        // A full share proves that the box works at all, without which the missing hit below would
        // mean nothing.
        Assert.Equal(1, hall.Use(skill).Share, 0.001f);

        // The second use finds nobody, and the opponent then walks up to the fighter.
        int hits = hall.Hits.Count;
        hall.Target.capsultCollider.Enabled = false;
        hall.Use(skill);
        hall.Target.capsultCollider.Enabled = true;
        // One unit away is meant to be within the box, so a box still armed from the second use
        // would add a hit here.
        hall.Target.Node.Position = hall.Fighter.Node.Position + Vector2.UnitX;
        game.Wait(10);
        Assert.Equal(hits, hall.Hits.Count);

        // The box must also arm again after a use that found nobody.
        Assert.Equal(1, hall.Use(skill).Share, 0.001f);
    }

    [Theory]
    [InlineData(Name.Kestrin, true, Skill.Ultimate, false)]
    [InlineData(Name.KestrinHexmark, false, Skill.Ultimate, false)]
    [InlineData(Name.KestrinLunvael, true, Skill.Ultimate, false)]
    [InlineData(Name.KestrinLunvael, false, Skill.Ultimate, false)]
    [InlineData(Name.Golmech17, true, Skill.Ultimate, false)]
    [InlineData(Name.Golmech17, true, Skill.Other, false)]
    [InlineData(Name.Kestrin, true, Skill.Other, true)]
    [InlineData(Name.Corvath, false, Skill.Ultimate, true)]
    [InlineData(Name.Sollum, true, Skill.Ultimate, true)]
    [InlineData(Name.Ulvane, true, Skill.Ultimate, true)]
    [InlineData(Name.Velkor, false, Skill.Ultimate, true)]
    public void Only_some_cut_ins_arm_the_range_box_again(Name id, bool isPlayer, Skill skill, bool rearms)
    {
        hall.Place(new Contender(id, isPlayer));
        var fighter = hall.Fighter;
        // The ultimate uses the box and flag numbered 2, the other skill those numbered 3; the
        // flag reads below follow the same split.
        var box = skill == Skill.Ultimate ? fighter.objBoxSkill2 : fighter.objBoxSkill3;

        // A cut-in that does not arm the box as it ends has armed it as it began.
        hall.Begin(skill);
        bool flag = skill == Skill.Ultimate ? fighter.isInRangeSkill2 : fighter.isInRangeSkill3;
        Assert.Equal((!rearms, false), (box.Active, flag));

        // As a contact while time stands still leaves them.
        box.Active = false;
        (fighter.isInRangeSkill2, fighter.isInRangeSkill3) = (true, true);
        // Runs to the end of the cut-in, the moment at which a rearming one acts.
        game.Until(() => Time.Scale > 0);
        flag = skill == Skill.Ultimate ? fighter.isInRangeSkill2 : fighter.isInRangeSkill3;
        // A rearming cut-in switches the box on and clears the flag, giving (true, false). The
        // others leave the values set by hand, (false, true).
        Assert.Equal((rearms, !rearms), (box.Active, flag));
    }

    [Fact]
    public void Every_cast_of_an_ultimate_whose_cut_in_arms_nothing_reaches_only_an_opponent_in_reach()
    {
        var sharers = Contender.Roster.Where(one => !one.Kit.UltimateCutIn.Rearms).ToList();
        // Pins the seven classes, so that a change in the roster or in a kit shows up here instead
        // of silently altering what the loop covers.
        Assert.Equal(
            ["Golmech17Controller", "Kestrin", "KestrinHexmark", "KestrinLunvael", "NpcKestrin", "NpcKestrinHexmark",
                "NpcKestrinLunvael"],
            sharers.Select(one => one.Class).Order());

        var faults = new List<string>();
        foreach (var contender in sharers)
        {
            // What a first cast deals, to an opponent that the range box can touch and to one that it cannot.
            hall.Place(contender);
            var reached = hall.Use(Skill.Ultimate);
            // Placed again so that the missed cast is a first cast too, and the two baselines
            // differ only in reach.
            hall.Place(contender);
            var missed = Unreachable(() => hall.Use(Skill.Ultimate));
            // For this fighter the baselines themselves are checked: no fault in reach, no hit
            // beyond it. The other classes are only compared with their own first casts.
            if (contender.Id == Name.KestrinLunvael)
                Assert.True(reached.Fault is null && missed.Hits.Count == 0, $"{contender.Class}: {reached.Fault}");

            foreach (var first in contender.Skills)
            {
                foreach (bool inReach in new[] { true, false })
                {
                    hall.Place(contender);
                    // The opening skill is used in reach in both cases; only the ultimate after it
                    // is tried beyond reach.
                    hall.Use(first);
                    var cast = inReach ? hall.Use(Skill.Ultimate) : Unreachable(() => hall.Use(Skill.Ultimate));
                    var expected = inReach ? reached : missed;
                    // Both number and share must agree, since the same damage could be split into
                    // a different number of blows.
                    if (cast.Hits.Count != expected.Hits.Count || Math.Abs(cast.Share - expected.Share) > 0.001f)
                    {
                        // Collected rather than asserted at once, so that one run reports all the
                        // deviating combinations.
                        faults.Add($"{contender.Class}, ultimate after {first} {(inReach ? "in" : "beyond")} reach: " +
                            $"{cast.Hits.Count} blows for {cast.Share:0.00} in place of {expected.Hits.Count} for {expected.Share:0.00}");
                    }
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void An_opponent_pinned_for_a_shot_that_never_comes_is_freed()
    {
        hall.Place(new Contender(Name.VelkorCalmstance, IsPlayer: false));
        // With the pool released the shot cannot be supplied, while the skill still pins its
        // opponent.
        ObjectPooling.THIS.ReleaseInstancePool();
        var report = hall.Use(Skill.Other);
        Assert.Empty(report.Hits);
        Assert.Null(report.Leftover);
    }

    [Fact]
    public void A_strike_lands_even_when_its_effect_has_no_pool()
    {
        hall.Place(new Contender(Name.Thorak, IsPlayer: true));
        ObjectPooling.THIS.ReleaseInstancePool();
        // The damage must not hang on the effect, so the report has to be free of faults without a
        // pool.
        Assert.Null(hall.Use(Skill.Ultimate).Fault);
    }

    [Theory]
    [InlineData(Name.VelkorBeast, true)]
    [InlineData(Name.Morbrek, false)]
    public void Only_a_kept_beam_goes_out_when_its_fighter_is_hit(Name id, bool goesOut)
    {
        hall.Place(new Contender(id, IsPlayer: true));
        hall.Begin(Skill.Other);
        // The beam must already be hitting before its fighter is struck, or there would be nothing
        // to cut short.
        game.Until(() => hall.Hits.Count > 0);
        hall.Fighter.GetHit(1, isKnockBack: true, isPush: false, timeLoopHit: 0, isHitByCombo: true);
        game.WaitSeconds(2);
        // A beam that runs its course ends with a push. If the last hit is no push, the beam went
        // out early.
        Assert.Equal(goesOut, !hall.Hits[^1].Push);
    }

    [Fact]
    public void The_slow_motion_ramp_yields_to_a_pause_and_then_runs_out()
    {
        hall.Place(new Contender(Name.Golmech17, IsPlayer: true));
        hall.Begin(Skill.Ultimate);
        // Strictly between 0 and 1 is the ramp itself, neither the frozen cut-in nor normal speed.
        game.Until(() => Time.Scale is > 0 and < 1);
        float before = Time.Scale;
        // Stands for a pause. Two seconds later the scale must still be 0, so the ramp may not
        // write over it.
        Time.Scale = 0;
        game.WaitSeconds(2);
        Assert.Equal(0, Time.Scale);
        // Puts back the value from before the pause, from which the ramp has to go on to its end.
        Time.Scale = before;
        game.Until(() => !hall.Fighter.isUsingSkill && !hall.Target.IsReeling);
        game.Wait();
        Assert.Null(hall.Leftover());
    }

    [Fact]
    public void A_skill_that_knocks_out_keeps_the_lock_and_the_winner_s_safety()
    {
        hall.Place(new Contender(Name.Golmech17, IsPlayer: true));
        ObjectPooling.ManagerFightMode.fightMode = FightMode.VersusMode;
        // One point of health makes the first damaging blow a knockout in the middle of the skill.
        hall.Target.currentHealth = 1;
        hall.Begin(Skill.Ultimate);
        game.Until(() => !hall.Fighter.isUsingSkill);
        // Unlike after an ordinary skill, the lock and the winner's immunity must outlast the end
        // of the skill.
        Assert.True(hall.Target.isDead && hall.Fighter.canNotTakeDmg && GameManager.THIS.objLockController.Active);
        Assert.True(Time.Scale > 0);
    }

    /// <summary>
    /// The class is known as soon as the Contender is made, so no fight is placed.
    /// </summary>
    [Theory]
    [InlineData(Name.CorvathAwakening, true, "Corvath")]
    [InlineData(Name.SelvadorAwakening, false, "NpcVasquine")]
    [InlineData(Name.Golmech21Awakening, true, "Golmech21Controller")]
    [InlineData(Name.S9_Elite3, false, "Story9Elite3")]
    [InlineData(Name.S9_Creep3, false, "CreepNPC")]
    [InlineData(Name.Boss2_Story2, false, "NpcOrvantis")]
    public void Ids_without_a_class_of_their_own_borrow_one(Name id, bool isPlayer, string expected) =>
        Assert.Equal(expected, new Contender(id, isPlayer).Class);
}
