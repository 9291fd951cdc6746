/*
 * Fills the shared reward popup directly with a pack, a daily reward or a quest, then leaves it in
 * different ways and checks the balance. The rule under test is that a reward is paid once,
 * whether it is claimed, backed out of or cut off by the window closing.
 */
using Vanguard.Game.Core.Missions;
using Vanguard.Game.Menus.Shell;
using Vanguard.Game.Menus.Shop;

namespace Vanguard.Tests.Game.Menus;

public sealed class RewardPopupTests : MenuTest
{
    [Theory]
    [InlineData("button")]
    [InlineData("back")]
    [InlineData("another panel")]
    [InlineData("closing the window")]
    public void A_pack_is_paid_once_however_the_popup_is_left(string way)
    {
        GoHome();
        // The bonus is added to the value: 100 + 20 = 120.
        var coins = new ValueReward { typeReward = TypeReward.GOLD, valueReward = 100, valueBonus = 20 };
        Menu.popupReward.SetData(new PackageEmpty { listValueRewards = [coins] });
        Menu.popupReward.OpenPanel(PanelBase.AsPopup);
        Game.ExpectText("+120");
        Assert.Equal(0, User.golds);

        Action leave = way switch
        {
            "button" => () => Click("RewardClaimButton"),
            "back" => Menu.BackClick,
            "another panel" => Menu.OpenSpinPanel,
            _ => Game.Restart,
        };
        leave();
        Assert.Equal(120, User.golds);

        // Collecting again and starting again must both add nothing. Menu may be null here, since
        // one of the ways out has just restarted the game.
        Menu?.popupReward.Collect();
        Game.Restart();
        Assert.Equal(120, User.golds);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 150)]
    public void A_daily_reward_is_tripled_only_by_its_ad(bool watch, float paid)
    {
        GoHome();
        Menu.popupReward.SetData(new DayReward { idDay = 2, reward = new() { typeReward = TypeReward.GEM, valueReward = 50 } });
        Menu.popupReward.OpenPanel(PanelBase.AsPopup);
        Game.Wait(75);
        // The way out without the ad opens late: it is still shut after this wait.
        Assert.False(Game.CanClick("NoThanksButton"));
        Game.Wait();
        Click(watch ? "RewardAdButton" : "NoThanksButton");
        if (watch)
        {
            Game.UntilClickable("RewardClaimButton");
            // The ad turns 50 gems into 50 * 3 = 150.
            Game.ExpectText("+150");
            Click("RewardClaimButton");
        }

        Assert.Equal((0, paid), (User.golds, User.gems));
    }

    [Fact]
    public void A_doubled_quest_is_paid_and_claimed_even_if_the_window_closes_on_it()
    {
        GoHome();
        var data = new MissionData
        {
            _idMission = QuestId.Spin,
            typeMission = TypeMission.Quest,
            listReward =
            [
                new() { typeReward = TypeReward.GOLD, valueReward = 70 },
                new() { typeReward = TypeReward.GEM, valueReward = 3 },
            ],
        };
        Menu.popupReward.SetData(new Mission(data, new MissionProgress()));
        Menu.popupReward.OpenPanel(PanelBase.AsPopup);
        Click("RewardAdButton");
        Game.UntilClickable("RewardClaimButton");
        // The ad has been watched but the claim button not pressed, so closing has to pay the
        // doubled reward: 70 and 3 become 140 and 6.
        Game.Restart();

        var missions = DataMissionController.THIS;
        Assert.Equal((140, 6), (User.golds, User.gems));
        Assert.Equal(MissionState.CLAIMED, missions.GetMission(QuestId.Spin, TypeMission.Quest).missionState);
        // Claiming a quest is itself progress in the ClaimQuests quest, and that must happen on
        // this path too.
        Assert.Equal(1, missions.GetMission(QuestId.ClaimQuests, TypeMission.Quest).progress);
    }
}
