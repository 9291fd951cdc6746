/*
 * Adds ready-laid strips to a result card. MatchRow passes each fighter to Side, which builds both
 * halves from one set of left-hand measurements and asks ProfileName for a name before falling
 * back to the fighter's own. Health and names are read once, as the row is built, so it must be
 * built after the fight is decided. Callers pick the heights and must keep the rows apart
 * themselves; the default MatchRow covers 44 to 144.
 */
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Results;

/// <summary>The rows that a result card is filled with. Each spans the card, from the given height down.</summary>
public static class CardRows
{
    /// <summary>
    /// The card is 720 wide, so rows are 640 wide.
    /// </summary>
    private const float Margin = 40, Width = ResultScreen.CardWidth - 2 * Margin;

    extension(Box card)
    {
        /// <summary>Both fighters as they ended the fight, with the health they had left; 100 high.</summary>
        public void MatchRow(float y = 44)
        {
            var row = card.Group("Match").At(Margin, y, Width, 100);
            Side(row, PlayerController.THIS, isLeft: true);
            Side(row, NPCController.THIS, isLeft: false);
            row.Icon("versus").Around(Width / 2, 50, 76);
        }

        public RewardRow RewardRow(float y, float height) => new(card, new Rect(Margin, y, Width, height));

        /// <summary>A word from the guide.</summary>
        public void TipRow(float y, float height, string term)
        {
            var well = card.Well().At(Margin, y, Width, height);
            // Caps the portrait at 132 and centres it half its side above the bottom, so it stands
            // on the well's lower edge: at height 176 its centre is 110.
            float side = Math.Min(height - 8, 132);
            well.Glow(Palette.Ember.Faded(0.4f)).Around(78, height / 2, side * 1.4f);
            well.Image(Portraits.Of(Looks.Guide)).Around(78, height - side / 2, side);
            well.Paragraph(term, Styles.Body(23), TextAlign.Left).At(154, 12, Width - 180, height - 24);
        }
    }

    // A PVP match is between two players, whichever fighters they chose.
    private static string? ProfileName(bool isOwn)
    {
        var profile = isOwn ? ObjectPooling.THIS.dataPVP : ObjectPooling.THIS.dataPVPNpc;
        bool isPvp = ObjectPooling.ManagerFightMode.fightMode == FightMode.FakeAIReal;
        return isPvp && profile.userName != "" ? profile.userName : null;
    }

    private static void Side(Box row, BaseController fighter, bool isLeft)
    {
        // Mirrors a left-hand position for the right fighter: the avatar at 4, 100 wide, lands at
        // 640 - 4 - 100 = 536.
        float From(float x, float width) => isLeft ? x : Width - x - width;

        var align = isLeft ? TextAlign.Left : TextAlign.Right;
        float health = Math.Clamp(fighter.currentHealth / fighter.maxHealth, 0, 1);
        var avatar = row.Avatar(fighter.privateData.name).At(From(4, 100), 0, 100, 100);
        (avatar.FlipX, avatar.IsDim) = (!isLeft, fighter.isDead);
        var name = row.Label(Styles.Title(28), align: align).At(From(122, 156), 2, 156, 38);
        (name.IsLiteral, name.Text) = (true, ProfileName(isLeft) ?? fighter.privateData.strName);
        row.Bar(Palette.Gold, health).At(From(120, 156), 44, 156, 20);
        var state = row.Label(Styles.Number(22, fighter.isDead ? Palette.Red : Palette.Gold), align: align)
            .At(From(118, 156), 68, 156, 30);
        // Rounding up keeps a sliver of health from reading as 0%: 0.004 shows as 1%.
        if (fighter.isDead)
            state.Term = "FIGHT_KO";
        else
            state.SetNumber(MathF.Ceiling(health * 100), "0'%'");
    }
}
