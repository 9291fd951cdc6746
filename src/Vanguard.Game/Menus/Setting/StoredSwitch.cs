namespace Vanguard.Game.Menus.Setting;

/// <summary>A switch whose state is kept in the plain store as 1 or 0; it is on until the player turns it off.</summary>
public abstract class StoredSwitch
{
    private readonly Toggle toggle;
    private readonly string key;

    protected StoredSwitch(Toggle toggle, string key)
    {
        (this.toggle, this.key) = (toggle, key);
        toggle.Clicked += ClickSound;
    }

    public bool isEnableSound => Prefs.Plain.GetInt(key, 1) == 1;

    public void LoadSound()
    {
        toggle.IsOn = isEnableSound;
        ObjectPooling.SoundManager.ApplyVolumes();
    }

    public virtual void ClickSound()
    {
        Prefs.Plain.SetInt(key, isEnableSound ? 0 : 1);
        LoadSound();
    }
}

public sealed class MusicController(Toggle toggle) : StoredSwitch(toggle, SoundSettings.MusicKey)
{
    public override void ClickSound()
    {
        PanelBase.Sound_Button_Click();
        base.ClickSound();
    }
}

public sealed class SoundController(Toggle toggle) : StoredSwitch(toggle, SoundSettings.EffectsKey);

public sealed class VibrateController(Toggle toggle) : StoredSwitch(toggle, "enableVibrate");
