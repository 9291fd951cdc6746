using Vanguard.Engine.Tweens;

namespace Vanguard.Engine.Camera;

/// <summary>A place and a size of the view.</summary>
public readonly record struct Framing(Vector2 Center, float HalfHeight)
{
    public static Framing Lerp(Framing from, Framing to, float t) =>
        new(Vector2.Lerp(from.Center, to.Center, t), float.Lerp(from.HalfHeight, to.HalfHeight, t));
}

/// <summary>Close-ups: the camera visits a list of targets in turn, then eases back to following.</summary>
public sealed class CameraCinematics
{
    /// <summary>A hold time that lasts until the next target is called for or the close-up is stopped.</summary>
    public const float UntilStopped = -1;

    private const float UsualEndDuration = 0.4f;

    private readonly List<Shot> shots = [];
    private Framing shown;
    private Framing from;
    private int index = -1;
    private bool isReturning;
    private float elapsed;

    /// <summary>The last target has been held for its time and the camera is following again.</summary>
    public event Action? Finished;

    /// <summary>Seconds that the way back takes.</summary>
    public float EndDuration { get; set; } = UsualEndDuration;

    public bool UseNumericBoundaries { get; set; } = true;

    public bool HasTargets => shots.Count > 0;

    public bool IsPlaying => index >= 0;

    public void AddTarget(Node target, float easeIn, float hold, float zoom, Ease ease) =>
        shots.Add(new Shot(target, easeIn, hold, zoom, ease));

    /// <summary>Drops whatever is playing, and plays this one target.</summary>
    public void CloseUp(Node target, float easeIn, float hold, float zoom, Ease ease)
    {
        Clear();
        AddTarget(target, easeIn, hold, zoom, ease);
        Play();
    }

    public void Play() => Begin(0);

    public void GoToNextTarget() => Begin(index + 1);

    /// <summary>Removes every target, and eases back to following if a close-up is playing.</summary>
    public void Clear()
    {
        shots.Clear();
        if (IsPlaying)
            Begin(0);
    }

    /// <summary>Clears, and goes back to the usual end duration and to staying within the boundaries.</summary>
    public void Reset()
    {
        (EndDuration, UseNumericBoundaries) = (UsualEndDuration, true);
        Clear();
    }

    /// <summary>The framing to show in place of the follow camera's.</summary>
    internal Framing Step(Framing following, CameraSettings settings, float delta)
    {
        elapsed += delta;
        if (IsPlaying)
            return shown = StepShot(shots[index], settings);
        if (isReturning && elapsed < EndDuration)
            return shown = Framing.Lerp(from, following, Ease.OutCubic.At(elapsed / EndDuration));
        if (isReturning)
        {
            isReturning = false;
            Finished?.Invoke();
        }
        return shown = following;
    }

    private Framing StepShot(Shot shot, CameraSettings settings)
    {
        var close = new Framing(
            shot.Target.Position + settings.CloseUpOffset,
            Math.Max(settings.ClosestHalfHeight / shot.Zoom, settings.TightestHalfHeight));
        shown = Framing.Lerp(from, close, shot.Ease.At(shot.EaseIn > 0 ? elapsed / shot.EaseIn : 1));
        if (shot.Hold >= 0 && elapsed >= shot.EaseIn + shot.Hold)
            GoToNextTarget();
        return shown;
    }

    private void Begin(int next)
    {
        index = next < shots.Count ? next : -1;
        (from, elapsed, isReturning) = (shown, 0, !IsPlaying);
    }

    private readonly record struct Shot(Node Target, float EaseIn, float Hold, float Zoom, Ease Ease);
}
