using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Roster;

/// <summary>
/// The choreography of one skill, phrase by phrase. A phrase that is given no event fires the one that belongs to the skill
/// it is in. Every timeline ends with <c>DisableEffect</c> and a return to the stance.
/// </summary>
public sealed class Timeline
{
    /// <summary>The event at which a range box that deals a blow begins to reach.</summary>
    public const string Reach = "Reach";

    private const float TakeOffSpeed = 1.6f;
    private const float BarrageSpeed = 1.6f;
    private const float HeavyHold = 0.12f;

    private readonly Action<Draft>? phrases;

    public Timeline() { }

    private Timeline(Action<Draft>? phrases) => this.phrases = phrases;

    /// <summary>One hit for each beat.</summary>
    public Timeline Flurry(params Beat[] beats) => Hits(beats, speed: 1);

    /// <summary>That many quick hits, going round the beats.</summary>
    public Timeline Barrage(int hits, params Beat[] beats) => Hits(Cycle(beats, hits), BarrageSpeed);

    /// <summary>The hit that ends a flurry and sends the opponent flying.</summary>
    public Timeline Finish(Beat beat, Cue? cue = null) =>
        Then(draft => draft.Add(beat, cue ?? draft.PushingHit, hold: HeavyHold));

    /// <summary>Gathers energy, with the skill's glow lit.</summary>
    public Timeline Gather(Beat beat, float seconds = 0) => Then(draft => draft.Clip.Event(draft.Glow).Then(beat, hold: seconds));

    public Timeline Shot(Beat beat, Cue? cue = null) => Then(draft => draft.Add(beat, cue ?? draft.Payload));

    /// <summary>That many shots, from each hand in turn.</summary>
    public Timeline Volley(int shots) =>
        Cycle([Beat.VolleyNear, Beat.VolleyFar], shots).Aggregate(this, (timeline, beat) => timeline.Shot(beat));

    /// <summary>Holds the pose for as long as the beam burns.</summary>
    public Timeline Beam(Beat beat, float seconds = 1, Cue? cue = null) =>
        Then(draft => draft.Add(beat, cue ?? draft.Payload, hold: seconds));

    /// <summary>One heavy blow.</summary>
    public Timeline Strike(Beat beat) => Then(draft => draft.Add(beat, draft.Payload, hold: 2 * HeavyHold));

    /// <summary>A blow that the range box deals.</summary>
    public Timeline Contact(Beat beat) => Then(draft => draft.Clip.Then(beat, Reach, hold: HeavyHold));

    /// <summary>Flies at the opponent, for the range box to deal the blow on the way.</summary>
    public Timeline Rush() => Then(draft => draft.Add(Beat.Rush, Cue.TeleEffect, hold: draft.FlightTime - 0.1f).AtMark(Reach));

    /// <summary>Flies to the opponent and turns to face it.</summary>
    public Timeline Fly() => Then(draft =>
    {
        draft.Add(Beat.Rush, Cue.TeleEffect, TakeOffSpeed, hold: draft.FlightTime - 0.1f);
        draft.FireIfKnown(Cue.DisableEffect);
    });

    public Timeline Blink(Cue cue = Cue.StartTele) => Pose(Beat.Vanish, cue).Pose(Beat.Appear, Cue.StopTele);

    /// <summary>Any one beat.</summary>
    public Timeline Pose(Beat beat, Cue? cue = null, float hold = 0) => Then(draft => draft.Add(beat, cue, hold: hold));

    public Timeline Fire(Cue cue) => Then(draft => draft.Clip.Event(cue.ToString()));

    public Timeline Pause(float seconds) => Then(draft => draft.Clip.Wait(seconds));

    public Clip ToClip(string name, FighterKit kit, Skill skill)
    {
        var draft = new Draft(new SkillClip(name), kit, skill);
        phrases?.Invoke(draft);
        draft.FireIfKnown(Cue.DisableEffect);
        return draft.Clip.Then(Beat.Recover).Build();
    }

    private static IEnumerable<Beat> Cycle(Beat[] beats, int count) =>
        Enumerable.Range(0, count).Select(i => beats[i % beats.Length]);

    private Timeline Hits(IEnumerable<Beat> beats, float speed) =>
        beats.Aggregate(this, (timeline, beat) => timeline.Then(draft => draft.Add(beat, draft.PlainHit, speed)));

    private Timeline Then(Action<Draft> phrase) => new(phrases + phrase);

    /// <summary>A clip being written for one skill of one kit.</summary>
    private sealed record Draft(SkillClip Clip, FighterKit Kit, Skill Skill)
    {
        public string Glow => Skill == Skill.Ultimate ? nameof(BaseController.Skill2Tuluc) : nameof(BaseController.Skill3Tuluc);

        public Cue Payload => Skill == Skill.Ultimate ? Cue.Skill2 : Cue.Skill3;

        public Cue PlainHit => OwnOf(Cue.DmgToTarget, Cue.DmgToTarget1, Cue.DmgToTarget2);

        public Cue PushingHit => OwnOf(Cue.DmgToTargetPush, Cue.DmgToTargetPush1, Cue.DmgToTargetPush2);

        public float FlightTime => Kit.Teleport.Seconds;

        public SkillClip Add(Beat beat, Cue? cue, float speed = 1, float hold = 0) =>
            Clip.Then(beat, cue?.ToString(), speed, hold);

        public void FireIfKnown(Cue cue)
        {
            if (Kit[cue] is not null)
                Clip.Event(cue.ToString());
        }

        private Cue OwnOf(params Cue[] cues) => cues.First(cue => Kit[cue]?.Skill == Skill);
    }
}
