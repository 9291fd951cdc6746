namespace Vanguard.Game.Art;

/// <summary>The colours of the interface, and the ink of the maps.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x14102B);
    public static readonly Color Night = Color.Hex(0x100C24);
    public static readonly Color Panel = Color.Hex(0x221B45);
    public static readonly Color Edge = Color.Hex(0x5B4CAB);
    public static readonly Color Violet = Color.Hex(0x6754D6);
    public static readonly Color Lilac = Color.Hex(0x9A63FF);
    public static readonly Color Muted = Color.Hex(0xB3A8E0);
    public static readonly Color Paper = Color.Hex(0xFFF4E0);
    public static readonly Color Ember = Color.Hex(0xFF7A2F);
    public static readonly Color Gold = Color.Hex(0xFFC94A);
    public static readonly Color Cyan = Color.Hex(0x3FE0FF);
    public static readonly Color Green = Color.Hex(0x3DD184);
    public static readonly Color Red = Color.Hex(0xF5304F);
}

/// <summary>The colours of a slab: its lit top edge, its face from top to bottom, and the lip under it.</summary>
public sealed record Skin(Color Edge, Color Top, Color Bottom, Color Lip)
{
    /// <summary>Ember: the one main action of a screen.</summary>
    public static readonly Skin Primary = Of(0xFFE0A0, 0xFF9A38, 0xFF6A26, 0xB5361B);
    public static readonly Skin Secondary = Of(0xA99BFF, 0x6754D6, 0x4A39A8, 0x2B2170);
    public static readonly Skin Ad = Of(0xB5F7C8, 0x3DD184, 0x1FA866, 0x0F6648);
    public static readonly Skin Blue = Of(0xB5F4FF, 0x2BB5E8, 0x1C76C9, 0x143F86);
    public static readonly Skin Red = Of(0xFF9FA8, 0xF5465E, 0xD4204A, 0x7E1238);
    public static readonly Skin Gold = Of(0xFFF6CC, 0xFFD866, 0xFFB52E, 0xB86A14) with { IsLight = true };
    public static readonly Skin Paper = Of(0xFFFFFF, 0xFFF4E0, 0xF5DFB8, 0xB8946F) with { IsLight = true };
    public static readonly Skin Tile = Of(0x9384EE, 0x5243B0, 0x42359A, 0x251C5C) with { IsDotted = false };
    public static readonly Skin Row = Of(0x6A5BBC, 0x3D3280, 0x352B70, 0x231B50) with { IsDotted = false };
    public static readonly Skin Disabled = Of(0x6C6883, 0x57536E, 0x4E4A65, 0x35314A) with { IsDotted = false };

    /// <summary>Words on it are in ink.</summary>
    public bool IsLight { get; init; }

    public bool IsDotted { get; init; } = true;

    private static Skin Of(uint edge, uint top, uint bottom, uint lip) =>
        new(Color.Hex(edge), Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
