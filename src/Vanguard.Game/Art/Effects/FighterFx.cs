namespace Vanguard.Game.Art.Effects;

/// <summary>
/// The effects that every fighter carries, in the colours of its energy. Each goes on a node of its own at the body's
/// centre, or at the anchor for a glow. The glows, the dome and the transformation play whenever their node is switched
/// on; the others wait for <see cref="EffectView.Play"/>.
/// </summary>
public static class FighterFx
{
    /// <summary>Under the interface, which is drawn in screen space too.</summary>
    private const int CutInOrder = -1000;

    private static readonly EffectEnum[] Shared =
        [EffectEnum.HitAtkFx, EffectEnum.BlinkEffect, EffectEnum.ShootKiBlast, EffectEnum.HitEffectKiBlast, EffectEnum.DeadFx];

    /// <summary>Bakes the pooled effects that take a fighter's colours: the shared ones, and some of its own.</summary>
    public static void WarmTinted(IEnumerable<EffectEnum> own, Color energy)
    {
        foreach (var look in Shared.Concat(own).Select(EffectArt.LookOf).Where(look => look.Recipe.Tinted))
            look.Warm(EffectPalette.Nearest(energy));
    }

    public static EffectView ChargeAura(Node node, Color energy) => Attach(node, energy, new(Look(nameof(ChargeAura))));

    public static EffectView AwakeningAura(Node node, Color energy) =>
        Attach(node, energy, new(Look(nameof(AwakeningAura))) { Unscaled = true });

    public static EffectView Dust(Node node, Color energy) => Attach(node, energy, new(Look(nameof(Dust))));

    public static EffectView BlockFlash(Node node, Color energy) => Attach(node, energy, new(Look(nameof(BlockFlash))));

    /// <summary>Stars over the head of a striker thrown off balance by a block.</summary>
    public static EffectView Recoil(Node node, Color energy) => Attach(node, energy, new(Look(nameof(Recoil))));

    /// <summary>A light that gathers in the hand that is about to shoot.</summary>
    public static EffectView ShotTell(Node node, Color energy) => Attach(node, energy, new(Look(nameof(ShotTell))));

    public static EffectView DashTrail(Node node, Color energy) => Attach(node, energy, new(Look(nameof(DashTrail))));

    public static EffectView UltimateGlow(Node node, Color energy) => Shown(node, energy, nameof(UltimateGlow));

    public static EffectView OtherSkillGlow(Node node, Color energy) => Shown(node, energy, nameof(OtherSkillGlow));

    /// <summary>Gathers for a second and a half, and bursts as the fighter changes.</summary>
    public static EffectView Transformation(Node node, Color energy) => Shown(node, energy, nameof(Transformation));

    /// <summary>A barrier of radius 2.4.</summary>
    public static EffectView Dome(Node node, Color energy) => Shown(node, energy, nameof(Dome));

    /// <summary>Speed lines that rush in from the window's edges, wherever the node is.</summary>
    public static EffectView CutInLines(Node node, Color energy) =>
        Attach(node, energy, new(Look(nameof(CutInLines))) { Unscaled = true, IsScreenSpace = true, Order = CutInOrder });

    /// <summary>Gives every effect on a fighter the colours of its new form.</summary>
    public static void Recolour(Node node, Color energy)
    {
        node.Get<EffectView>()?.Tint(energy);
        foreach (var child in node.Children)
            Recolour(child, energy);
    }

    private static EffectLook Look(string name) => EffectLibrary.Get(name);

    private static EffectView Shown(Node node, Color energy, string name) =>
        Attach(node, energy, new(Look(name)) { Unscaled = true, PlayOnEnable = true });

    private static EffectView Attach(Node node, Color energy, EffectView view)
    {
        view.Tint(energy);
        view.Look.Warm(view.Palette);
        return node.Add(view);
    }
}
