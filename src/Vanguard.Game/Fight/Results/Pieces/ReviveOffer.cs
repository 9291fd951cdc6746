namespace Vanguard.Game.Fight.Results;

/// <summary>Offers the fallen player half of their health for an ad. Left alone for four seconds, it declines itself.</summary>
/// <param name="declined">Runs once the offer has gone.</param>
public sealed class ReviveOffer(Action declined) : Component
{
    private const float WaitTime = 4, HealthShare = 0.5f;

    private ReviveLayout? layout;
    private bool isClickAdsOrNot, isShowFirstDie;

    /// <summary>Runs as the ad is asked for.</summary>
    public Action? Accepted { get; init; }

    private ReviveLayout Layout => layout ??= new ReviveLayout(Node, this);

    /// <summary>Opens, unless the settings allow no ad, when it is as if declined at once.</summary>
    public void Open()
    {
        if (AdsOff.AreOff)
        {
            declined();
            return;
        }

        isClickAdsOrNot = false;
        Layout.AdButton.Interactable = true;
        Layout.Open();
        StartRoutine(CountDown());
    }

    /// <summary>Opens unless it has been made before in this scene, or the fight was lost on time.</summary>
    public bool TryOpenOnce()
    {
        if (isShowFirstDie || GameManager.THIS.isEndgame)
            return false;
        isShowFirstDie = true;
        Open();
        return true;
    }

    /// <summary>If no reward comes of it, the offer stays, with its clock stopped, until it is declined.</summary>
    public void ShowAdRevive()
    {
        if (isClickAdsOrNot)
            return;
        isClickAdsOrNot = true;
        Layout.AdButton.Interactable = false;
        Accepted?.Invoke();
        ObjectPooling.AdsController.ShowRewardedAd(TypeAds.Revive, WatchAdsRewapwnHp);
    }

    public void WatchAdsRewapwnHp()
    {
        if (!Layout.cgRevive.IsShown)
            return;
        Layout.cgRevive.Hide();
        PlayerController.THIS.RegenPercentHp(HealthShare);
    }

    public void ClickBtnNoRevive()
    {
        Jingles.Click();
        isClickAdsOrNot = true;
        Layout.cgRevive.Hide();
        declined();
    }

    private IEnumerator<Wait> CountDown()
    {
        for (float waited = 0; waited <= WaitTime; waited += Time.Delta)
        {
            Layout.ShowWait(waited, WaitTime);
            yield return Wait.Frame;
            if (isClickAdsOrNot)
                yield break;
        }
        ClickBtnNoRevive();
    }
}
