/*
 * Loads the written clips and beats, fills their gaps from the entries they name, and fits them to
 * looks. A clip from FindClip holds no look; its PoseAt goes through For, which resolves the
 * written keys into full poses by way of Poses. Clips and fitted motions stay cached, so looks
 * that lead to the same poses share one Motion.
 */
using System.Collections.Concurrent;

namespace Vanguard.Game.Art.Figures.Posing;

/// <summary>The clips and beats of content/figures/clips, fitted to each look's style, stance and win pose.</summary>
internal static class Motions
{
    private const string OwnStance = "$stance";
    private const string OwnWin = "$win";
    private const string FollowThrough = ".follow";

    private static readonly Lazy<Dictionary<string, MotionSpec>> Specs = new(Load);
    private static readonly ConcurrentDictionary<string, FigureClip> Clips = new();
    private static readonly ConcurrentDictionary<(string, string, string, string), Motion> Fitted = new();

    /// <summary>The clips and beats. The files also hold patterns that these are only modelled on.</summary>
    public static IEnumerable<string> Played => ClipNames.All.Concat(Enum.GetNames<Beat>());

    public static MotionSpec SpecOf(string name) => Find(Specs.Value, name);

    public static FigureClip? FindClip(string name) => Specs.Value.ContainsKey(name) ? Clips.GetOrAdd(name, NewClip) : null;

    /// <summary>
    /// The cache key holds what a look can change in the result. Stance and win count only if a key
    /// uses them, so looks with different stances still share a motion that has no "$stance" key.
    /// </summary>
    public static Motion For(MotionSpec spec, Look look) => Fitted.GetOrAdd(
        (spec.Name, spec.MoveFor(look), spec.Uses(OwnStance) ? look.Stance : "", spec.Uses(OwnWin) ? look.Win : ""),
        static (_, fit) => new Motion(fit.spec, [.. fit.spec.Keys!.Select(key => Fit(key, fit.spec, fit.look))]),
        (spec, look));

    public static void FitAll(Look look)
    {
        // The result is dropped, as the call is made to fill the cache.
        foreach (string name in Played)
            For(SpecOf(name), look);
    }

    private static FigureClip NewClip(string name)
    {
        var spec = SpecOf(name);
        // Events are written with the name as the key and the time as the value.
        var events = spec.Events?.Select(written => new ClipEvent(written.Value, written.Key)) ?? [];
        float length = spec.Length!.Value;
        return new FigureClip(name, length, events, [new Passage(spec)]) { LoopStart = spec.Loops ? spec.LoopFrom : length };
    }

    private static MotionKey Fit(KeySpec key, MotionSpec spec, Look look)
    {
        // With the move "slash", "*.follow" becomes "slash.follow", and falls back to "slash"
        // below if no such pose is written.
        string name = key.Pose switch
        {
            OwnStance => look.Stance,
            OwnWin => $"win.{look.Win}",
            _ => key.Pose.Replace("*", spec.MoveFor(look)),
        };

        // A move needs no follow-through of its own.
        var pose = Poses.Get(Poses.Has(name) ? name : name.Replace(FollowThrough, ""));
        // Changes replace and Add builds on the outcome, so this order matters: a torso of 10,
        // changed to 20 and with 5 added, ends at 25.
        foreach (var (field, value) in key.Changes)
            Poses.Set(ref pose, field, value);
        foreach (var (field, value) in key.Add)
            Poses.Add(ref pose, field, value);
        return new MotionKey(key.At, pose, key.Ease, key.Smear);
    }

    private static Dictionary<string, MotionSpec> Load()
    {
        var written = Content.Merge<MotionSpec>("figures/clips");
        return written.ToDictionary(entry => entry.Key, entry =>
        {
            var spec = entry.Value;
            // Both lookups read the entries as written, so a Like or MovesOf on the entry found
            // there is not followed further.
            var like = spec.Like is null ? spec : Find(written, spec.Like);
            var moves = spec.MovesOf is null ? spec : Find(written, spec.MovesOf);
            // Loops, LoopFrom and Steer stay the entry's own. Move and Styles come as a pair from
            // one entry, and Like does not supply them.
            return spec with
            {
                Name = entry.Key,
                Length = spec.Length ?? like.Length ?? throw new FormatException($"\"{entry.Key}\" has no length."),
                Keys = spec.Keys ?? like.Keys ?? throw new FormatException($"\"{entry.Key}\" has no keys."),
                Mark = spec.Mark ?? like.Mark,
                Fade = spec.Fade ?? like.Fade,
                Aim = spec.Aim ?? like.Aim,
                Events = spec.Events ?? like.Events,
                Move = moves.Move,
                Styles = moves.Styles,
            };
        });
    }

    private static MotionSpec Find(Dictionary<string, MotionSpec> specs, string name) =>
        specs.GetValueOrDefault(name) ?? throw new FormatException($"There is no clip or beat \"{name}\".");
}
