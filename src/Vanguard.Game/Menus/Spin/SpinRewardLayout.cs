/*
 * Holds both faces of the spin popup and keeps one active. Begin picks the face and clears it, and
 * ShowPrizes fills it at once; during a ten-spin the controller instead opens the chests singly
 * and calls ShowTotal after each. Both faces take the same two callbacks, so the controller need
 * not know which choice was used.
 */
using Vanguard.Game.Menus.Rewards;

namespace Vanguard.Game.Menus.Spin;

/// <summary>The wheel's result: one prize as in any reward popup, or ten chests in two rows with their total.</summary>
public sealed class SpinRewardLayout
{
    private const int Columns = 5;
    private const float Width = 1120, Height = 760, Gap = 20;

    private static readonly Vector2 Cell = new(192, 196);

    private readonly Box objRewardOneObject, objReward10Object;
    private readonly RewardLayout one;
    private readonly AdChoice tenChoice;
    private readonly Label total;

    public SpinRewardLayout(Box root, Action showAd, Action collect)
    {
        objRewardOneObject = root.Group("OnePrize");
        one = new RewardLayout(objRewardOneObject, showAd, collect);

        objReward10Object = root.Group("TenPrizes");
        var sheet = objReward10Object.Popup("REWARD", Width, Height).Radiant(280);
        // Centres five cells and four gaps: 5 * 192 + 4 * 20 = 1040, which leaves 40 on each side.
        // Index 7 lands in column 2, row 1, at 40 + 2 * 212 = 464 across and 76 + 216 = 292 down.
        var corner = new Vector2((Width - Columns * (Cell.X + Gap) + Gap) / 2, 76);
        listItemRewardObject =
        [
            .. Enumerable.Range(0, SpinTable.SpinsForGems)
                .Select(index => corner + (Cell + new Vector2(Gap)) * new Vector2(index % Columns, index / Columns))
                .Select(at => new ItemRewardSpin(sheet, Rect.Between(at, at + Cell))),
        ];
        total = sheet.Label(Styles.Number(40).Inked(), align: TextAlign.Center).Around(Width / 2, 530, 700, 52);
        tenChoice = new AdChoice(sheet, showAd, collect);
    }

    public ItemRewardSpin[] listItemRewardObject { get; }

    /// <summary>
    /// Depends on which group is active, so Begin must switch the groups before it touches Choice.
    /// </summary>
    public AdChoice Choice => objReward10Object.Active ? tenChoice : one.Choice;

    /// <summary>Shows one of the two views, with its chests shut and nothing to choose yet.</summary>
    public void Begin(bool isTen)
    {
        (objReward10Object.Active, objRewardOneObject.Active) = (isTen, !isTen);
        (Choice.Active, total.Text) = (false, "");
        foreach (var item in listItemRewardObject)
            item.SetDisable();
    }

    public void ShowPrizes(Prize[] prizes)
    {
        var sum = Prize.Sum(prizes);
        if (objRewardOneObject.Active)
        {
            one.Show(sum);
            return;
        }

        // Zip pairs chest and prize by index and stops at the shorter side.
        foreach (var (item, prize) in listItemRewardObject.Zip(prizes))
            item.SetInforItem(prize);
        ShowTotal(sum);
    }

    public void ShowTotal(Prize sum) =>
        total.Text = FormattableString.Invariant($"<sprite=0> +{sum.Coins}     <sprite=1> +{sum.Gems}");
}
