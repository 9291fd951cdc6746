/*
 * Renders a recipe through the synth into one buffer, adds reverb if asked, and masters it; when
 * looping, the loop flag goes to every step.
 */
namespace Vanguard.Game.Art.Sounds;

/// <summary>A mono sound effect made from its recipe.</summary>
public sealed class EffectClip(string name, Recipe recipe) : AudioClip(name)
{
    public Recipe Recipe => recipe;

    public override float Duration { get; } = recipe.Duration;

    public override Pcm Render()
    {
        var loop = recipe.Loop > 0;
        var samples = new float[Signal.Frames(Duration)];
        Signal.Add(samples, new Synth(SoundBank.Instruments).Render(recipe), 0, 1, wrap: loop);
        // The reverb's input is a copy because samples also receives its output.
        if (recipe.Reverb > 0)
            Reverb.Add((float[])samples.Clone(), samples, right: [], recipe.Reverb, loop);
        return Mastering.Finish(samples, right: [], recipe.Level, Synth.LoudnessWindow, loop);
    }
}
