using System.Globalization;
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Hud;

/// <summary>One side of the HUD: health with a red bar that follows it late, energy, and who is fighting.</summary>
public abstract class InforBaseController(HudSide side) : Component
{
    private const float RedBarDelay = 2;
    private const float RedBarSlide = 0.2f;

    private float maxHP = 1;
    private float maxMp = 1;
    private Routine? routineSubHp;
    private Tween? slide;

    public HudSide Side => side;

    public void StatValue(float maxHp, float maxMp) => (maxHP, this.maxMp) = (maxHp, maxMp);

    /// <summary>Names the side for a form of its fighter, a story creep by its own name.</summary>
    public void Introduce(CharacterName form)
    {
        var registry = ObjectPooling.THIS;
        string? creepName = (int)form > DataCharacter.LastRosterId ? registry.creepData.GetInforCreep((int)form)?.creepName : null;
        SetAvatar(Portraits.Of(form));
        side.txtName.Text = creepName ?? registry.GetPrivateData((int)form)?.strName ?? "";
    }

    public void SetAvatar(Picture sprite) => side.Portrait.Face = sprite;

    public void ChangeValueHP(float value)
    {
        side.imgSliderHealth.FillAmount = value / maxHP;
        // After a refill the red bar would otherwise lie hidden under the health, and miss the next loss.
        if (slide is { IsRunning: true } || side.imgSliderRed.FillAmount < side.imgSliderHealth.FillAmount)
            side.imgSliderRed.FillAmount = side.imgSliderHealth.FillAmount;
        slide?.Stop();
        routineSubHp?.Stop();
        routineSubHp = StartRoutine(IeSubHp());
    }

    public void ChangeValueMP(float value)
    {
        side.imgSliderMana.FillAmount = value / maxMp;
        Span<char> text = stackalloc char[24];
        text.TryWrite(CultureInfo.InvariantCulture, $"{value:0}/{maxMp:0}", out int length);
        side.txtMana.SetText(text[..length]);
        side.objEffectMana.Active = value >= maxMp;
    }

    public void TranformEffect() =>
        side.Banner.Play("BANNER_TRANSFORM", side.Portrait.Face, side.txtName.Text, side.Portrait.Accent, seconds: 1.5f);

    private IEnumerator<Wait> IeSubHp()
    {
        yield return Wait.Seconds(RedBarDelay);
        var red = side.imgSliderRed;
        slide = Tween.Value(red, red.FillAmount, side.imgSliderHealth.FillAmount, RedBarSlide, fill => red.FillAmount = fill)
            .Unscaled();
    }
}
