using Vanguard.Game.Roster;
using Vanguard.Tools.Skills;

namespace Vanguard.Tests.Game.Roster;

public sealed class RosterTests
{
    private const float Beam = 4 / 3f;

    /// <summary>The skills that deal other than their slot, by fighter.</summary>
    private static readonly Dictionary<string, float> Shares = new()
    {
        ["Belmise Ultimate"] = Beam, ["CrennickOmnivar Ultimate"] = Beam, ["KestrinHexmark Ultimate"] = Beam,
        ["Golmech21Controller Ultimate"] = Beam, ["Story8Elite4 Ultimate"] = Beam, ["Story12Elite Ultimate"] = Beam,
        ["Dormath Other"] = Beam, ["Elspa Other"] = Beam, ["Golmech16Controller Other"] = Beam, ["Gravok Other"] = Beam,
        ["Morbrek Other"] = Beam, ["VelkorBeast Other"] = Beam,

        // Hits on top of a shot or a strike that carries the whole slot.
        ["Bellanor Ultimate"] = 1.4f, ["Vasquine Ultimate"] = 1.4f, ["QuorinDuskren Ultimate"] = 4 / 3f,
        ["Sollum Other"] = 7 / 6f, ["Ulvane Other"] = 4 / 3f,
    };

    /// <summary>The other skills that draw on the ultimate's slot, and how much of it they deal.</summary>
    private static readonly Dictionary<string, float> Borrowers = new()
    {
        ["Golmech17Controller Other"] = 1, ["Golmech21Controller Other"] = 2 / 3f,
    };

    [Theory]
    [InlineData(-2.5f, -2.8f, 2.5f, -2.8f)] // As a fight begins.
    [InlineData(0.3f, -2.8f, -0.3f, -2.8f)] // Point-blank, facing left.
    [InlineData(4, 3, -3, 5)] // Both in the air.
    [InlineData(8, 2, 13.5f, -2.8f)] // Down into a corner.
    [InlineData(-6, -2.8f, 6, 0)] // From afar.
    [InlineData(-2.5f, -2.8f, 2.5f, -2.8f, CharacterName.Rivenholt)] // Everyone drawn with a sword that reaches the floor.
    [InlineData(8, 2, 13.5f, -2.8f, CharacterName.Grusk)] // Everyone drawn as a giant.
    [InlineData(-2.5f, -2.8f, 2.5f, -2.8f, CharacterName.Boss13_Story2)] // Everyone drawn as the tallest boss.
    public void Every_skill_deals_its_share_and_leaves_nothing_behind(
        float x, float y, float targetX, float targetY, CharacterName? drawnAs = null)
    {
        using var game = new TestGame();
        var hall = new SparringHall(game);
        var faults = new List<string>();
        foreach (var contender in Contender.Roster.Concat(Contender.Elites))
        {
            foreach (var skill in contender.Skills)
            {
                hall.Place(contender, new Vector2(x, y), new Vector2(targetX, targetY));
                hall.Fighter.skeletonAnim.Show(drawnAs ?? contender.Id);
                var report = hall.Use(skill);
                string name = $"{report.Class.Replace("Npc", "", StringComparison.Ordinal)} {skill}";
                float expected = Borrowers.TryGetValue(name, out float ofUltimate)
                    ? ofUltimate * hall.Fighter.CaculatorDmgSkill((int)Skill.Ultimate) / report.Slot
                    : Shares.GetValueOrDefault(name, 1);
                if (report.Leftover is not null || Math.Abs(report.Share - expected) > 0.001f)
                    faults.Add($"{report.Class} {skill}: {report.Leftover ?? $"{report.Share} in place of {expected}"}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
