namespace Vanguard.Game.Fight.Effects;

/// <summary>A seal that opens, turns, and after two seconds fades. The shot on the same node switches it off.</summary>
public sealed class SkillOrvantis : Component
{
    private const string StartClip = "Skill3_Start";
    private const string IdleClip = "Skill3_Idle";
    private const float TimeSeen = 2;
    private const float FadePerFrame = 0.05f;

    private Skeleton skeleton = null!;

    protected override void Awake() => skeleton = Node.Add(new EffectSkeleton(new(StartClip, 0.3f, []), new(IdleClip, 1, [])));

    protected override void OnEnable()
    {
        skeleton.Alpha = 1;
        skeleton.Play(StartClip);
        skeleton.Queue(IdleClip, loop: true);
        StartRoutine(FadeOut());
    }

    private IEnumerator<Wait> FadeOut()
    {
        yield return Wait.Seconds(TimeSeen);
        while (skeleton.Alpha > 0)
        {
            skeleton.Alpha = Math.Max(skeleton.Alpha - FadePerFrame, 0);
            yield return Wait.Frame;
        }
    }
}
