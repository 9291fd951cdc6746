namespace Vanguard.Game.Core;

/// <summary>
/// The running game's two preference stores. They are flushed at the end of every frame, so whatever one frame changes in a
/// store (a price paid and the fighter it buys) is saved as one step.
/// </summary>
public static class Prefs
{
    /// <summary>Flags, options and missions.</summary>
    public static PreferenceStore Plain => GameServices.Current.PlainStore;

    /// <summary>The save records, scrambled on disk.</summary>
    public static PreferenceStore Protected => GameServices.Current.ProtectedStore;
}
