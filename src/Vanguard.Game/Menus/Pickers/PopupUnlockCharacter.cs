using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Pickers;

/// <summary>Gives the player a fighter, and reveals it. Every way of earning one ends here.</summary>
public sealed class PopupUnlockCharacter : PanelBase<RevealLayout>
{
    private const float GatherTime = 1.6f, FlashIn = 0.1f, FlashOut = 1.5f, AdmireTime = 2, DawnTime = 0.35f, AppearTime = 0.15f;

    private static readonly Color color_Start = Palette.Night.Faded(0.93f), color_End = Palette.Night.Faded(0.1f);

    private Routine? reveal;

    public override string strTitle => "NEW_FIGHTER";

    public override BackdropKind? bgAsset => BackdropKind.Colosseum;

    public void Reveal(int idCharacter)
    {
        SetData(idCharacter);
        OpenPanel();
    }

    /// <summary>The fighter is owned and saved from here on, however the reveal is left.</summary>
    public void SetData(int idCharacter)
    {
        if (Registry.GetDataCollectElementById(idCharacter) is { } entry)
            entry.unlockType = UnlockType.None;
        Registry.SaveCollectionData();
        Registry.SaveUserEmpty();

        var look = Looks.Of((CharacterName)idCharacter);
        look.Warm();
        Layout.Energy = look.Energy;
        Layout.Showcase.Show(idCharacter);
        Layout.txtNameCharacter.SetParam("HERONAME", Unlocks.NameOf(idCharacter));
    }

    public override void FirstOpenPanel()
    {
        Stop();
        reveal = StartRoutine(IeReveal());
    }

    protected internal override void OnClosed()
    {
        Stop();
        Unlocks.RefreshPickers();
    }

    protected override RevealLayout CreateLayout() => new(cgThis, Menu.BackClick);

    private void Stop()
    {
        reveal?.Stop();
        Tween.StopAll(this);
    }

    private IEnumerator<Wait> IeReveal()
    {
        var (dark, white) = (Layout.imgPanel, Layout.imgWhite);
        (dark.Color, white.Color) = (color_Start, Color.Clear);
        Layout.canvasGroup_Group_Appear.Alpha = 0;
        Layout.Hero.Hide();
        Layout.Gathering.Play(GatherTime + FlashIn);
        ObjectPooling.SoundManager.PlaySoundFX(ObjectPooling.SoundManager.sound_unlock_character);
        yield return Wait.Seconds(GatherTime);

        white.ColorTo(Color.White, FlashIn).Eased(Ease.Linear).WithId(this).Then(() =>
        {
            Layout.Hero.Show();
            Layout.Showcase.Fighter.Flourish();
            white.ColorTo(Color.Clear, FlashOut).Eased(Ease.Linear).WithId(this);
        });
        yield return Wait.Seconds(AdmireTime);

        dark.ColorTo(color_End, DawnTime).WithId(this).Then(() => Layout.canvasGroup_Group_Appear.FadeTo(1, AppearTime).WithId(this));
    }
}
