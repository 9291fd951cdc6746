namespace Vanguard.Game.Art.Figures;

/// <summary>A point of a figure that something can follow. The near side is the one toward the viewer.</summary>
public enum Joint
{
    Chest, Head, NearHand, FarHand, NearElbow, FarElbow, NearKnee, FarKnee, NearFoot, FarFoot, WeaponTip,

    /// <summary>Wherever the present pose holds or releases its energy.</summary>
    Focus,
}
