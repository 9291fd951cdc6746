namespace Vanguard.Game.Core;

/// <summary>How a manager becomes the only one of its kind.</summary>
public static class Slots
{
    /// <summary>Puts the manager in its slot for the rest of the run, or destroys its node when the slot is taken.</summary>
    public static bool TakeSlot<T>(this T manager, ref T slot) where T : Component
    {
        if (slot is { IsDestroyed: false })
        {
            manager.Node.Destroy();
            return false;
        }

        slot = manager;
        manager.Node.KeepAcrossScenes();
        return true;
    }
}
