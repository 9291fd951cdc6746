namespace Vanguard.Game.Art.Effects;

/// <summary>Shots and beams are switched off in an instant. This draws each a moment longer, fading.</summary>
internal sealed class EffectEchoes : Visual
{
    private const int Capacity = 8;

    private readonly Echo[] echoes = new Echo[Capacity];
    private int next;

    public static EffectEchoes? Current { get; private set; }

    /// <summary>Made ahead of need, because an effect may be switched off while its scene is being destroyed.</summary>
    public static void Prepare()
    {
        if (Current is { IsDestroyed: false })
            return;
        var node = World.Current.Persistent.Child(nameof(EffectEchoes));
        Current = node.Add(new EffectEchoes { Order = EffectView.BehindOrder });
    }

    public void Add(EffectMoment moment, Matrix3x2 toWorld) => echoes[next++ % Capacity] =
        new Echo(moment with { StoppedAt = moment.Age }, toWorld, Time.RealNow + EffectMoment.FadeOutTime);

    public override void Draw(DrawList list)
    {
        foreach (ref readonly var echo in echoes.AsSpan())
        {
            float left = echo.EndTime - Time.RealNow;
            if (left <= 0)
                continue;
            using var scope = list.Push(echo.ToWorld, Color.White.Faded(left / EffectMoment.FadeOutTime));
            var moment = echo.Moment with { Age = echo.Moment.Age + EffectMoment.FadeOutTime - left };
            moment.Draw(list, behind: true);
            moment.Draw(list, behind: false);
        }
    }

    private readonly record struct Echo(EffectMoment Moment, Matrix3x2 ToWorld, float EndTime);
}
