/*
 * Shows movement as rows of stills, and poses as single stills. ClipsSheet plays every clip on the
 * first look, only the attacks on one look of each other style, and then each beat as a clip of
 * its own. Strip steps one figure through a clip and yields a cell at each moment, so the cells
 * have to be drawn as they are enumerated, which Grid does. If they were gathered first, a whole
 * strip would show its last frame.
 */
using Vanguard.Engine.Animation;
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Tools.Gallery.Art;

/// <summary>A strip of frames for each clip and beat. <c>--match Mirabet.Attack</c> picks one fighter's combo.</summary>
internal sealed class ClipsSheet : IGallerySheet
{
    // Crowded toward the start, where a blow winds up and lands.
    private static readonly float[] Moments = [0.12f, 0.2f, 0.27f, 0.42f, 0.64f, 0.84f, 1];
    /// <summary>
    /// Seven moments, as above, fill one row: 1600 / 228 gives seven columns. They must ascend,
    /// because a figure is only ever stepped forward.
    /// </summary>
    private static readonly float[] BeatMoments = [0.12f, 0.24f, 0.36f, 0.46f, 0.6f, 0.8f, 1];

    public void Write(GalleryFolder gallery)
    {
        var everyStyle = Looks.Names.Where(name => name != Looks.Plain).Select(Looks.Of).DistinctBy(look => look.Style).ToArray();
        var beats = Enum.GetValues<Beat>().Select(beat => new SkillClip($"Beat.{beat}").Then(beat).Build());
        var strips = ClipNames.All.SelectMany(name => Strip(gallery, everyStyle[0], figure => figure.FindClip(name)!, Moments))
            .Concat(everyStyle[1..].SelectMany(look =>
                ClipNames.Attack.SelectMany(name => Strip(gallery, look, figure => figure.FindClip(name)!, Moments))))
            .Concat(beats.SelectMany(clip => Strip(gallery, everyStyle[0], _ => clip, BeatMoments)));
        gallery.Grid("clips", 228, 200, strips);
    }

    private static IEnumerable<Cell> Strip(GalleryFolder gallery, Look look, Func<Figure, Clip> clipOf, float[] moments)
    {
        foreach (bool inAir in new[] { false, true })
        {
            var figure = FigureCells.New(look, inAir);
            var clip = clipOf(figure);
            string name = $"{(inAir ? "air" : "floor")} {look.Name}.{clip.Name}";
            if (!gallery.Wants(name))
                continue;

            // Idle plays first, so the clip takes over from a stance as it would in play.
            figure.Play(ClipNames.IdleGround);
            var entry = figure.Play(clip);
            foreach (float moment in moments)
            {
                // Stops at the frame nearest the moment. With frames of 1/60 s, 0.12 of a 0.5 s
                // clip is 0.06 s, and the loop ends after four frames, at 0.067 s.
                while (entry.Elapsed < moment * clip.Duration - Time.FrameLength / 2)
                    figure.Advance(Time.FrameLength);
                yield return FigureCells.Of(FormattableString.Invariant($"{name} {entry.Time:0.00}"), figure);
            }
        }
    }
}

/// <summary>Every named pose on the floor; those of a blade are shown by a fighter who holds one.</summary>
internal sealed class PosesSheet : IGallerySheet
{
    public void Write(GalleryFolder gallery) => gallery.Grid("poses", 228, 200, Poses.Names.Select(name =>
    {
        bool isArmed = Poses.Get(name).WeightOf(Joint.WeaponTip) > 0;
        var figure = FigureCells.New(Looks.Of(isArmed ? CharacterName.Corvath : CharacterName.Velkor));
        // A motion with a single key holds the pose, so the figure needs no stepping before it is
        // drawn.
        var still = new MotionSpec { Name = name, Length = 1, Keys = [new KeySpec { Pose = name }] };
        figure.Play(new FigureClip(name, 1, [], [new Passage(still)]));
        return FigureCells.Of(name, figure);
    }));
}
