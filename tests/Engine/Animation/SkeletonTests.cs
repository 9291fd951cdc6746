/*
 * Checks when a skeleton's clips start, fire events, finish and give way to queued ones. The
 * constructor adds three clips and subscribes handlers that write starts, events and completions
 * into one list, so a test can compare the whole order as a single string. Most tests advance the
 * skeleton directly, and the one about the time scale steps the world.
 */
using Vanguard.Engine.Animation;
using Vanguard.Engine.Graphics;

namespace Vanguard.Tests.Engine.Animation;

public sealed class SkeletonTests : IDisposable
{
    private readonly World world = new();
    private readonly Bare skeleton;
    private readonly List<string> heard = [];

    public SkeletonTests()
    {
        skeleton = new Node("skeleton").Add(new Bare());
        skeleton.AddClip(new Clip("swing", 1, [new(0, "a"), new(0.5f, "b"), new(1, "c")]));
        // Later passes begin at 0.5, so "a" at 0.2 is heard only in the first. Over 2.3 seconds
        // the passes end at 1, 1.5 and 2, and the last 0.3 seconds reach 0.8, just past "b".
        skeleton.AddClip(new Clip("cheer", 1, [new(0.2f, "a"), new(0.7f, "b")]) { LoopStart = 0.5f });
        skeleton.AddClip(new Clip("rest", 1, []));
        skeleton.Started += entry => heard.Add(entry.Clip.Name);
        skeleton.EventFired += clipEvent => heard.Add(clipEvent.Name);
        skeleton.Completed += _ => heard.Add("end");
    }

    private string Heard => string.Join(' ', heard);

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("swing", false, 1, "swing a b c end")]
    [InlineData("swing", false, 150, "swing a b c end")]
    [InlineData("swing", true, 1, "swing a b c end a b c end a")]
    [InlineData("swing", true, 150, "swing a b c end a b c end a")]
    [InlineData("cheer", true, 1, "cheer a b end b end b end b")]
    public void Each_event_fires_once_a_pass_however_long_the_frames(string clip, bool loop, int frames, string expected)
    {
        skeleton.Play(clip, loop);
        // The same 2.3 seconds pass in one frame or in 150, so a long frame must not skip or
        // repeat an event.
        for (int i = 0; i < frames; i++)
            skeleton.Advance(2.3f / frames);
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void A_listener_that_changes_the_clip_drops_the_rest_of_it_and_the_queue()
    {
        // The constructor's handler was added first, so "b" is noted before "rest" starts. The
        // second advance would reveal a "cheer" left in the queue.
        skeleton.EventFired += clipEvent => _ = clipEvent.Name == "b" ? skeleton.Play("rest") : null;
        skeleton.Play("swing");
        skeleton.Queue("cheer");
        skeleton.Advance(5);
        skeleton.Advance(5);
        Assert.Equal("swing a b rest end", Heard);
    }

    [Fact]
    public void A_queued_clip_waits_for_the_end_and_its_delay_at_the_entrys_own_speed()
    {
        // At double speed the clip's 1 second takes 0.5 and the delay of 0.5 takes 0.25, so
        // "cheer" starts at 0.75, between the two checks. It starts with a speed of its own, 1.
        skeleton.Play("rest").TimeScale = 2;
        skeleton.Queue("cheer", loop: true, delay: 0.5f);
        skeleton.Advance(0.7f);
        Assert.Equal("rest end", Heard);
        skeleton.Advance(0.05f);
        Assert.Equal(("cheer", true, 1f), (skeleton.Current!.Clip.Name, skeleton.Current.Loop, skeleton.Current.TimeScale));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Only_a_skeleton_that_ignores_the_time_scale_plays_while_time_stands_still(bool ignores, bool completes)
    {
        Time.Scale = 0;
        skeleton.IgnoreTimeScale = ignores;
        var entry = skeleton.Play("rest");
        // These steps make up one second, the length of "rest".
        for (int i = 0; i < Time.FramesPerSecond; i++)
            world.Step();
        Assert.Equal(completes, entry.IsComplete);
    }

    private sealed class Bare : Skeleton
    {
        public override void Draw(DrawList list) { }
    }
}
