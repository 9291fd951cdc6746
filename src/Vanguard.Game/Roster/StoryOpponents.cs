/*
 * Maps a story opponent's CharacterName to a new controller: elites have classes of their own,
 * while a boss borrows a roster fighter's.
 */
using static Vanguard.Game.Core.Data.CharacterName;

namespace Vanguard.Game.Roster;

/// <summary>The classes of the story's opponents. A boss fights with the skills of a roster fighter.</summary>
public static class StoryOpponents
{
    /// <summary>
    /// The arms are tried from the top, so a named elite gets its class before the boss test is
    /// reached. The boss arm needs both an id at or above Boss1_Story1 and an entry in
    /// StoryTables.Creeps, whose fightsAs names the fighter to create as an NPC. An id that fails
    /// either test ends as a plain CreepNPC, with no error raised here. Some stories share one
    /// class among four elites, so a change to Story1Elite reaches S1_Elite1 to S1_Elite4.
    /// </summary>
    public static BaseController Create(CharacterName id) => id switch
    {
        S1_Elite1 or S1_Elite2 or S1_Elite3 or S1_Elite4 => new Story1Elite(),
        S2_Elite1 => new Story2Elite1(),
        S2_Elite2 => new Story2Elite2(),
        S2_Elite3 => new Story2Elite3(),
        S2_Elite4 => new Story2Elite4(),
        S3_Elite1 => new Story3Elite1(),
        S3_Elite2 => new Story3Elite2(),
        S3_Elite3 => new Story3Elite3(),
        S3_Elite4 => new Story3Elite4(),
        S4_Elite1 or S4_Elite2 or S4_Elite3 or S4_Elite4 => new Story4Elite(),
        S5_Elite1 or S5_Elite2 or S5_Elite3 or S5_Elite4 => new Story5Elite(),
        S6_Elite1 or S6_Elite2 or S6_Elite3 or S6_Elite4 => new Story6Elite(),
        S7_Elite1 => new Story7Elite1(),
        S7_Elite2 => new Story7Elite2(),
        S7_Elite3 => new Story7Elite3(),
        S7_Elite4 => new Story7Elite4(),
        S8_Elite1 => new Story8Elite1(),
        S8_Elite2 => new Story8Elite2(),
        S8_Elite3 => new Story8Elite3(),
        S8_Elite4 => new Story8Elite4(),
        S9_Elite1 => new Story9Elite1(),
        S9_Elite2 => new Story9Elite2(),
        S9_Elite3 => new Story9Elite3(),
        S9_Elite4 => new Story9Elite4(),
        S10_Elite1 => new Story10Elite1(),
        S10_Elite2 => new Story10Elite2(),
        S10_Elite3 => new Story10Elite3(),
        S10_Elite4 => new Story10Elite4(),
        S11_Elite1 or S11_Elite2 or S11_Elite3 or S11_Elite4 => new Story11Elite(),
        S12_Elite1 or S12_Elite2 or S12_Elite3 or S12_Elite4 => new Story12Elite(),
        S13_Elite1 or S13_Elite2 or S13_Elite3 or S13_Elite4 => new Story13Elite(),
        >= Boss1_Story1 when StoryTables.Creeps.GetInforCreep((int)id) is { } boss =>
            Fighters.CreateController(boss.fightsAs, isPlayer: false),
        _ => new CreepNPC(),
    };
}
