namespace Vanguard.Tools.Checks;

/// <summary>Loads one kind of content through the game's own loader and resolves what it refers to. A game is running.</summary>
internal interface IContentCheck
{
    /// <summary>A line for each problem, saying where it is.</summary>
    IEnumerable<string> Problems();
}
