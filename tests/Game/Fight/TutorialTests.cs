/*
 * Takes a first-run game through the tutorial by keys, by mouse or by skipping it, and checks that
 * a normal fight follows. The constructor leaves every test at the point where the tutorial can be
 * skipped. Waiting tells which lesson the game expects next and is null between lessons; Reach
 * plays the earlier lessons to arrive at a given one. AssertRealFightBegins is the common ending,
 * which checks the fresh fight and plays it through to its gift.
 */
using Vanguard.Game.Fight.Controllers;
using Vanguard.Game.Fight.Tutorial;

namespace Vanguard.Tests.Game.Fight;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// In the order of the lessons, since the analytics events are compared as a sequence: a
    /// missing, repeated or swapped step fails.
    /// </summary>
    private static readonly string[] StepEvents =
    [
        "MOVE_FINISH", "ATTACK_FINISH", "HOLD_FINISH", "DASH_FINISH", "CHARGE_MANA_FINISH",
        "SKILL1_FINISH", "SKILL2_FINISH", "SKILL3_FINISH", "TRANSFORM_MANA_FINISH", "TRANSFORM",
    ];

    private readonly TestGame game = new(isFirstRun: true);
    private readonly AnalyticsLog analytics;

    public TutorialTests()
    {
        // The log is attached before waiting for the tutorial, so that it also catches the start
        // event.
        analytics = new AnalyticsLog(game);
        game.UntilClickable("SkipTutorialButton");
    }

    public static TheoryData<Lesson> Lessons => [.. Enum.GetValues<Lesson>()];

    private static Lesson? Waiting => TutorialController.THIS!.Waiting;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, Key.None)]
    [InlineData(2, Key.LeftShift)]
    [InlineData(3, Key.Space)]
    [InlineData(4, Key.D)]
    public void Mashing_keys_with_one_held_down_still_takes_every_step_once_and_in_order(int seed, Key held)
    {
        Key[] keys =
            [Key.W, Key.A, Key.S, Key.D, Key.J, Key.K, Key.L, Key.U, Key.I, Key.O, Key.H, Key.Space, Key.Enter, Key.Escape];
        // The seed makes the mashing repeatable, so a failing row can be run again with the same
        // keys.
        var dice = new Rng(seed);
        game.World.Input.Press(held);
        game.Until(() =>
        {
            var key = keys[dice.Range(0, keys.Length)];
            // Random taps are short and scattered, so the move lesson gets a full 60 frames of D,
            // unless the skip question is open and has to be answered first.
            if (Waiting == Lesson.Move && !game.CanClick("NoSkipButton"))
                game.Tap(Key.D, 60);
            else if (key != held)
                game.Tap(key, dice.Range(1, 20));
            return game.Shows("School is out");
        });
        game.World.Input.Release(held);

        Assert.Equal(["TUTORIAL_START", .. StepEvents.Select(step => $"TUTORIAL_STEP_{step}")], analytics.Named("TUTORIAL"));
        AssertRealFightBegins();
    }

    [Fact]
    public void The_mouse_alone_gets_through_even_for_a_player_who_dawdles_at_every_step()
    {
        // Indexed by the lesson's number, so the order must match the enum. PowerUp stands twice
        // because power is charged once for the skills and again for the transformation.
        string[] controls =
            ["Joystick", "Att", "Defense", "Dash", "PowerUp", "Shoot", "Ultimate", "AnotherSkill", "PowerUp", "TranformMode"];
        foreach (var lesson in Enum.GetValues<Lesson>())
        {
            game.UntilLesson(lesson);
            game.WaitSeconds(40);
            // Even after 40 idle seconds, only the lesson's own control and the skip button may
            // respond.
            Assert.Equal([controls[(int)lesson], "SkipTutorialButton"], UiProbe.Clickable());
            for (int tries = 0; Waiting == lesson && game.CanClick(controls[(int)lesson]); tries++)
            {
                // A lesson may take up to four attempts; a fifth fails instead of looping for
                // good.
                Assert.InRange(tries, 0, 3);
                // Only the joystick is pulled, 60 to the right. The other controls are held in
                // place for 150 frames.
                game.Drag(controls[(int)lesson], new(lesson == Lesson.Move ? 60 : 0, 0), frames: 150);
            }
        }
        AssertRealFightBegins();
    }

    [Fact]
    public void A_blow_that_was_blocked_is_not_followed_up_once_the_guard_drops()
    {
        Reach(Lesson.Block);
        game.World.Input.Press(Key.Space);
        game.Until(() => Waiting is null);
        // Recording starts once the block has been accepted, so the blocked blow is not in the
        // list and anything found there is a follow-up.
        var blows = TestFight.BlowsOn(PlayerController.THIS);
        game.WaitSeconds(3);
        Assert.Empty(blows);
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Skipping_in_the_middle_of_any_move_leads_to_a_sound_fight(Lesson lesson)
    {
        Reach(lesson);
        // The pause and the short tap put the skip in the middle of the lesson's move, when a
        // half-finished action could carry over into the fight.
        game.WaitSeconds(0.8f);
        game.Tap(Driver.KeyOf(lesson), 4);
        game.Click("SkipTutorialButton");
        game.Click("YesSkipButton");

        Assert.True(FirstRun.IsTutorialDone);
        AssertRealFightBegins();
    }

    /// <summary>
    /// A win is worth 300 coins and a loss 100. The last row closes the game without claiming and
    /// must still get the 300.
    /// </summary>
    [Theory]
    [InlineData(true, true, 300)]
    [InlineData(false, true, 100)]
    [InlineData(true, false, 300)]
    public void The_gift_is_paid_once_whether_it_is_claimed_or_the_game_is_closed(bool wins, bool claims, int coins)
    {
        float before = ObjectPooling.THIS.UserEmpty.golds;
        game.Click("SkipTutorialButton");
        game.Click("YesSkipButton");
        game.KnockOut(wins);
        game.UntilClickable("ClaimButton");
        if (claims)
        {
            game.Click("ClaimButton");
            game.UntilLoaded();
        }
        game.Restart();
        game.UntilLoaded();

        Assert.Equal((SceneNames.Home, before + coins), (game.World.Scenes.CurrentName, ObjectPooling.THIS.UserEmpty.golds));
    }

    private void Reach(Lesson lesson)
    {
        // Lessons can only be passed in order, so every earlier one is done first. For Lesson.Move
        // the loop does nothing.
        for (var earlier = Lesson.Move; earlier < lesson; earlier++)
        {
            game.UntilLesson(earlier);
            game.DoLesson(earlier);
        }
        game.UntilLesson(lesson);
    }

    private void AssertRealFightBegins()
    {
        game.UntilFighting();
        var (player, computer) = (PlayerController.THIS, NPCController.THIS);
        // Normal speed, starting places and full health show that nothing from the tutorial is
        // left over.
        Assert.Equal((1, -2.6f, 2.6f), (Time.Scale, player.Node.Position.X, computer.Node.Position.X));
        Assert.Equal((player.maxHealth, computer.maxHealth), (player.currentHealth, computer.currentHealth));
        Assert.All(
            ["Joystick", "Att", "Defense", "Dash", "Shoot", "PowerUp", "Ultimate", "AnotherSkill"],
            name => Assert.True(game.CanClick(name), name));
        // The player stands still until hurt, which proves that the opponent attacks by itself.
        // Autoplay then finishes the fight.
        game.Until(() => player.currentHealth < player.maxHealth, "the opponent to fight");
        game.Autoplay();
        game.UntilClickable("ClaimButton");
    }
}
