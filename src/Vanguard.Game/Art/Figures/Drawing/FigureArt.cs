using Vanguard.Game.Art.Figures.Posing;

namespace Vanguard.Game.Art.Figures.Drawing;

/// <summary>A part in its place on a posed body.</summary>
/// <param name="Part">What is drawn.</param>
/// <param name="Bone">From the part to body space.</param>
/// <param name="IsFar">On the far side, and so a little darker.</param>
/// <param name="IsSeam">Only the ink under a joined part.</param>
internal readonly record struct Placement(PartArt Part, Matrix3x2 Bone, bool IsFar, bool IsSeam);

/// <summary>All the parts of one look, and the order in which they overlap.</summary>
internal sealed class FigureArt
{
    /// <summary>The camera is mostly at half the distance of a close-up.</summary>
    private const float FightScale = 0.5f;
    private const string Claw = "hand.claw";

    private static readonly string[] Fingerless = ["hand.mitt", "hand.pincer"];

    private readonly PartArt?[] parts;
    private readonly PartArt[] hands;
    private readonly Picture[] pictures;

    public FigureArt(Look look)
    {
        Look = look;
        Dictionary<string, PartArt> made = [];
        parts = [.. Enum.GetValues<PartKind>().Select(kind => look.Has(kind) ? Make(look.Parts[kind], kind) : null)];

        // In the order of HandShape. A look without claws makes the same gesture with its fingers; a mitt makes none.
        string rest = look.Parts[PartKind.Hand];
        string[] shapes = [rest, look.Fist, "hand.open", rest == Claw || look.Fist == Claw ? Claw : "hand.grasp", "hand.point"];
        hands = [.. shapes.Select(name => Make(Fingerless.Contains(rest) ? rest : name, PartKind.Hand))];
        Chains = [.. look.Chains.Select(chain => new PartArt(chain.Part, look, new Vector2(chain.Scale)))];
        pictures = [.. parts.Concat(hands).Concat(Chains).Distinct()
            .SelectMany(part => new[] { part?.Silhouette, part?.Seam, part?.Colors }).OfType<Picture>()];

        PartArt Make(string name, PartKind kind) => made[name] = made.GetValueOrDefault(name) ?? new(name, look, ScaleOf(kind));
    }

    public static Color FarTint { get; } = new(0.84f, 0.76f, 0.88f);

    public Look Look { get; }

    public PartArt[] Chains { get; }

    public void Warm()
    {
        foreach (var picture in pictures)
        {
            Atlas.Warm(picture, FightScale);
            Atlas.Warm(picture);
        }
    }

    /// <summary>Asks for every picture at once, so that a figure never shows with a piece missing.</summary>
    public bool IsReady(DrawList list)
    {
        var scale = Matrix3x2.CreateScale(Look.Build[Measure.Size] / Rig.UnitsPerWorld);
        bool isReady = true;
        foreach (var picture in pictures)
            isReady &= list.IsReady(picture, scale);
        return isReady;
    }

    /// <summary>Where a chain hangs from, in body space.</summary>
    public Vector2 RootOf(Chain chain, Rig rig) => chain.On switch
    {
        PartKind.Head => Vector2.Transform(chain.At * Look.Build[Measure.Head], rig.HeadBone),
        PartKind.Pelvis => Vector2.Transform(chain.At, rig.PelvisBone),
        _ => Vector2.Transform(chain.At, rig.TorsoBone),
    };

    /// <summary>Lists the rigid parts back to front. Chains go behind them all.</summary>
    public void Arrange(Rig rig, List<Placement> placements)
    {
        placements.Clear();
        Add(PartKind.Back, rig.TorsoBone);
        AddArm(rig.Far, isFar: true);
        AddLeg(rig.Far, isFar: true);
        if (!rig.IsNearLegInFront)
            AddLeg(rig.Near, isFar: false);
        Add(PartKind.Torso, rig.TorsoBone);
        Add(PartKind.Pelvis, rig.PelvisBone);
        if (rig.IsNearLegInFront)
            AddLeg(rig.Near, isFar: false);
        Add(PartKind.Collar, rig.TorsoBone);
        if (rig.IsNearArmBehindHead)
            AddArm(rig.Near, isFar: false);
        Add(PartKind.Crest, rig.HeadBone);
        Add(PartKind.Head, rig.HeadBone);
        Add(PartKind.Mask, rig.HeadBone);
        if (!rig.IsNearArmBehindHead)
            AddArm(rig.Near, isFar: false);

        void AddArm(in Limbs limbs, bool isFar)
        {
            bool isArmed = !isFar && parts[(int)PartKind.Weapon] is not null;
            Add(PartKind.Fore, limbs.Fore, isFar, isSeam: true);
            Add(PartKind.Arm, limbs.Arm, isFar);
            Add(PartKind.Fore, limbs.Fore, isFar);
            Add(PartKind.Pad, limbs.Pad, isFar);
            if (isArmed)
                Add(PartKind.Weapon, rig.WeaponBone);
            placements.Add(new Placement(hands[(int)(isArmed ? HandShape.Fist : limbs.Shape)], limbs.Hand, isFar, IsSeam: false));
            if (isFar)
                Add(PartKind.Shield, limbs.Fore);
        }

        void AddLeg(in Limbs limbs, bool isFar)
        {
            Add(PartKind.Foot, limbs.Foot, isFar, isSeam: true);
            Add(PartKind.Shin, limbs.Shin, isFar, isSeam: true);
            Add(PartKind.Thigh, limbs.Thigh, isFar);
            Add(PartKind.Foot, limbs.Foot, isFar);
            Add(PartKind.Shin, limbs.Shin, isFar);
        }

        void Add(PartKind kind, in Matrix3x2 bone, bool isFar = false, bool isSeam = false)
        {
            if (parts[(int)kind] is { } part)
                placements.Add(new Placement(part, bone, isFar, isSeam));
        }
    }

    private Vector2 ScaleOf(PartKind kind)
    {
        var build = Look.Build;
        return kind switch
        {
            PartKind.Head or PartKind.Crest or PartKind.Mask => new(build[Measure.Head]),
            PartKind.Torso or PartKind.Pelvis or PartKind.Collar => new(build[Measure.Chest], 1),
            PartKind.Arm => new(build[Measure.Arms], build[Measure.ArmLength]),
            PartKind.Fore => new(build[Measure.Forearms], build[Measure.ArmLength]),
            PartKind.Hand => new(build[Measure.Hands]),
            PartKind.Thigh => new(build[Measure.Legs], build[Measure.LegLength]),
            PartKind.Shin => new(build[Measure.Legs] * 1.05f, build[Measure.LegLength]),
            PartKind.Foot => new(build[Measure.Legs] * 1.05f, 1),
            PartKind.Pad => new(build[Measure.Pads]),
            PartKind.Back => new(build[Measure.Back]),
            PartKind.Weapon => new(build[Measure.Weapon]),
            _ => Vector2.One,
        };
    }
}
