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

        fight.SetEnergy(fight.Player.MaxPower);
        fight.Tap(Key.O);
        fight.WaitSeconds(4);
        Assert.Equal(NameOf(chosen), fight.Hud.Player.Side.txtName.Text);

        fight.KnockOut(playerWins: true);
        fight.UntilClickable("NoThanksButton");
        Assert.Contains(NameOf(chosen), UiProbe.Texts(), StringComparer.OrdinalIgnoreCase);
        Assert.DoesNotContain(NameOf(start), UiProbe.Texts(), StringComparer.OrdinalIgnoreCase);
    }
}
