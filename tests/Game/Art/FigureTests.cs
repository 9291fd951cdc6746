/*
 * Checks the timing of skill clips, the poses of figures, the way looks inherit from one another,
 * and the pixels that a figure covers. The tests that need a figure hang it on the shared body
 * node and move it either by stepping the world or by calling Advance on the figure alone. The
 * tests of clips, looks and lineage read built data and play nothing.
 */
using Vanguard.Engine.Graphics;
using Vanguard.Game.Art.Figures;

namespace Vanguard.Tests.Game.Art;

public sealed class FigureTests : IDisposable
{
    private const float Floor = -3.65f;

    private readonly World world = new();
    /// <summary>
    /// The node is never handed to the world, yet world.Step and world.Draw are expected to reach
    /// it, so the world is created first.
    /// </summary>
    private readonly Node body = new("fighter") { Position = new Vector2(0, -2.8f) };

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_skill_fires_its_events_at_its_beats_marks_with_speed_and_holds_counted()
    {
        var clip = new SkillClip("skill")
            .Then(Beat.Jab, "hit", speed: 2).Then(Beat.BeamTwoHands, "beam", hold: 1).Wait(0.5f).Event("off").Build();
        float jab = new SkillClip("").Then(Beat.Jab).Length, beam = new SkillClip("").Then(Beat.BeamTwoHands).Length;
        // Speed 2 halves both the jab's mark and its length, so the beam's mark counts from jab /
        // 2. The hold does not delay the beam's own event, only what follows: its 1 second and the
        // wait of 0.5 make up the 1.5 before "off".
        Assert.Equal(
            [SkillClip.MarkOf(Beat.Jab) / 2, jab / 2 + SkillClip.MarkOf(Beat.BeamTwoHands), jab / 2 + beam + 1.5f],
            clip.Events.Select(clipEvent => clipEvent.Time),
            (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_anchor_is_at_the_outstretched_hand_when_the_shot_leaves(int facing)
    {
        (body.Rotation, body.LocalScale) = (facing > 0 ? 0 : 180, new Vector2(1, facing));
        var figure = body.Child("skeleton").Add(new Figure(CharacterName.Velkor));
        var anchor = body.Child("shootPoint");
        figure.Follow(anchor, Joint.Focus);
        var fired = Vector2.Zero;
        // The anchor is read at the moment of the event, since the hand moves on afterwards. If
        // the event never comes, fired stays zero and fails the lower bound on x.
        figure.EventFired += clipEvent => fired = clipEvent.Name == ClipEvents.Skill1 ? anchor.Position - body.Position : fired;

        figure.Play(ClipNames.Shoot[0]);
        for (int i = 0; i < 30; i++)
            world.Step();
        // Half a turn with a y scale of -1 takes (x, y) to (-x, y), so only x has to be multiplied
        // by facing.
        Assert.InRange(fired.X * facing, 0.7f, 1.4f);
        Assert.InRange(fired.Y, 0, 0.6f);
    }

    [Fact]
    public void No_look_puts_a_foot_through_the_floor_in_any_clip()
    {
        var figure = body.Add(new Figure(CharacterName.Velkor));
        foreach (var look in Looks.Names.Select(Looks.Of).Where(look => look.Has(PartKind.Foot)))
        {
            figure.Look = look;
            foreach (string clip in ClipNames.All)
            {
                // The figure is advanced by hand, so the pose is checked every 0.05 seconds of the
                // clip without stepping the world.
                for (var entry = figure.Play(clip); !entry.IsComplete; figure.Advance(0.05f))
                {
                    float lowest = Math.Min(figure.PositionOf(Joint.NearFoot).Y, figure.PositionOf(Joint.FarFoot).Y);
                    // The allowance puts the limit at -3.75, and the lower of the two feet has to
                    // stay above it.
                    Assert.True(lowest > Floor - 0.1f, $"{look.Name} in {clip} at {entry.Time}: {lowest}");
                }
            }
        }
    }

    [Fact]
    public void A_form_keeps_what_it_does_not_state_and_outgrows_its_base()
    {
        Look first = Looks.Of(CharacterName.Mirabet), form = Looks.Of(CharacterName.MirabetForm);
        Assert.Equal((first.Parts[PartKind.Head], first.Style, true), (form.Parts[PartKind.Head], form.Style, form.IsFemale));
        Assert.True(form.Build[Measure.Size] > first.Build[Measure.Size]);
        // This covers the whole enum, so a new character whose look has no head fails here.
        Assert.All(Enum.GetValues<CharacterName>(), id => Assert.True(Looks.Of(id).Has(PartKind.Head)));
    }

    [Fact]
    public void A_trait_covers_the_base_and_yields_to_the_look_itself()
    {
        Look keeper = Looks.Of(CharacterName.OrventisAwakening), boss = Looks.Of(CharacterName.Boss2_Story2);
        Assert.NotEqual(keeper.Palette[Slot.Skin], boss.Palette[Slot.Skin]);
        Assert.Equal((keeper.Parts[PartKind.Head], "back.eclipse"), (boss.Parts[PartKind.Head], boss.Parts[PartKind.Back]));
    }

    [Theory]
    [InlineData("self", "built from itself")]
    [InlineData("hanger-on", "built from itself")]
    [InlineData("orphan", "no look \"lost\"")]
    public void An_entry_that_does_not_lead_back_to_the_root_is_a_content_error(string name, string complaint)
    {
        // "hanger-on" is not part of a loop itself but leads into one, hen to egg to hen, so
        // looking only for a return to the starting name would not end. "lost" is no key at all.
        Dictionary<string, string?> bases = new()
        {
            ["root"] = null, ["self"] = "self", ["hanger-on"] = "hen", ["hen"] = "egg", ["egg"] = "hen", ["orphan"] = "lost",
        };
        var fault = Assert.Throws<FormatException>(() => Lineage.Of(bases, "look", name, "root", parent => parent));
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void A_figure_is_drawn_until_it_vanishes()
    {
        var figure = body.Add(new Figure(CharacterName.Velkor));
        (world.View.Center, world.View.HalfHeight, world.View.ScreenSize) = (body.Position, 1.2f, new Vector2(160));
        // The view is 2.4 units high on 160 pixels, about 67 pixels to the unit, and the range is
        // roughly 12 to 47 percent of the 25,600 pixels.
        Assert.InRange(PixelsCovered(), 3000, 12000);
        figure.Play(new SkillClip("blink").Then(Beat.Vanish).Build());
        figure.Advance(SkillClip.MarkOf(Beat.Vanish));
        Assert.Equal(0, PixelsCovered());
    }

    private int PixelsCovered()
    {
        using var snapshot = new Snapshot();
        using var bitmap = snapshot.Take(160, 160, world.Draw);
        // Whatever is not pure black counts, so the figure has to be the only thing drawn in the
        // world.
        return bitmap.Pixels.Count(pixel => pixel != SkiaSharp.SKColors.Black);
    }
}
