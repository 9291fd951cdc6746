namespace Vanguard.Game.Art.Effects;

/// <summary>Shows an effect's look on a node: part of it behind the fighters, and part in front of them.</summary>
public sealed class EffectView : Visual
{
    internal const int BehindOrder = -10;
    internal const int FrontOrder = 20;

    /// <summary>A screen-space effect takes the window to be this many units high.</summary>
    private const float ScreenHeight = 10;

    /// <summary>The longest that the last copies of a stopped stream take to die.</summary>
    private const float LongestTail = 0.6f;

    /// <summary>How far a hit goes along with its victim.</summary>
    private const float LongestRide = 0.7f;

    private readonly EffectLook usualLook;
    private Node? victim;
    private Vector2 struckAt;
    private MotionTrail? trail;
    private float startTime = float.NegativeInfinity;
    private float stoppedAt;
    private int seed;

    public EffectView(EffectLook look)
    {
        usualLook = look;
        Palette = look.Palette;
        Order = FrontOrder;
    }

    public EffectLook Look => IsFinishing ? usualLook.Finish ?? usualLook : usualLook;

    /// <summary>Shows the look's grander <see cref="EffectLook.Finish"/>, if it has one.</summary>
    public bool IsFinishing { get; set; }

    public EffectPalette Palette { get; set; }

    /// <summary>Plays from its start each time its node is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Keeps moving while the game clock is slowed or stopped.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Of a beam: world units from its muzzle to its head.</summary>
    public float Length { get; set; }

    /// <summary>Mirrors a hit that was struck toward the left; hits are drawn as struck toward the right.</summary>
    public bool FacesLeft { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Moves the picture away from its node, in world units.</summary>
    public Vector2 Offset { get; set; }

    public bool IsPlaying => float.IsPositiveInfinity(stoppedAt) && Age < Look.Duration;

    private float Clock => Unscaled ? Time.RealNow : Time.Now;

    private float Age => Clock - startTime;

    private EffectMoment Moment => new(Look, Palette, Age, seed) { Length = Length, StoppedAt = stoppedAt, Trail = trail };

    /// <summary>Starts it over, unless it is endless and playing already.</summary>
    public void Play()
    {
        if (!IsPlaying || !Look.IsEndless)
            (startTime, stoppedAt, seed) = (Clock, float.PositiveInfinity, Rng.Cosmetic.Range(0, int.MaxValue));
    }

    /// <summary>Lets it fade out.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Age);

    /// <summary>Gives a shared effect the colours of the fighter who causes it. A fighter's own effects keep theirs.</summary>
    public void Tint(Color energy)
    {
        if (Look.Recipe.Tinted)
            Palette = EffectPalette.Nearest(energy);
    }

    /// <summary>Has a hit go a little way with the one it knocks back, clear of the attacker who lunges into its place.</summary>
    public void RideWith(Node struck) => (victim, struckAt) = (struck, struck.Position);

    public override void Draw(DrawList list) => Draw(list, behind: false);

    protected override void Awake()
    {
        // A shot stays in sight over the bursts that it causes.
        if (usualLook.Finish is not null || Look.Layers.Any(layer => layer.Motion.Behind))
            Node.Add(new BackHalf(this) { Order = Look.Recipe.Behind ? BehindOrder + 1 : BehindOrder });
        if (Look.Recipe.Steered || Look.Layers.Any(layer => layer.Motion.Left))
            trail = Node.Add(new MotionTrail());
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (IsPlaying && Look.IsEndless && Opacity > 0)
            EffectEchoes.Current?.Add(Moment with { Trail = null }, ToWorld());
        (startTime, stoppedAt, victim) = (float.NegativeInfinity, 0, null);
    }

    private void Draw(DrawList list, bool behind)
    {
        if (!(Age < Math.Min(Look.Duration, stoppedAt + LongestTail)))
            return;
        var toWorld = ToWorld();
        if (trail is not null && Matrix3x2.Invert(toWorld, out var inverse))
            trail.WorldToEffect = inverse;
        list.Matrix = IsScreenSpace
            ? DrawList.Upright(list.ScreenSize.Y / ScreenHeight) * Matrix3x2.CreateTranslation(list.ScreenSize / 2)
            : toWorld * World.Current.View.WorldToScreen;
        list.Tint = Color.White.Faded(Opacity);
        Moment.Draw(list, behind);
    }

    private Matrix3x2 ToWorld()
    {
        var facing = Matrix3x2.CreateScale(FacesLeft ? -1 : 1, 1);
        var slid = victim is null ? Vector2.Zero : victim.Position - struckAt;
        var offset = Offset + slid.Unit() * Math.Min(slid.Length(), LongestRide);
        var place = Matrix3x2.CreateTranslation(Node.Position + offset);
        if (Look.Recipe.Steered)
            return Matrix3x2.CreateRotation(float.DegreesToRadians(trail!.Heading)) * place;
        return facing * (Look.Recipe.Upright ? place : Node.Matrix * Matrix3x2.CreateTranslation(offset));
    }

    private sealed class BackHalf(EffectView view) : Visual
    {
        public override void Draw(DrawList list) => view.Draw(list, behind: true);
    }
}
