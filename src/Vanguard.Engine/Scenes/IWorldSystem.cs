namespace Vanguard.Engine.Scenes;

/// <summary>
/// The order of a frame. Components and routines run between <see cref="Physics"/> and <see cref="Animators"/>.
/// </summary>
public enum Phase
{
    /// <summary>After raw input is read: the interface turns it into clicks and held controls.</summary>
    Input,
    Physics,
    Animators,
    Skeletons,
    Particles,
    Tweens,

    /// <summary>After the components' late update.</summary>
    Camera,
}

/// <summary>A service of the world that does work every frame.</summary>
public interface IWorldSystem
{
    Phase Phase { get; }

    void Step();
}
