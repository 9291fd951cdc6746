/*
 * Plays skills in a sparring hall and photographs the running world. Skills is the iterator both
 * sheets share: it places a fighter, starts a skill, yields once time runs again, and waits for
 * the skill to end when the caller asks for the next. In between, the caller steps the same game
 * to the frame it wants. Everything is lazy and shares one hall, so the cells must be enumerated
 * once, in order, and drawn at once.
 */
using Vanguard.Game.Roster;
using Vanguard.Tools.Skills;

namespace Vanguard.Tools.Gallery.Art;

/// <summary>Every skill at its peak, in a real fight: just after the hit that takes it past half its damage.</summary>
internal sealed class SkillsSheet : IGallerySheet
{
    private const int FramesToBloom = 6;

    public void Write(GalleryFolder gallery) => gallery.Grid("skills", 400, 225, Cells(gallery));

    /// <summary>Places each wanted fighter in turn, and starts its skill.</summary>
    internal static IEnumerable<(string Label, SparringHall Hall, Skill Skill)> Skills(GalleryFolder gallery)
    {
        var hall = new SparringHall(gallery.Game);
        ((Canvas)gallery.Game.World.Scene.Find("Hud")!).Hide();
        foreach (var contender in Contender.Roster.Where(one => one.IsPlayer).Concat(Contender.Elites))
        {
            // Filtering here, and not only in Grid, saves playing fights that nobody asked for.
            foreach (var skill in contender.Skills.Where(skill => gallery.Wants($"{contender.Class} {skill}")))
            {
                hall.Place(contender);
                hall.Begin(skill);
                // Time stands still during the cut-in, so this waits it out.
                gallery.Game.Until(() => Time.Scale > 0);
                yield return ($"{contender.Class} {skill}", hall, skill);
                gallery.Game.Until(() => !hall.Fighter.isUsingSkill);
            }
        }
    }

    internal static Cell Frame(string label) => new(label, list =>
    {
        // The view must take the cell's size, or the world would be framed for the game's own
        // screen.
        World.Current.View.ScreenSize = list.ScreenSize;
        World.Current.Draw(list);
    });

    private static IEnumerable<Cell> Cells(GalleryFolder gallery)
    {
        foreach (var (label, hall, skill) in Skills(gallery))
        {
            // If the full damage is 100, hits adding up to 50 are not enough, and the next one
            // ends the wait.
            gallery.Game.Until(() => hall.Hits.Sum(hit => hit.Damage) > hall.Fighter.CaculatorDmgSkill((int)skill) / 2, label);
            gallery.Game.Wait(FramesToBloom);
            yield return Frame(label);
        }
    }
}

/// <summary>The skills asked for with <c>--match</c>, each in twelve frames from the end of its cut-in.</summary>
internal sealed class SkillStripsSheet : IGallerySheet
{
    private const int Frames = 12;

    public void Write(GalleryFolder gallery)
    {
        if (gallery.IsFiltered)
            gallery.Grid("skill-strips", 266, 150, Cells(gallery));
    }

    private static IEnumerable<Cell> Cells(GalleryFolder gallery)
    {
        foreach (var (label, hall, _) in SkillsSheet.Skills(gallery))
        {
            // The extra 0.3 s shows what follows the clip. A clip of 2.1 s gives 2.4 s, or a frame
            // every 0.2 s, the first of them 0.2 s in.
            float length = hall.Fighter.skeletonAnim.Current!.Clip.Duration + 0.3f;
            for (int frame = 0; frame < Frames; frame++)
            {
                gallery.Game.WaitSeconds(length / Frames);
                yield return SkillsSheet.Frame(label);
            }
        }
    }
}
