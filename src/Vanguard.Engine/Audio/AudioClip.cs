using Vanguard.Engine.Storage;

namespace Vanguard.Engine.Audio;

/// <summary>A sound that can be played. Its samples are made in the background, and only once a device needs them.</summary>
public abstract class AudioClip(string name)
{
    private Task<Pcm?>? loading;

    public string Name { get; } = name;

    /// <summary>In seconds; known without making the samples.</summary>
    public abstract float Duration { get; }

    /// <summary>Makes the samples. Slow, and called on any thread.</summary>
    public abstract Pcm Render();

    /// <summary>Starts making the samples unless that has begun. A clip that fails is logged and yields null.</summary>
    public Task<Pcm?> Load() => loading ??= Task.Run(TryRender);

    /// <summary>Lets go of the samples; a voice that is playing them keeps them until it ends.</summary>
    public void Unload() => loading = null;

    public override string ToString() => Name;

    private Pcm? TryRender()
    {
        try
        {
            return Render();
        }
        catch (Exception e)
        {
            Log.Warn($"The sound {Name} could not be loaded: {e.Message}");
            return null;
        }
    }
}
