/*
 * Checks what the mixer plays by reading its output buffers directly, with no sound hardware.
 * Clips hold one constant value, so a sample tells which sounds are heard and how loud they are. A
 * test that listens attaches the mixer and awaits the clip's loading before it reads, so the
 * result does not depend on how fast a load runs.
 */
using Vanguard.Engine.Audio;

namespace Vanguard.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// A length in frames, equal to that of a test clip. A buffer needs this many samples for each
    /// channel.
    /// </summary>
    private const int TenthOfASecond = Mixer.SampleRate / 10;

    private readonly World world = new();

    private Mixer Mixer => world.System<Mixer>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Without_a_device_a_source_keeps_time_and_loads_nothing()
    {
        var clip = new Level(0.5f);
        var source = Play(clip);
        // Five steps fall short of the clip's 0.1 seconds, and the two after them pass it.
        world.Step(5);
        Assert.True(source.IsPlaying);
        world.Step(2);
        Assert.False(source.IsPlaying);
        Assert.False(clip.WasRendered);
    }

    [Fact]
    public async Task Music_that_began_before_the_device_came_is_heard_unless_it_was_stopped()
    {
        var clip = new Level(0.25f);
        Play(clip, loop: true);
        // Were the stopped source heard too, the two would add up to 0.5 instead of 0.25.
        Play(clip, loop: true).Stop();
        Mixer.Attach();
        await clip.Load();
        Assert.Equal(0.25f, Read()[0], 0.001f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public async Task Only_a_loop_outlasts_its_clip(bool loop, float afterwards)
    {
        await PlayAloud(new Level(0.5f), loop);
        // The first read covers exactly the length of the clip, so the second holds only what
        // follows it.
        Assert.All(Read(), sample => Assert.Equal(0.5f, sample, 0.001f));
        Assert.All(Read(), sample => Assert.Equal(afterwards, sample, 0.001f));
    }

    [Fact]
    public async Task Muting_and_switching_a_loop_off_fade_it_without_a_click()
    {
        var source = await PlayAloud(new Level(0.5f), loop: true);
        List<float> heard = [.. Read()];
        foreach (var (change, level) in new (Action, float)[]
                 {
                     (() => source.Volume = 0, 0), (() => source.Volume = 1, 0.5f), (() => source.Node.Active = false, 0),
                 })
        {
            change();
            heard.AddRange(Read());
            Assert.Equal(level, heard[^1], 0.001f);
        }

        // Neighbouring values must stay within 0.001, also where one buffer meets the next, so a
        // change of 0.5 has to spread over more than 500 values.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.001f);
    }

    [Fact]
    public async Task More_sounds_than_voices_never_clip()
    {
        var loud = new Level(0.9f);
        for (var i = 0; i < Mixer.MaxVoices + 5; i++)
            await PlayAloud(loud);
        // Two voices at 0.9 would already add up to 1.8, so the mix has to be held to 1 without
        // becoming quieter than a single sound.
        Assert.All(Read(), sample => Assert.InRange(sample, 0.9f, 1));
    }

    [Fact]
    public async Task Clips_that_fail_to_load_are_silent_and_give_their_voices_back()
    {
        // Loops do not end by themselves, so these would fill all the voices if failed clips kept
        // them. The read that follows gives the mixer its chance to drop them.
        for (var i = 0; i < Mixer.MaxVoices; i++)
            await PlayAloud(new Level(null), loop: true);
        Assert.All(Read(), sample => Assert.Equal(0, sample));
        await PlayAloud(new Level(0.5f));
        Assert.Equal(0.5f, Read()[0], 0.001f);
    }

    private AudioSource Play(AudioClip clip, bool loop = false)
    {
        var source = world.Scene.Child("Source").Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private async Task<AudioSource> PlayAloud(AudioClip clip, bool loop = false)
    {
        Mixer.Attach();
        await clip.Load();
        return Play(clip, loop);
    }

    private float[] Read()
    {
        var buffer = new float[TenthOfASecond * Mixer.Channels];
        Mixer.Read(buffer);
        return buffer;
    }

    /// <summary>A tenth of a second of one value; without a value, a clip that cannot be loaded.</summary>
    private sealed class Level(float? value) : AudioClip("level")
    {
        public bool WasRendered { get; private set; }

        public override float Duration => 0.1f;

        public override Pcm Render()
        {
            WasRendered = true;
            // A null value throws here, after WasRendered is set, and so plays the part of a
            // damaged file.
            var sample = (short)((value ?? throw new IOException("Damaged.")) * Pcm.FullScale);
            return new Pcm([.. Enumerable.Repeat(sample, TenthOfASecond)], Channels: 1);
        }
    }
}
