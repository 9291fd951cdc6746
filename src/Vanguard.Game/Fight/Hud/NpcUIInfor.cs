namespace Vanguard.Game.Fight.Hud;

/// <summary>The computer's side of the HUD. It also counts the hits that the player lands.</summary>
public sealed class NpcUIInfor(HudSide side, Box cgCombo, Label txtCombo) : InforBaseController(side)
{
    private const float ComboWindow = 3;

    // A lone hit is no combo: the counter comes up with the second, and then says how many have landed.
    private const int FirstCount = 2;
    private static readonly Vector2 startScale = new(0.7f);

    private Routine? corountineCheckValidCombo;
    private Tween? fade;
    private int indexCombo;

    public void ShowCombo()
    {
        bool isValidCombo = corountineCheckValidCombo is { IsRunning: true };
        indexCombo = isValidCombo ? indexCombo + 1 : 1;
        txtCombo.SetNumber(indexCombo);
        if (indexCombo > FirstCount)
        {
            txtCombo.LocalScale = startScale;
            txtCombo.ScaleTo(1, 0.1f);
        }
        else if (indexCombo == FirstCount)
        {
            Fade(1);
        }
        corountineCheckValidCombo?.Stop();
        corountineCheckValidCombo = StartRoutine(IeCheckValidCombo());
    }

    private IEnumerator<Wait> IeCheckValidCombo()
    {
        yield return Wait.Seconds(ComboWindow);
        Fade(0);
    }

    private void Fade(float alpha)
    {
        fade?.Stop();
        fade = cgCombo.FadeTo(alpha, 0.2f);
    }
}
