namespace Vanguard.Game.Fight.Controllers;

// A string swung on into a raised block throws its striker off balance, on either side. A fighter who stops when the other
// blocks loses nothing; one who keeps swinging whatever the other does gives it an opening.
public abstract partial class BaseController
{
    /// <summary>The blows of one string that a raised block takes before the next throws the striker off balance.</summary>
    private const int BlowsBlockedFreely = 1;

    /// <summary>How long a recoil holds the striker: time for the one who blocked to let go and strike.</summary>
    private const float RecoilHold = 0.5f;

    /// <summary>A recoil staggers the striker back a little, at this share of a knock-back's speed.</summary>
    private const float RecoilSpeedShare = 0.25f;

    private int blowsIntoBlock;

    /// <summary>When this fighter last recoiled off a block.</summary>
    public float RecoiledAt { get; private set; } = float.NegativeInfinity;

    /// <summary>A blow of this fighter's string has struck a raised block.</summary>
    public void StruckBlock()
    {
        // The lessons of the tutorial hold both fighters to their script.
        if (!isCompleteTutorial || ++blowsIntoBlock <= BlowsBlockedFreely)
            return;
        blowsIntoBlock = 0;
        RecoiledAt = Time.Now;
        animator.SetBool(Param.CanCombo, false);
        React(shake: null, RecoilHold, generalData.speedKnockBack * RecoilSpeedShare);
        parRecoil.Play();
        PlaySound(Sounds.blocking);
    }

    /// <summary>Each string starts with a clean count.</summary>
    private void StartString(int blow)
    {
        if (blow == 0)
            blowsIntoBlock = 0;
    }
}
