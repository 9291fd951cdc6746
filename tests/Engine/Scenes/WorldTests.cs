/*
 * Drives a world frame by frame and checks the order and timing of what it runs: component
 * callbacks, scene changes, waits, tweens, node transforms and key taps. Play steps the world, and
 * Probe components write their callbacks into the one shared list of calls, so the order holds
 * across nodes. The expected frame numbers rest on 60 frames to the second.
 */
using Vanguard.Engine.Tweens;

namespace Vanguard.Tests.Engine.Scenes;

public sealed class WorldTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_template_wakes_whole_before_any_of_it_is_enabled()
    {
        var template = new Node("a", active: false);
        template.Add(new Probe(calls));
        template.Child("b").Add(new Probe(calls));
        Play(1);
        Assert.Empty(calls);

        template.Active = true;
        Play(1);
        template.Destroy();
        // The order goes phase by phase, parent before child within each: both nodes are awake
        // before either is enabled, so an OnEnable can rely on the whole tree.
        Assert.Equal(
            "a:awake b:awake a:enable b:enable a:start b:start a:update b:update a:disable b:disable a:destroy b:destroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void A_scene_waits_for_activation_and_spares_what_is_kept()
    {
        Node old = new("old"), kept = new("kept");
        kept.KeepAcrossScenes();
        world.Scenes.Register("Next", _ => { });
        var load = world.Scenes.LoadAsync("Next");
        // Holds the load at Ready with the old scene still alive, however many frames pass.
        load.AllowActivation = false;
        Play(10);
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, old.IsDestroyed));

        load.AllowActivation = true;
        Play(1);
        Assert.Equal((true, true, false), (load.IsDone, old.IsDestroyed, kept.IsDestroyed));
    }

    /// <summary>
    /// 0.2 seconds is 12 frames, or 24 at half speed. A stopped clock leaves the -1 that means "has
    /// not ended", unless the wait and the tween count real time.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 12)]
    [InlineData(0.5f, false, 24)]
    [InlineData(0f, false, -1)]
    [InlineData(0f, true, 12)]
    public void Waits_and_tweens_follow_their_clock(float scale, bool isReal, long endsOnFrame)
    {
        Time.Scale = scale;
        long waited = -1, tweened = -1;
        var node = new Node("a");
        node.Add(new Probe(calls)).After(isReal ? Wait.RealSeconds(0.2f) : Wait.Seconds(0.2f), () => waited = Time.Frame);
        node.MoveTo(Vector2.One, 0.2f).Unscaled(isReal).Then(() => tweened = Time.Frame);
        Play(60);
        Assert.Equal((endsOnFrame, endsOnFrame), (waited, tweened));
    }

    [Fact]
    public void A_routine_does_not_come_back_with_its_reused_object()
    {
        var node = new Node("a");
        var routine = node.Add(new Probe(calls)).After(Wait.Seconds(0.1f), () => Assert.Fail("The last use's routine ran."));
        node.Active = false;
        node.Active = true;
        // 30 frames are half a second, well past the routine's 0.1, so a routine that had survived
        // the switch would have failed the test by now.
        Play(30);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_child_of_a_fighter_facing_left_is_mirrored_and_upright()
    {
        var fighter = new Node("a") { Position = new Vector2(5, 0), Rotation = 180, LocalScale = new Vector2(1, -1) };
        var hand = new Node("b", fighter) { LocalPosition = new Vector2(1, 2), LocalRotation = 30 };
        // The scale turns (1, 2) into (1, -2), the half turn makes that (-1, 2), and adding (5, 0)
        // gives (4, 2). Mirroring reverses the hand's own turn, so its rotation is 180 - 30, not
        // 180 + 30.
        Assert.Equal((new Vector2(4, 2), 150f), (hand.Position, hand.Rotation));
    }

    [Fact]
    public void Taps_shorter_than_a_frame_are_each_held_for_one()
    {
        for (int i = 0; i < 2; i++)
        {
            world.Input.Press(Key.J);
            world.Input.Release(Key.J);
        }

        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            world.Step();
            return world.Input.WasPressed(Key.J) && world.Input.IsHeld(Key.J);
        });
        // Select is lazy: the world steps as ToList walks the sequence, so it must be walked just
        // once. The false between the two taps is the frame of the first release.
        Assert.Equal([true, false, true, false, false], seen.ToList());
    }

    private void Play(int frames)
    {
        for (int i = 0; i < frames; i++)
            world.Step();
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void Awake() => Note("awake");

        protected override void OnEnable() => Note("enable");

        protected override void Start() => Note("start");

        protected override void Update() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Node.Name}:{call}");
    }
}
