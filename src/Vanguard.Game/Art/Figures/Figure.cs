using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Game.Art.Figures;

/// <summary>
/// A fighter's body: a skeleton that wears a look. It keeps only time as it plays; a pose is solved when the figure is
/// drawn or a joint is asked for.
/// </summary>
public sealed partial class Figure(Look look) : Skeleton
{
    private const float ArenaFloor = -2.8f;
    private const float TakeOffHeight = 0.35f;
    private const float DeepestSink = 0.6f;

    private readonly List<(Node Node, Joint Joint)> followers = [];
    private readonly Rig rig = new();
    private Pose? faded;

    public Figure(CharacterName name)
        : this(Looks.Of(name))
    {
    }

    public Look Look { get; set; } = look;

    /// <summary>The name of the look it wears.</summary>
    public override string Skin
    {
        get => Look.Name;
        set => Look = Looks.Of(value);
    }

    /// <summary>The node's y in the world when the feet are on the floor. Null stands it wherever it is.</summary>
    public float? StandingY { get; set; } = ArenaFloor;

    /// <inheritdoc cref="MotionSpec.Aim"/>
    public float Aim => Playing?.Aim ?? 1;

    /// <inheritdoc cref="MotionSpec.Steer"/>
    public float Steer => Playing?.Steer ?? 0;

    private MotionSpec? Playing => Current is { Clip: FigureClip clip } entry ? clip.PassageAt(entry.Time).Spec : null;

    /// <summary>Wears another fighter's look from now on.</summary>
    public void Show(CharacterName name) => Look = Looks.Of(name);

    /// <summary>Keeps a node on a joint: before each clip event, and every frame while it has an active child to show.</summary>
    public void Follow(Node node, Joint joint) => followers.Add((node, joint));

    /// <summary>Where a joint is in the world.</summary>
    public Vector2 PositionOf(Joint joint)
    {
        Solve(Look);
        return WorldPlace(joint);
    }

    protected override void Awake() => Look.Warm();

    protected override Clip? FindSharedClip(string name) => Motions.FindClip(name);

    protected override void OnClipEnding() => faded = Current is null ? null : PoseOf(Look);

    protected override void OnBeforeEvent() => MoveFollowers();

    protected override void OnAdvanced(float seconds)
    {
        TrackMovement(seconds);
        foreach (var (node, _) in followers)
        {
            if (node.Children.Count > 0 && node.Children[0].Active)
            {
                MoveFollowers();
                return;
            }
        }
    }

    private void MoveFollowers()
    {
        if (followers.Count > 0)
            Solve(Look);
        foreach (var (node, joint) in followers)
            node.Position = WorldPlace(joint);
    }

    private Vector2 WorldPlace(Joint joint) => Vector2.Transform(rig.Place(joint) + Rise(), Node.Matrix);

    private void Solve(Look worn) => rig.Solve(PoseOf(worn), worn, Grounded());

    private Pose PoseOf(Look worn)
    {
        if (Current is not { Clip: FigureClip clip } entry)
            return Motions.FindClip(ClipNames.IdleGround)!.PoseAt(0, worn);
        var pose = clip.PoseAt(entry.Time, worn);
        return entry.Mix < 1 && faded is { } from ? Pose.CrossFade(from, pose, entry.Mix) : pose;
    }

    // Feet are planted only by a body that is both low and upright.
    private float Grounded()
    {
        if (StandingY is not { } floor)
            return 1;
        var matrix = Node.Matrix;
        float tilt = Math.Abs(new Vector2(matrix.M11, matrix.M12).Unit().Y);
        return Math.Clamp(1 - (matrix.M32 - floor) / TakeOffHeight, 0, 1) * Math.Clamp(1.4f - tilt * 4, 0, 1);
    }

    // A fighter may end a move a little under the floor; its feet are kept on it all the same.
    private Vector2 Rise() => new(0, StandingY is { } floor ? Math.Clamp(floor - Node.Position.Y, 0, DeepestSink) : 0);
}
