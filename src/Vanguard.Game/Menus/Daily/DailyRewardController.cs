using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Menus.Daily;

/// <summary>The seven days of login rewards.</summary>
public sealed class DailyRewardController : PanelBase
{
    public override string strTitle => "DAILY_REWARD";

    public override BackdropKind? bgAsset => BackdropKind.Dusk;

    public bool IsCanGetDaily() => false;

    public void Show_DailyReward() => OpenPanel();

    /// <summary>The reward popup has paid the day three times over.</summary>
    public void Button_Claim_X3() { }

    /// <summary>The reward popup has paid the day once.</summary>
    public void Button_No_Thanks() { }
}
