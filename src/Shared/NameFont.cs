namespace Vanguard;

/// <summary>
/// The typeface that players' names are drawn in, wherever the game shows them. The server takes the letters that a new name
/// may have from the same file, so that it makes no name that the game would draw with question marks.
/// </summary>
internal static class NameFont
{
    /// <summary>Its file in content/fonts, without ".ttf".</summary>
    public const string File = "BeVietnamPro_700Bold";
}
