/*
 * Plays the cup's opening animation. Start_Effect resets everything to the grey state and starts
 * Intro, which waits for loading to end, bursts the cup into gold and leaves it floating on an
 * endless tween.
 */
namespace Vanguard.Game.Menus.Tournament;

/// <summary>The cup over the gate. It waits in grey, bursts into gold, and then floats in its light.</summary>
public sealed class Effect_Tourament : Component
{
    private const float GreyTime = 0.5f, BurstTime = 0.45f, BurstScale = 1.6f, FloatTime = 1.2f, FloatScale = 1.06f;

    private readonly Image cup;
    private readonly Box particleSystem_Win;

    public Effect_Tourament(Box parent, Vector2 middle)
    {
        particleSystem_Win = new Entrance(parent) { FromScale = 0.2f }.Around(middle.X, middle.Y, 440);
        particleSystem_Win.Glow(Palette.Gold.Faded(0.6f)).Inset(50, 50);
        particleSystem_Win.Rays(Palette.Gold.Faded(0.7f));
        particleSystem_Win.Sparkles(8).Inset(100, 150);
        cup = parent.Icon("trophy").Around(middle.X, middle.Y, 132);
    }

    public void Start_Effect()
    {
        StopAllRoutines();
        // The floating tween never ends by itself, so without this a second start would have it
        // still changing the scale of the grey cup.
        Tween.StopAll(cup);
        (cup.Look, cup.LocalScale) = (PictureLook.Grey, Vector2.One);
        particleSystem_Win.Hide();
        StartRoutine(Intro());
    }

    private IEnumerator<Wait> Intro()
    {
        yield return Wait.Until(() => !ObjectPooling.LoadingScene.IsLoading);
        yield return Wait.Seconds(GreyTime);
        particleSystem_Win.Show();
        (cup.Look, cup.LocalScale) = (PictureLook.Normal, new Vector2(BurstScale));
        // The cup shrinks from 1.6 to 1, and only then swings between 1 and 1.06, so the two
        // tweens never compete.
        cup.ScaleTo(1, BurstTime).Eased(Ease.OutBack)
            .Then(() => cup.ScaleTo(FloatScale, FloatTime).Eased(Ease.InOutSine).Looped(Tween.Forever, backAndForth: true));
    }
}
