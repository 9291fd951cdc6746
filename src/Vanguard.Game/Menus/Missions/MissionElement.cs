/*
 * Shows one mission as a list row or as the larger banner. The constructor only lays out empty
 * parts; SetData binds a mission and fills them, and may be called again with another mission when
 * a list reuses the row. The button acts on the mission bound at that moment: it opens the reward
 * popup if the mission can be claimed, or sends the player to where an unfinished quest is done.
 */
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Missions;

/// <summary>One mission: what it asks for, how far along it is, what it pays, and a button to claim it or go and do it.</summary>
public sealed class MissionElement : SurfaceBox
{
    private const float ButtonWidth = 148, RewardWidth = 116, CountWidth = 120;

    // By the mission's id.
    private static readonly string[] QuestIcons =
        ["shield", "swords", "skull", "wheel", "star", "crown", "trophy", "coins-medium", "account", "chest"];

    /// <summary>
    /// Covers ids 0 to 5. SetData indexes it directly, so an achievement with id 6 needs a seventh
    /// entry.
    /// </summary>
    private static readonly string[] AchievementIcons = ["calendar", "swords", "trophy", "coins-medium", "gems-medium", "wheel"];

    private readonly Image icon;
    private readonly Label lcContent, txtProgress;
    private readonly Label[] listTxtReward;
    private readonly ProgressBar imgProgress;
    private readonly SlabButton button;
    /// <summary>
    /// Unset until SetData runs; the properties below and the button need it.
    /// </summary>
    private Mission _data = null!;

    public MissionElement(Box parent, Vector2 size, bool isBanner = false)
        : base(parent, new SlabSurface(isBanner ? PrizeCards.Amber : Skin.Row) { HasShadow = false })
    {
        this.At(0, 0, size.X, size.Y);
        float middle = size.Y / 2 - 3, left = size.Y * (isBanner ? 1.5f : 1);
        // Columns are measured from the right edge and the text takes what is left. A row of 688
        // by 104 puts the rewards at 396 and the text at 104, 280 wide.
        float rewards = size.X - ButtonWidth - RewardWidth - 28, text = rewards - left - 12;
        if (isBanner)
            Decorate(canvas => canvas.Rays(new Vector2(left / 2, middle), 620, 18, Palette.Gold.Faded(0.5f)));
        icon = this.Image().Around(left / 2 + 4, middle - (isBanner ? 8 : 0), size.Y * (isBanner ? 1.15f : 0.68f));
        lcContent = this.Label(isBanner ? Styles.Body(30).Inked() : Styles.Body(22)).At(left, middle - 38, text, 38);
        imgProgress = this.Bar().At(left, middle + 8, text - CountWidth - 8, 20);
        txtProgress = this.Label(Styles.Number(21).Inked()).At(rewards - CountWidth - 8, middle + 2, CountWidth, 32);
        // Room for two rewards; further ones in the mission's list are not shown.
        listTxtReward = [Reward(), Reward()];
        button = this.Button("", "CLAIM", Button_Claim_Go).Around(size.X - ButtonWidth / 2 - 22, middle, ButtonWidth, 56);

        Label Reward() => this.Label(Styles.Number(26).Inked()).At(rewards, middle - 18, RewardWidth, 36)
            .With(label => label.IconSize = 1.35f);
    }

    private bool IsQuest => _data.Data.typeMission == TypeMission.Quest;

    private bool IsClaimed => _data.Progress.missionState == MissionState.CLAIMED;

    /// <summary>
    /// Only an unfinished quest that names a scene offers the way there.
    /// </summary>
    private bool CanGo => IsQuest && _data.Data.idScene != 0 && _data.Progress.missionState == MissionState.UNCLAIMED_UNAVAILABLE;

    public static void GoMission(int id)
    {
        var menu = ObjectPooling.MainMenu;
        // The id is cast directly, so the versus quest ids must keep the same numbers as the
        // ModeNpc values.
        if (id is >= QuestId.PlayVersusEasy and <= QuestId.PlayVersusHard)
            ObjectPooling.THIS.UserEmpty.versusMode = (ModeNpc)id;

        switch (id)
        {
            case QuestId.Spin:
                menu.spinController.OpenPanel();
                break;
            case >= QuestId.PlayVersusEasy and <= QuestId.PlayTournament:
                // Set before the panel opens, so that the mode is in place when it does. The range
                // also takes in the tournament quest.
                ObjectPooling.ManagerFightMode.fightMode =
                    id == QuestId.PlayTournament ? FightMode.Tourament : FightMode.VersusMode;
                menu.OpenSelectModePanel();
                break;
            // ClaimQuests itself is excluded; an id outside these cases goes nowhere.
            case >= QuestId.SpendCoins and < QuestId.ClaimQuests:
                menu.collectionController.OpenPanel();
                break;
        }
    }

    /// <summary>
    /// Sets every part that depends on the mission, so a reused row keeps nothing of the previous
    /// one.
    /// </summary>
    public void SetData(Mission data)
    {
        _data = data;
        var (id, target, progress) = (data.Data._idMission, data.Data.targetMission, data.Progress.progress);
        icon.Picture = Icons.Get((IsQuest ? QuestIcons : AchievementIcons)[id]);
        lcContent.Term = FormattableString.Invariant($"{(IsQuest ? "QUESTINFOR" : "ACHIEVEMENTINFOR")}{id}");
        // The parameter's name differs by kind: quest 3 fills TARGET in QUESTINFOR3, achievement 3
        // fills TARGETACHIEVE3 in ACHIEVEMENTINFOR3.
        lcContent.SetParam(IsQuest ? "TARGET" : FormattableString.Invariant($"TARGETACHIEVE{id}"), target);
        // A quest's count stops at its target while an achievement's runs on: 7 out of 5 reads 5/5
        // for a quest and 7/5 for an achievement.
        txtProgress.Text = FormattableString.Invariant(
            $"<color=#5ec277>{(IsQuest ? Math.Min(progress, target) : progress)}<color=#FFFFFF>/{target}");
        (imgProgress.Value, imgProgress.Color) = (progress / target, progress >= target ? Palette.Green : Palette.Gold);

        var rewards = data.Data.listReward;
        foreach (var (slot, label) in listTxtReward.Index())
        {
            label.Active = slot < rewards.Count;
            if (!label.Active)
                continue;
            // Centres the rewards on the row: one has offset 0, two have -19 and 19.
            label.Offset = new Vector2(0, (slot - (rewards.Count - 1) / 2f) * 38);
            // Any type other than gems gets the coin icon.
            label.Icon = Icons.Get(rewards[slot].typeReward == TypeReward.GEM ? "gem" : "coin");
            label.SetNumber(rewards[slot].valueReward);
        }

        button.Name = MissionProgress.KeyOf(data.Data.typeMission, id) + "Button";
        // An unfinished mission with nowhere to go keeps the claim caption, on a disabled button.
        button.Caption.Term = IsClaimed ? "CLAIMED" : CanGo ? "GO" : "CLAIM";
        (button.Skin, button.Interactable) = (data.CanClaim ? Skin.Primary : Skin.Secondary, data.CanClaim || CanGo);
        Alpha = IsClaimed ? 0.6f : 1;
    }

    private void Button_Claim_Go()
    {
        PanelBase.Sound_Button_Click();
        if (_data.CanClaim)
            AchievementManager.OpenPopupReward(_data);
        else if (CanGo)
            GoMission(_data.Data._idMission);
    }
}
