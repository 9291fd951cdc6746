/*
 * Plays real fights through TestFight and compares what the HUD and result card show with the
 * state of the fight. A test starts its own fight, drives it with key taps and waits, then reads a
 * HUD widget directly or the texts UiProbe finds on screen. Expected names and counts come from
 * game data and recorded blows, not from fixed strings.
 */
using System.Globalization;

namespace Vanguard.Tests.Game.Fight;

public class HudTests
{
    private static string NameOf(CharacterName form) => ObjectPooling.THIS.GetPrivateData((int)form)!.strName;

    // Nightwing Corvath changes in place; Lisbrel in Bloom is a fighter of its own that takes over.
    [Theory]
    [InlineData(CharacterName.CorvathAwakening, CharacterName.Corvath)]
    [InlineData(CharacterName.LisbrelForm, CharacterName.Lisbrel)]
    public void The_hud_names_the_form_that_fights_and_the_result_card_agrees(CharacterName chosen, CharacterName start)
    {
        using var fight = TestFight.Start(chosen, CharacterName.ThorakAwakening);
        Assert.Equal(
            (NameOf(start), NameOf(CharacterName.Thorak)),
            (fight.Hud.Player.Side.txtName.Text, fight.Hud.Npc.Side.txtName.Text));

        // O changes the form on a full power bar, so the bar is filled first; the wait lets the
        // change finish before the name is read.
        fight.SetEnergy(fight.Player.MaxPower);
        fight.Tap(Key.O);
        fight.WaitSeconds(4);
        Assert.Equal(NameOf(chosen), fight.Hud.Player.Side.txtName.Text);

        fight.KnockOut(playerWins: true);
        fight.UntilClickable("NoThanksButton");
        // Whole texts are compared, ignoring case, so a longer name that contains the starting one
        // does not trip the second check.
        Assert.Contains(NameOf(chosen), UiProbe.Texts(), StringComparer.OrdinalIgnoreCase);
        Assert.DoesNotContain(NameOf(start), UiProbe.Texts(), StringComparer.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_combo_counter_says_how_many_hits_have_landed()
    {
        using var fight = TestFight.Start();
        var counter = fight.Hud.txtCombo;
        var blows = TestFight.BlowsOn(fight.Computer);
        fight.StandApart(1);
        fight.Tap(Key.J);
        fight.WaitSeconds(0.5f);
        Assert.Single(blows);
        Assert.DoesNotContain("Hits!", UiProbe.Texts());

        // One round of tapping may land several blows, so the counter is compared with the
        // recorded number, not with 5.
        fight.Until(() =>
        {
            fight.Tap(Key.J, 6);
            return blows.Count >= 5;
        });
        Assert.Equal(blows.Count.ToString(CultureInfo.InvariantCulture), counter.PlainText);
        Assert.Contains("Hits!", UiProbe.Texts());
    }

    [Fact]
    public void The_movement_keys_move_the_fighter_and_bring_no_highlight_to_the_hud()
    {
        using var fight = TestFight.Start();
        float x = fight.Player.Node.Position.X;
        foreach (var key in new[] { Key.D, Key.S, Key.Space })
            fight.Tap(key, 10);

        // Movement keys can also move the focus between buttons, so none may hold it during a
        // fight.
        Assert.Null(UiSystem.Current.KeyFocused);
        Assert.True(fight.Player.Node.Position.X > x);
    }
}
